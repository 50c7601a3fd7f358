namespace Bedside.Game;

/// <summary>
/// The first level's hints: a tapping hand a second after the level starts, then a dragging hand a moment after each
/// part is focused, until its bone snaps. Hiding a hand also cancels its pending showing, so that a quick player never
/// sees a hint for a step already done.
/// </summary>
public sealed class CTB_TutorialUIController : Component
{
    private const float TapHintDelay = 1;
    private const float DragHintDelay = 1.5f;

    public CTB_TutorialUIRefs Refs = null!;

    private Routine? _pendingTap;
    private Routine? _pendingDrag;

    protected override void OnEnable()
    {
        CrackTheBoneEventManager.OnBoneCracked += OnBoneCrackComplete;
        CrackTheBoneEventManager.OnBonePartClicked += OnBonePartClicked;
        _pendingTap = DelayedCall(TapHintDelay, EnableTapPartTutorial);
    }

    protected override void OnDisable()
    {
        CrackTheBoneEventManager.OnBoneCracked -= OnBoneCrackComplete;
        CrackTheBoneEventManager.OnBonePartClicked -= OnBonePartClicked;
        DisableTapPartTutorial();
        DisableDragBoneTutorial();
    }

    public void OnBonePartClicked(CTB_PartType part)
    {
        DisableTapPartTutorial();
        DisableDragBoneTutorial();
        _pendingDrag = DelayedCall(DragHintDelay, EnableDragBoneTutorial);
    }

    public void OnBoneCrackComplete(CTB_BonePartRefs bone) => DisableDragBoneTutorial();

    public void EnableTapPartTutorial() => Refs.TapTutorialHand.Active = true;

    public void DisableTapPartTutorial()
    {
        _pendingTap?.Stop();
        Refs.TapTutorialHand.Active = false;
    }

    public void EnableDragBoneTutorial() => Refs.DragTutorialHand.Active = true;

    public void DisableDragBoneTutorial()
    {
        _pendingDrag?.Stop();
        Refs.DragTutorialHand.Active = false;
    }

    public Routine DelayedCall(float seconds, Action? action) => StartRoutine(Delayed(seconds, action));

    private static IEnumerable<Wait> Delayed(float seconds, Action? action)
    {
        yield return Wait.Seconds(seconds);
        action?.Invoke();
    }
}
