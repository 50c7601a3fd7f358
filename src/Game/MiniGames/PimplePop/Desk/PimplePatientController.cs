namespace Bedside.Game;

/// <summary>The patient who brings the skin-care game: an ordinary look with a pimpled face, which it keeps while it queues.</summary>
public sealed class PimplePatientController : PatientController<PimplePatientRefs>
{
    public override void InitializePatient(int id, MovementPaths movementPaths, DepartmentAssociatedData associatedGame)
    {
        CharacterModelType = CharacterModelType.HumanNoNurse;
        base.InitializePatient(id, movementPaths, associatedGame);
        UpdateFaceTexture();
        SetWalkType(CharacterAnimationType.Walk);
    }

    public void UpdateFaceTexture() => WearOneOf(Configs.GameConfigs.PimpleFaceResourceTextures);

    protected override void UpdateFaceExpression()
    {
    }
}
