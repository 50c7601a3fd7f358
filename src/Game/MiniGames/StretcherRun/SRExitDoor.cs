namespace Bedside.Game;

/// <summary>A door of the stretcher run's lobby: opening it takes its shut leaves away and swings its leaves open.</summary>
public sealed class SRExitDoor : Component
{
    public Animator DoorAnimator = null!;

    /// <summary>The leaves that swing open into the room behind.</summary>
    public SwingDoor? Leaves;

    public bool IsOpen => !DoorAnimator.Owner.Active;

    public void OpenDoor()
    {
        DoorAnimator.Owner.Active = false;
        Leaves?.Open();
    }

    public void CloseDoor()
    {
        DoorAnimator.Owner.Active = true;
        Leaves?.Close();
    }
}
