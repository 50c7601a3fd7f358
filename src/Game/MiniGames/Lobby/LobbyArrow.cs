namespace Bedside.Game;

/// <summary>
/// The arrow that floats over the way ahead of the player, clear of the load, and turns, smoothly, towards where the
/// player should go.
/// </summary>
public abstract class LobbyArrow : Component
{
    /// <summary>Within this distance of its target the arrow hides: the player can see the way.</summary>
    public const float HideWithin = 4;

    private const float TurnRate = 10;

    public float ArrowHeightFromGround = 4;

    /// <summary>How far ahead of the player, along its heading, the arrow floats, so that it hides neither the load nor the pushers.</summary>
    public float AheadOfPlayer = 2.6f;

    public void SetArrowStatus(bool status) => Owner.Active = status;

    /// <summary>
    /// Hovers ahead of the player and turns a step towards the target in the ground plane, or all the way at once. It hides
    /// near the target, or near <paramref name="hideNear"/> where the target is only a stop on the way there.
    /// </summary>
    protected void Aim(Vector3 target, SceneObject player, bool snap = false, Vector3? hideNear = null)
    {
        var arrow = Owner;
        var heading = new Vector3(player.Forward.X, 0, player.Forward.Z).Normalized;
        var over = player.Position + (heading * AheadOfPlayer);
        arrow.Position = new Vector3(over.X, ArrowHeightFromGround, over.Z);
        foreach (var child in arrow.Children)
        {
            child.Active = Vector3.Distance(hideNear ?? target, player.Position) > HideWithin;
        }

        // The way is reckoned from the player, wherever ahead of it the arrow floats.
        var wanted = new Vector2(target.X - player.Position.X, target.Z - player.Position.Z).Normalized;
        var facing = new Vector2(arrow.Forward.X, arrow.Forward.Z).Normalized;
        float angle = SignedAngle(wanted, facing);
        var goal = arrow.Rotation * Quaternion.AngleAxis(angle, Vector3.Up);
        arrow.Rotation = snap ? goal : arrow.Rotation.SlerpTo(goal, Clock.Delta * TurnRate);
    }

    /// <summary>
    /// Degrees from <paramref name="from"/> to <paramref name="to"/>, counter-clockwise positive in the (x, z) plane.
    /// Turning the arrow about its up axis by this brings its forward onto the wanted way, because a positive turn
    /// about y is clockwise seen from above.
    /// </summary>
    private static float SignedAngle(Vector2 from, Vector2 to)
    {
        if (from == Vector2.Zero || to == Vector2.Zero)
        {
            return 0;
        }

        return MathF.Atan2((from.X * to.Y) - (from.Y * to.X), Vector2.Dot(from, to)) * Maths.ToDegrees;
    }
}
