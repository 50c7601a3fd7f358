namespace Bedside.Game;

/// <summary>A patient whom a nurse pushes. The nurse does the walking; the passenger is the one who gets treated.</summary>
public abstract class CarriedPatientController<T> : PatientController<T>
    where T : CarriedPatientRefs
{
    public override void InitializePatient(int id, MovementPaths movementPaths, DepartmentAssociatedData associatedGame)
    {
        CharacterModelType = CharacterModelType.Nurse;
        base.InitializePatient(id, movementPaths, associatedGame);
        SetWalkType(CharacterAnimationType.Push);
    }

    public override CharacterModel GetCurrentCharacterSetup() => _patientRefs.PatientOnStretcher.GetCurrentCharacterSetup();

    protected void SetupPassenger(CharacterModelType look, CharacterAnimationType pose)
    {
        _patientRefs.PatientOnStretcher.LoadCharacter(look);
        _patientRefs.PatientOnStretcher.SetSadFace();
        new CharacterAnimationController(_patientRefs.CharacterRefs.CharacterAnimator).UpdateAnimation(pose);
    }
}
