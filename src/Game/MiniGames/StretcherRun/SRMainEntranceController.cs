namespace Bedside.Game;

/// <summary>A main entrance of the stretcher run's lobby. It keeps its door's animator; passing through it does nothing.</summary>
public sealed class SRMainEntranceController : Component
{
    private Animator? _doorAnimator;

    public Animator? DoorAnimator => _doorAnimator;

    public void Initialize(Animator animator) => _doorAnimator = animator;
}
