namespace Bedside.Game;

/// <summary>
/// A patient with toothache, queueing at the desk with a face of its own. A VIP is a grandma who, with an emergency
/// entrance, waits unseen and is shown as she arrives.
/// </summary>
public sealed class DentistPatientController : PatientController<DentistPatientRefs>
{
    protected override bool MakesEntrance => IsVip && ShowEmergencyEnterance;

    public override void InitializePatient(int id, MovementPaths movementPaths, DepartmentAssociatedData associatedGame)
    {
        CharacterModelType = associatedGame.IsVip ? CharacterModelType.Grandma : CharacterModelType.HumanNoNurse;
        base.InitializePatient(id, movementPaths, associatedGame);
        UpdateFaceTexture();
        SetWalkType(CharacterAnimationType.Walk);
    }

    public void UpdateFaceTexture() => WearOneOf(Configs.GameConfigs.DentistFaceResourceTextures);

    protected override void UpdateFaceExpression()
    {
    }

    protected override void DeskReached()
    {
        if (IsVip)
        {
            AnnounceVip(MiniGameNames.Dentist);
        }
        else
        {
            ShowSpeechBubble();
        }
    }
}
