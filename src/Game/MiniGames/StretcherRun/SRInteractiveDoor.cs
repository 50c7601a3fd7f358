namespace Bedside.Game;

/// <summary>A main entrance of the stretcher run's lobby with the animator of its door.</summary>
public sealed class SRInteractiveDoor
{
    public SRMainEntranceController Door = null!;
    public Animator DoorAnimator = null!;
}
