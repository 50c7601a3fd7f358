namespace Bedside.Playtest;

/// <summary>
/// What every verb can be told: the seed, the device tier and language to pretend, where to put pictures and how
/// large a window to take them in.
/// </summary>
public sealed record PlaytestOptions(int Seed, string? Tier, string? Language, string? Shots, (int Width, int Height)? Size = null)
{
    /// <summary>Pictures are only taken from the real window, so asking for them opens one.</summary>
    public bool OpensWindow => Shots is not null;
}
