namespace Bedside.Game;

/// <summary>The scene references of treatment room 8: its machine and the patient on it.</summary>
public sealed class OperationalRoom8Refs : OperationalDepartmentRefs
{
    public CharacterLoader CharacterLoader = null!;
    public Animator MachineAnimator = null!;
    public SceneObject PatientCharacter = null!;
    public Particles MachineParticles = null!;
}
