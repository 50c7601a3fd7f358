/*
 * Builds tweens that move, turn, scale or shake a scene object, and one that recolours a material.
 * Plain ones hand a getter and a setter to Tween.To, while Euler turns, paths and wobbles build a
 * Motion whose outer function runs once, at the first showing, to read the starting pose, and
 * returns the function that applies progress. Punches and shakes share one route: Swings lays out
 * offsets from rest, and Wobble plays them through a setter from Moving, Scaling or Turning.
 */
namespace Bedside.Engine;

/// <summary>Tweens of an object's pose. Each has the object as its target.</summary>
public static class ObjectTweens
{
    extension(SceneObject target)
    {
        public void KillTweens() => Tween.KillAll(target);

        public Tween TweenPosition(Vector3 to, float seconds) =>
            Tween.To(() => target.Position, value => target.Position = value, to, seconds).For(target);

        public Tween TweenPosition(Axis axis, float to, float seconds) =>
            OnAxis(() => target.Position, value => target.Position = value, axis, to, seconds).For(target);

        public Tween TweenLocalPosition(Vector3 to, float seconds) =>
            Tween.To(() => target.LocalPosition, value => target.LocalPosition = value, to, seconds).For(target);

        public Tween TweenLocalPosition(Axis axis, float to, float seconds) =>
            OnAxis(() => target.LocalPosition, value => target.LocalPosition = value, axis, to, seconds).For(target);

        public Tween TweenScale(Vector3 to, float seconds) =>
            Tween.To(() => target.LocalScale, value => target.LocalScale = value, to, seconds).For(target);

        public Tween TweenScale(float to, float seconds) => target.TweenScale(new Vector3(to), seconds);

        public Tween TweenScale(Axis axis, float to, float seconds) =>
            OnAxis(() => target.LocalScale, value => target.LocalScale = value, axis, to, seconds).For(target);

        // A quaternion does not count turns, so this cannot spin past a full circle; the Euler
        // overload with beyond360 can.
        public Tween TweenRotation(Quaternion to, float seconds) =>
            Tween.To(() => target.Rotation, value => target.Rotation = value, to, seconds, Quaternion.Slerp).For(target);

        public Tween TweenLocalRotation(Quaternion to, float seconds) =>
            Tween.To(() => target.LocalRotation, value => target.LocalRotation = value, to, seconds, Quaternion.Slerp).For(target);

        /// <summary>Turns each Euler angle the shortest way, or with <paramref name="beyond360"/> all the way to the value given.</summary>
        public Tween TweenRotation(Vector3 to, float seconds, bool beyond360 = false) =>
            Angles(() => target.EulerAngles, value => target.EulerAngles = value, to, seconds, beyond360).For(target);

        /// <summary>Turns each Euler angle the shortest way, or with <paramref name="beyond360"/> all the way to the value given.</summary>
        public Tween TweenLocalRotation(Vector3 to, float seconds, bool beyond360 = false) =>
            Angles(() => target.LocalEulerAngles, value => target.LocalEulerAngles = value, to, seconds, beyond360).For(target);

        /// <summary>Swings out by <paramref name="punch"/> and settles back, <paramref name="vibrato"/> swings a second.</summary>
        public Tween PunchScale(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Wobble(Scaling(target), Punches(punch, seconds, vibrato, elasticity), seconds).For(target);

        // The punch is added to the local Euler angles one by one, not combined as a rotation.
        public Tween PunchRotation(Vector3 punch, float seconds, int vibrato = 10, float elasticity = 1) =>
            Wobble(Turning(target), Punches(punch, seconds, vibrato, elasticity), seconds).For(target);

        /// <summary>Jitters about where it is by up to <paramref name="strength"/> on each axis, and ends where it began.</summary>
        public Tween ShakePosition(Vector3 strength, float seconds, int vibrato = 10, bool fadeOut = true) =>
            Wobble(Moving(target), Shakes(strength, seconds, vibrato, fadeOut), seconds).For(target);

        public Tween ShakeRotation(Vector3 strength, float seconds, int vibrato = 10, bool fadeOut = true) =>
            Wobble(Turning(target), Shakes(strength, seconds, vibrato, fadeOut), seconds).For(target);

        /// <summary>
        /// Follows a smooth curve from where it is through world points. With <paramref name="lookAhead"/> it faces
        /// the point that fraction of the path further on.
        /// </summary>
        public Tween TweenPath(Vector3[] points, float seconds, float? lookAhead = null) => new Motion(seconds, () =>
        {
            // The current position is put in front unless the path already starts there, which
            // would double the first point. It is read when the tween first shows, not when it is
            // made, and the array needs at least one point.
            var path = new Spline(target.Position == points[0] ? points : [target.Position, .. points]);
            return progress =>
            {
                target.Position = path.At(progress);
                if (lookAhead is { } ahead)
                {
                    // Held back so that the point ahead never passes the end of the path. With a
                    // look-ahead of 0.1 and progress 0.95, the object faces along the stretch from
                    // 0.9 to 1 instead of losing its direction at the end.
                    float from = MathF.Min(progress, 1 - ahead);
                    target.LookAt(target.Position + path.At(from + ahead) - path.At(from));
                }
            };
        }).For(target);
    }

    /// <summary>
    /// The target is the material itself, not an object that wears it.
    /// </summary>
    public static Tween TweenColor(this Material material, Color to, float seconds) =>
        Tween.To(() => material.Color, value => material.Color = value, to, seconds).For(material);

    /// <summary>
    /// The setter reads the whole vector afresh and replaces one element, so the other two axes
    /// stay free for other tweens or code to move meanwhile.
    /// </summary>
    private static Tween OnAxis(Func<Vector3> get, Action<Vector3> set, Axis axis, float to, float seconds) =>
        Tween.To(() => get()[(int)axis], value => set(get().WithElement((int)axis, value)), to, seconds);

    /// <summary>
    /// From 350 to 10 the short way is a turn of +20, which ends at 370; with beyond360 it is -340,
    /// back through the whole circle. From 0 to 720 gives two full turns with beyond360 and none
    /// without.
    /// </summary>
    private static Motion Angles(Func<Vector3> get, Action<Vector3> set, Vector3 to, float seconds, bool beyond360) => new(seconds, () =>
    {
        var from = get();
        var turn = beyond360
            ? to - from
            : new Vector3(Maths.DeltaAngle(from.X, to.X), Maths.DeltaAngle(from.Y, to.Y), Maths.DeltaAngle(from.Z, to.Z));
        return progress => set(from + turn * progress);
    });

    private static Func<Action<Vector3>> Moving(SceneObject target) =>
        From(() => target.LocalPosition, (rest, offset) => target.LocalPosition = rest + offset);

    private static Func<Action<Vector3>> Scaling(SceneObject target) =>
        From(() => target.LocalScale, (rest, offset) => target.LocalScale = rest + offset);

    private static Func<Action<Vector3>> Turning(SceneObject target) =>
        From(() => target.LocalEulerAngles, (rest, offset) => target.LocalEulerAngles = rest + offset);

    /// <summary>
    /// Works in two stages: the outer call notes the rest value, and the function it returns sets
    /// rest plus offset. Since each offset is added to that same rest, offsets do not pile up, and
    /// a zero offset restores the value exactly.
    /// </summary>
    private static Func<Action<Vector3>> From(Func<Vector3> get, Action<Vector3, Vector3> set) => () =>
    {
        var rest = get();
        return offset => set(rest, offset);
    };

    /// <summary>
    /// The swings are worked out when the tween is made, but the rest pose is read when it first
    /// shows. The tween as a whole is linear, in place of Motion's default OutQuad, so that swings
    /// are evenly spaced in time; the easing is applied within each swing instead.
    /// </summary>
    private static Tween Wobble(Func<Action<Vector3>> begin, Vector3[] swings, float seconds) => new Motion(seconds, () =>
    {
        var setOffset = begin();
        return progress =>
        {
            float along = Maths.Clamp01(progress) * (swings.Length - 1);
            // With 11 points, progress 0.25 gives 2.5, halfway from point 2 to point 3. At
            // progress 1 the index would be 10, with no point after it, so it is held to 9 and the
            // blend reaches the last point in full.
            int swing = Math.Min((int)along, swings.Length - 2);
            setOffset(Vector3.Lerp(swings[swing], swings[swing + 1], Ease.InOutSine.At(along - swing)));
        };
    }).Eased(Ease.Linear);

    /// <summary>
    /// Even swings go out along the punch and odd ones go back, scaled by elasticity; at 0 they
    /// stop at rest without crossing it. A punch of 1 over a second at the defaults visits 0, 1,
    /// -0.9, 0.8 and so on to 0.2, then 0.
    /// </summary>
    private static Vector3[] Punches(Vector3 punch, float seconds, int vibrato, float elasticity) =>
        Swings(seconds, vibrato, (i, left) => punch * left * (i % 2 == 0 ? 1 : -elasticity));

    /// <summary>
    /// Each turning point draws a new random direction from Rng, so making a shake advances the
    /// seeded sequence. Without the fade, swings keep full strength until the last one returns to
    /// rest.
    /// </summary>
    private static Vector3[] Shakes(Vector3 strength, float seconds, int vibrato, bool fadeOut) =>
        Swings(seconds, vibrato, (_, left) => Rng.InsideUnitSphere.Normalized * strength * (fadeOut ? left : 1));

    /// <summary>The turning points from rest back to rest; each is told its number and how much of the motion is left.</summary>
    private static Vector3[] Swings(float seconds, int vibrato, Func<int, float, Vector3> swing)
    {
        // The count is of stretches between points, so there is one turning point fewer: 10 a
        // second for 0.5 seconds gives 5 stretches and 4 turning points. The minimum of 2 leaves
        // even the shortest wobble one turning point.
        int count = Math.Max((int)(vibrato * seconds), 2);
        return [Vector3.Zero, .. Enumerable.Range(0, count - 1).Select(i => swing(i, 1 - (float)i / count)), Vector3.Zero];
    }
}
