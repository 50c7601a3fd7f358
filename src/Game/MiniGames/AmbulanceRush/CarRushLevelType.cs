namespace Bedside.Game;

/// <summary>The kinds of run a level could be. Every shipped level is a simple run; the others are not played.</summary>
public enum CarRushLevelType
{
    None = 0,
    SimpleLevel = 1,
    BossRush = 2,
    BossOneShift = 3,
    BossCenterRush = 4,
}
