/*
 * Plays a scripted hand gesture by chaining tweens on one shared Sequence. A caller begins with
 * StartSequence, chains steps that play one after another, may end with SetLoop, and calls
 * StopSequence when the hand is no longer needed.
 */
namespace Bedside.Game;

/// <summary>A pointing hand that acts out a gesture, built step by step by whoever shows it.</summary>
public sealed class TutorialHandController : Component
{
    public SceneObject Container = null!;
    public SceneObject ClickImage = null!;
    public Trail TrailRenderer = null!;

    private Sequence? _tutorialSequence;

    /// <summary>
    /// Kills the previous gesture first, so new steps are not appended to old ones.
    /// </summary>
    public TutorialHandController StartSequence()
    {
        _tutorialSequence?.Kill();
        _tutorialSequence = new Sequence();
        return this;
    }

    public TutorialHandController ClickDown()
    {
        // Joined tweens run together: the click mark grows while the hand shrinks to 0.8, and
        // ClickUp reverses both.
        Gesture.Append(ClickImage.TweenScale(1, 0.1f)).Join(Container.TweenScale(0.8f, 0.1f));
        return this;
    }

    public TutorialHandController ClickUp()
    {
        Gesture.Append(ClickImage.TweenScale(0, 0.1f)).Join(Container.TweenScale(1, 0.1f));
        return this;
    }

    /// <param name="screenPosition">A local position in the hand's parent.</param>
    public TutorialHandController MoveToPosition(Vector2 screenPosition, float timeDuration)
    {
        // The trail emits only while this move runs, so pauses and clicks draw nothing.
        Gesture.Append(Owner.TweenLocalPosition(screenPosition.WithZ(0), timeDuration).Eased(Ease.OutCirc)
            .OnStart(() => TrailRenderer.Emitting = true)
            .OnComplete(() => TrailRenderer.Emitting = false));
        return this;
    }

    public TutorialHandController AddDelay(float delay)
    {
        // A zero or negative delay adds no step.
        if (delay > 0)
        {
            Gesture.AppendInterval(delay);
        }

        return this;
    }

    public TutorialHandController SetLoop()
    {
        Gesture.Looped(Tween.Forever);
        return this;
    }

    public void StopSequence()
    {
        _tutorialSequence?.Kill();
        _tutorialSequence = null;
    }

    protected override void OnWake()
    {
        // The click mark starts hidden, which is the state ClickDown grows it from.
        ClickImage.LocalScale = Vector3.Zero;
        TrailRenderer.Emitting = false;
    }

    /// <summary>
    /// Creates the sequence on first use, so a step also works without StartSequence or after
    /// StopSequence.
    /// </summary>
    private Sequence Gesture => _tutorialSequence ??= new Sequence();
}
