namespace Bedside.Platform;

/// <summary>What a video watched to its end pays.</summary>
public sealed record AdReward(string Label, int Amount);
