namespace Bedside.Platform;

/// <summary>Where an advert was asked for and who served it.</summary>
public sealed record AdInfo(string? Placement, string NetworkName);
