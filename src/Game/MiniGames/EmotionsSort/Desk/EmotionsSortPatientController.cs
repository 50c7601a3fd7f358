namespace Bedside.Game;

/// <summary>
/// A troubled patient in the line who brings the feelings game. As a VIP it is the president, who with an emergency
/// entrance waits unseen, comes running, and calls at the desk instead of showing a bubble.
/// </summary>
public sealed class EmotionsSortPatientController : PatientController<EmotionsSortPatientRefs>
{
    protected override bool MakesEntrance => IsVip && ShowEmergencyEnterance;

    public override void InitializePatient(int id, MovementPaths movementPaths, DepartmentAssociatedData associatedGame)
    {
        CharacterModelType = associatedGame.IsVip ? CharacterModelType.President : CharacterModelType.HumanNoNurse;
        base.InitializePatient(id, movementPaths, associatedGame);
        SetWalkType(CharacterAnimationType.Walk);
    }

    protected override void DeskReached()
    {
        if (IsVip)
        {
            AnnounceVip(MiniGameNames.EmotionsSort);
        }
        else
        {
            ShowSpeechBubble();
        }
    }
}
