namespace Bedside.Content;

/// <summary>
/// The camera's flights from the desk into each treatment room, one clip per value of "CameraPanId" (the room's number).
/// Each rises over the wall, swings round, crosses to the room and comes down to its close-up pose, and ends by calling
/// <c>dispatchOutComplete</c>; the ambulance's flight starts at the computer and calls <c>playGameStartAnimation</c> on the way.
/// </summary>
public static class FlyInClips
{
    public const string Parameter = "CameraPanId";
    private const float Seconds = 1.3f;

    /// <summary>The share of the flight in which the camera crosses to its room; it comes down for the rest.</summary>
    private const float Across = 0.7f;

    public static AnimatorGraph Graph(CameraPoses poses, Action<SceneObject> dispatchOutComplete, Action<SceneObject> playGameStartAnimation) => new(
    [
        .. Enum.GetValues<Department>().Where(room => room != Department.None).Select(room =>
            AnimatorState.WhenInt(Parameter, (int)room + 1, Clip(room, poses, dispatchOutComplete, playGameStartAnimation)) with { Fade = 0 }),
        AnimatorState.Otherwise(null),
    ]);

    public static Clip Clip(Department room, CameraPoses poses, Action<SceneObject> dispatchOutComplete, Action<SceneObject> playGameStartAnimation)
    {
        var start = room == Department.Room14 ? poses.ComputerScreenViewPoint : poses.GameViewPoint;
        var (from, fromTurn) = (start.LocalPosition, start.LocalRotation);
        var to = Plan.CentreOf(room) + TreatmentRooms.CloseUpOffset;
        var toTurn = Quaternion.Euler(TreatmentRooms.CloseUpPitch, Plan.WorldYaw, 0);
        float rise = 3 + Vector3.Distance(from, to) * 0.15f;
        var clip = new Clip($"Fly to {room}", Seconds)
            .Position(Engine.Clip.Self, t =>
            {
                // The hop over the walls is done with the way across, before the way down, so that the descent frames
                // the room itself rather than the neighbour that the camera is still passing over.
                float s = Ease(t);
                float across = Ease(MathF.Min(1, t / Across));
                var ground = Vector3.Lerp(from, to, across);
                return new Vector3(ground.X, Maths.Lerp(from.Y, to.Y, s) + (rise * 4 * across * (1 - across)), ground.Z);
            })
            .Rotation(Engine.Clip.Self, t => Quaternion.Slerp(fromTurn, toTurn, Ease(MathF.Min(1, t * 1.4f))))
            .Event(1, dispatchOutComplete);
        return room == Department.Room14 ? clip.Event(0.35f, playGameStartAnimation) : clip;
    }

    private static float Ease(float t) => t < 0.5f ? 4 * t * t * t : 1 - MathF.Pow(-2 * t + 2, 3) / 2;
}
