namespace Bedside.Game;

/// <summary>The growing screen: a badge per patient, the praise after each one and the first-play hold hint.</summary>
public sealed class SMRUIRefs : BoothUIRefs
{
    public override void SetStartButtonState(bool state)
    {
        if (startBtn is not null)
        {
            startBtn.Owner.Active = state;
        }
    }
}
