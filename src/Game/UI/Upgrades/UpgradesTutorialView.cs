/*
 * Prompts the player to buy an upgrade until a saved flag says it is done. CheckForTutorial reads
 * the flag and, if it is unset, schedules ShowTutorial half a second later; the bubble pops up and
 * then floats in an endless loop. HideTutorial stops whichever stage is running, and
 * CompleteTutorial saves the flag before hiding, so later checks return false.
 */
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>The bubble that asks for a first upgrade, shown each time the cards come up until one is bought.</summary>
public sealed class UpgradesTutorialView : Component
{
    /// <summary>
    /// The key of the saved flag; changing it would show the bubble again to players who have
    /// already finished.
    /// </summary>
    public const string _tutorialKey = "UpgradesTutorial";

    public SceneObject TutorialContainer = null!;
    public SceneObject TutorialBubbleContainer = null!;
    public Label TutorialBubbleText = null!;

    private Sequence? _tutorialSeq;
    private Sequence? _tutorialFloatSeq;
    private Tween? _pendingShow;

    public void Initialize() => TutorialContainer.Active = false;

    public bool CheckForTutorial()
    {
        if (GetTutorialCompletionState())
        {
            return false;
        }

        // Two checks within half a second leave a single show pending.
        _pendingShow?.Kill();
        _pendingShow = Tween.After(0.5f, ShowTutorial).For(this);
        return true;
    }

    public void ShowTutorial()
    {
        _tutorialSeq?.Kill();
        // Shrunk to nothing before the container is switched on, so the bubble does not flash at
        // full size.
        TutorialBubbleContainer.LocalScale = Vector3.Zero;
        SetTutorialText();
        TutorialContainer.Active = true;
        _tutorialSeq = new Sequence().Append(TutorialBubbleContainer.TweenScale(1, 0.4f).Eased(Ease.OutBack)).AppendCallback(FloatBubble);
    }

    public void FloatBubble()
    {
        _tutorialFloatSeq?.Kill();
        var bubble = TutorialBubbleContainer;
        // Both halves are measured from this height, so a round ends where it began. A round lasts
        // 1.25 + 1.25 + 0.1 = 2.6 s.
        float y = bubble.LocalPosition.Y;
        _tutorialFloatSeq = new Sequence()
            .Append(bubble.TweenLocalPosition(Axis.Y, y + 10, 1.25f).Eased(Ease.OutQuad))
            .Join(bubble.TweenScale(1.05f, 1.25f).Eased(Ease.OutQuad))
            .Append(bubble.TweenLocalPosition(Axis.Y, y, 1.25f).Eased(Ease.InOutQuad))
            .Join(bubble.TweenScale(1, 1.25f).Eased(Ease.InOutQuad))
            .AppendInterval(0.1f);
        _tutorialFloatSeq.Looped(Tween.Forever);
    }

    public void HideTutorial()
    {
        // Also cancels a bubble that is scheduled but not yet on screen.
        _pendingShow?.Kill();
        _tutorialSeq?.Kill();
        _tutorialFloatSeq?.Kill();
        _tutorialFloatSeq = null;
        // The float may have been stopped anywhere up to 1.05, so the shrink starts from a fixed
        // size.
        TutorialBubbleContainer.LocalScale = Vector3.One;
        _tutorialSeq = new Sequence().Append(TutorialBubbleContainer.TweenScale(0, 0.2f).Eased(Ease.InBack));
        // The container goes off after the shrink has played, not before, or the animation would
        // be unseen.
        _tutorialSeq.OnComplete(() => TutorialContainer.Active = false);
    }

    public void CompleteTutorial()
    {
        SetTutorialCompletionState();
        HideTutorial();
    }

    /// <summary>
    /// A missing entry counts as not completed.
    /// </summary>
    public bool GetTutorialCompletionState() => DatabaseManager.GetBool(_tutorialKey, false);

    public void SetTutorialCompletionState() => DatabaseManager.SetBool(_tutorialKey, true);

    public void SetTutorialState(bool state) => TutorialContainer.Active = state;

    public void SetTutorialText() => TutorialBubbleText.Text = TextTable.Get(LanguageConstants.UPGRADE_TUTORIAL_TEXT);

    public void SetTutorialBubbleSize(Vector2 size) => TutorialBubbleContainer.LocalScale = size.WithZ(1);
}
