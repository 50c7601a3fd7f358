namespace Bedside.Game;

/// <summary>A stretcher that carries a dog and a person by turns.</summary>
public sealed class StretcherPatientController : CarriedPatientController<StretcherPatientRefs>
{
    protected override bool MakesEntrance => ShowEmergencyEnterance;

    public override void InitializePatient(int id, MovementPaths movementPaths, DepartmentAssociatedData associatedGame)
    {
        base.InitializePatient(id, movementPaths, associatedGame);
        bool carriesDog = EventManager.DoFireGetMiniGameLevelEvent(associatedGame.AssociatedGame) % 2 == 0;
        _patientRefs.Dog.Active = carriesDog;
        _patientRefs.PatientOnStretcher.Owner.Active = !carriesDog;

        // Dressed even when hidden, because the game asks for the look either way.
        SetupPassenger(CharacterModelType.HumanNoNurse, CharacterAnimationType.Idle);
    }

    protected override void UpdateFaceExpression()
    {
        // The nurse keeps a brave face.
    }

    protected override void DeskReached() => AnnounceVip(MiniGameNames.StretcherRun);
}
