namespace Bedside.Game;

/// <summary>Stands in the line for an ambulance call: when this patient's turn comes, the phone rings.</summary>
public sealed class EmergencyPatientController : PatientController<EmergencyPatientRefs>
{
    public override void MoveToNextPoint()
    {
        base.MoveToNextPoint();
        Hurry();
    }

    protected override void DeskReached() => AnnounceVip(MiniGameNames.AmbulanceRush);
}
