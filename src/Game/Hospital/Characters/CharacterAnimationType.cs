namespace Bedside.Game;

/// <summary>Everything a character can be asked to do. An interaction's number is also its value on the animator.</summary>
public enum CharacterAnimationType
{
    Idle = 0,
    Walk = 1,
    Sit = 2,
    SitIdle = 3,
    Stand = 4,
    Explain = 5,
    UseVendi = 6,
    CryingSit = 7,
    CryingStand = 8,
    RejectionSit = 9,
    RejectionStand = 10,
    UseMachineSit = 11,
    UseMachineStand = 12,
    VictorySit = 13,
    VictoryStand = 14,
    ClapSit = 15,
    ClapStand = 16,
    Push = 17,
    SitIdleLegsStraight = 18,
    DriveCleanMachine = 19,
    Wave = 20,
    SillyDance = 21,
    TwistDance = 22,
    GangnamStyle = 23,
}
