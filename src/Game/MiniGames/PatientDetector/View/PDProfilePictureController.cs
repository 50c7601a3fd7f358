namespace Bedside.Game;

/// <summary>The portrait on the report card: a second person, out of sight, dressed like whoever stands in the scanner.</summary>
public sealed class PDProfilePictureController : Component
{
    public CharacterLoader Character = null!;

    public void InitializeEvents() => PatientDetectorEventManager.OnSetupPatientProfilePic += SetupPatient;

    public void UninitializeEvents() => PatientDetectorEventManager.OnSetupPatientProfilePic -= SetupPatient;

    public void SetupPatient(CharacterModel look) => Character.LoadCharacter(look);
}
