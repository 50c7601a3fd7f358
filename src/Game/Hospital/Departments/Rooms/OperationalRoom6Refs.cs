namespace Bedside.Game;

/// <summary>The scene references of treatment room 6: its machine and the patient who grows inside it.</summary>
public sealed class OperationalRoom6Refs : OperationalDepartmentRefs
{
    public CharacterLoader CharacterLoader = null!;
    public Animator MachineAnimator = null!;
    public SceneObject PatientCharacter = null!;
    public Particles MachineParticles = null!;
}
