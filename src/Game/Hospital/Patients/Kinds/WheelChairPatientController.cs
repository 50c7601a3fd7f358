/*
 * Dresses the passenger by whether the associated game is a VIP one, and on arrival at the desk
 * either announces that game or shows the speech bubble.
 */
namespace Bedside.Game;

/// <summary>A patient in a wheelchair. As a VIP it is a policeman.</summary>
public sealed class WheelChairPatientController : CarriedPatientController<WheelChairPatientRefs>
{
    protected override bool MakesEntrance => IsVip && ShowEmergencyEnterance;

    public override void InitializePatient(int id, MovementPaths movementPaths, DepartmentAssociatedData associatedGame)
    {
        base.InitializePatient(id, movementPaths, associatedGame);
        // Comes after the base call, which stores the associated game that IsVip reads.
        SetupPassenger(IsVip ? CharacterModelType.Policeman : CharacterModelType.HumanNoNurse, CharacterAnimationType.SitIdle);
    }

    protected override void DeskReached()
    {
        if (IsVip)
        {
            AnnounceVip(MiniGameNames.CrackTheBone);
        }
        else
        {
            ShowSpeechBubble();
        }
    }
}
