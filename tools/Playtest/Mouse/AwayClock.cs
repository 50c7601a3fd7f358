namespace Bedside.Playtest;

/// <summary>The wall clock of a player who can step away: the real time, plus every absence so far.</summary>
public sealed class AwayClock : TimeProvider
{
    private TimeSpan _away;

    public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + _away;

    public void StepAway(TimeSpan away) => _away += away;
}
