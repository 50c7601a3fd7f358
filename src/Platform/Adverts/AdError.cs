namespace Bedside.Platform;

/// <summary>Why an advert could not be loaded or shown.</summary>
public sealed record AdError(int Code)
{
    public static readonly AdError NoFill = new(204);
    public static readonly AdError NotReady = new(-24);
}
