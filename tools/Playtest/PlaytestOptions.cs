namespace Bedside.Playtest;

/// <summary>What every verb can be told: the seed, the device tier and language to pretend, and where to put pictures.</summary>
public sealed record PlaytestOptions(int Seed, string? Tier, string? Language, string? Shots)
{
    /// <summary>Pictures are only taken from the real window, so asking for them opens one.</summary>
    public bool OpensWindow => Shots is not null;
}
