namespace Bedside.Game;

/// <summary>A door of the stretcher run's lobby: opening it takes its shut leaves away.</summary>
public sealed class SRExitDoor : Component
{
    public Animator DoorAnimator = null!;

    public bool IsOpen => !DoorAnimator.Owner.Active;

    public void OpenDoor() => DoorAnimator.Owner.Active = false;

    public void CloseDoor() => DoorAnimator.Owner.Active = true;
}
