namespace Bedside.Game;

/// <summary>Where the ambulance run stands; every part of the game listens for it.</summary>
public enum MiniGameState
{
    None = 0,
    Init = 1,
    Start = 2,
    Complete = 3,
    Fail = 4,
}
