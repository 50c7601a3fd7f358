namespace Bedside.Game;

/// <summary>The scene references of treatment room 9: its machine and the box the staff walk through to start it.</summary>
public sealed class OperationalRoom9Refs : OperationalDepartmentRefs
{
    public CharacterLoader CharacterLoader = null!;
    public Animator MachineAnimator = null!;
    public BoxCollider AnimationTrigger = null!;
}
