namespace Bedside.Game;

/// <summary>The scene references of a patient whom a nurse pushes.</summary>
public abstract class CarriedPatientRefs : PatientRefs
{
    public CharacterLoader PatientOnStretcher = null!;
    public CharacterRefs CharacterRefs = null!;
}
