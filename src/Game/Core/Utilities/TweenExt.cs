namespace Bedside.Game;

/// <summary>Delayed calls and tweens of plain values that belong to an object, so that killing its tweens ends them.</summary>
public static class TweenExt
{
    public static Tween TweenInvoke(this SceneObject targetObject, float delay, Action callback) =>
        Tween.After(delay, callback).For(targetObject);

    /// <summary>A tween that belongs to an object of its own, which goes when the tween does.</summary>
    public static Tween TweenFloat(float from, float to, float duration, Action<float> onVirtualUpdate)
    {
        var holder = SceneObject.Create("Float Tween");
        return holder.TweenFloat(from, to, duration, onVirtualUpdate).OnKill(() => holder.Destroy());
    }

    public static Tween TweenFloat(
        this SceneObject targetObject, float startValue, float endValue, float time, Action<float>? onUpdate = null) =>
        Tween.Value(startValue, endValue, time, value => onUpdate?.Invoke(value)).For(targetObject);

    public static Tween TweenVector2(
        this SceneObject targetObject, Vector2 startValue, Vector2 endValue, float time, Action<Vector2> onUpdate) =>
        Tween.To(() => startValue, onUpdate, endValue, time).For(targetObject);

    public static Tween TweenVector3(
        this SceneObject targetObject, Vector3 startValue, Vector3 endValue, float time, Action<Vector3> onUpdate) =>
        Tween.To(() => startValue, onUpdate, endValue, time).For(targetObject);
}
