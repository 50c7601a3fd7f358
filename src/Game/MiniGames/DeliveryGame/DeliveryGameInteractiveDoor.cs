namespace Bedside.Game;

/// <summary>A main entrance of the lobby with the animator of its door.</summary>
public sealed class DeliveryGameInteractiveDoor
{
    public DeliveryGameMainEntranceController Door = null!;
    public Animator DoorAnimator = null!;
}
