namespace Bedside.Game;

/// <summary>
/// Moves and scales interface elements to and from their rest values. An element that leaves by an offset, or shrinks to
/// nothing, stops taking presses on its buttons until it is brought back: it stays under the pointer for a moment as it goes,
/// and a second click of a double click must not press it again.
/// </summary>
public static class UIAnimationHandler
{
    public static void ForceScale(SceneObject target, Vector3 scaleValue)
    {
        Guard(target, leaving: scaleValue.X == 0 || scaleValue.Y == 0);
        target.LocalScale = scaleValue;
    }

    public static void ForceScale(SceneObject target, float scale) => ForceScale(target, new Vector3(scale));

    public static void ForceMoveHorizontally(SceneObject target, Vector3 moveFrom, float moveDelta)
    {
        Guard(target, leaving: moveDelta != 0);
        target.LocalPosition = moveFrom with { X = moveFrom.X + moveDelta };
    }

    public static void ForceMoveVertically(SceneObject target, Vector3 moveFrom, float moveDelta)
    {
        Guard(target, leaving: moveDelta != 0);
        target.LocalPosition = moveFrom with { Y = moveFrom.Y + moveDelta };
    }

    public static Tween Scale(SceneObject target, Vector3 scaleValue, float duration, Ease ease, float delay = 0)
    {
        Tween.KillAll(target);
        Guard(target, leaving: scaleValue.X == 0 || scaleValue.Y == 0);
        return target.TweenScale(scaleValue, duration).Eased(ease).Delayed(delay);
    }

    public static Tween MoveHorizontally(SceneObject target, Vector3 moveFrom, float moveDelta, float duration, Ease ease, float delay = 0)
    {
        Tween.KillAll(target);
        Guard(target, leaving: moveDelta != 0);
        return target.TweenLocalPosition(Axis.X, moveFrom.X + moveDelta, duration).Eased(ease).Delayed(delay);
    }

    public static Tween MoveVertically(SceneObject target, Vector3 moveFrom, float moveDelta, float duration, Ease ease, float delay = 0)
    {
        Tween.KillAll(target);
        Guard(target, leaving: moveDelta != 0);
        return target.TweenLocalPosition(Axis.Y, moveFrom.Y + moveDelta, duration).Eased(ease).Delayed(delay);
    }

    /// <summary>
    /// Turns the element round an axis once a period, without end, from wherever it stands. A new spin replaces the old one
    /// along with the element's other tweens, so spins that restart with every showing never add up.
    /// </summary>
    public static Tween Spin(SceneObject target, Vector3 axis, float period)
    {
        Tween.KillAll(target);
        var start = target.LocalRotation;
        return Tween.Value(0, 360, period, angle => target.LocalRotation = Quaternion.Normalize(start * Quaternion.Euler(axis * angle)))
            .Eased(Ease.Linear).Looped(Tween.Forever).For(target);
    }

    public static void ForceFadeSprite(Graphic graphic, float fadeValue) => graphic.Alpha = fadeValue;

    private static void Guard(SceneObject target, bool leaving)
    {
        if (leaving)
        {
            PressGuard.Lock(target);
        }
        else
        {
            PressGuard.Unlock(target);
        }
    }
}
