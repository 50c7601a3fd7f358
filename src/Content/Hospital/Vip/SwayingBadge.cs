namespace Bedside.Content;

/// <summary>
/// Keeps a flat badge readable on a holder that turns round and round: as the holder turns, the badge rocks to and fro,
/// never further than <see cref="Reach"/> degrees from facing the viewer, instead of showing its edge twice a turn.
/// </summary>
public sealed class SwayingBadge : Component
{
    public float Reach = 35;

    protected override void OnLateUpdate()
    {
        if (Owner.Parent is not { } holder)
        {
            return;
        }

        // The holder turns about its upright alone, and turns about one axis commute: undoing its turn and adding the
        // rock is one turn of the badge.
        var turn = holder.LocalRotation;
        float yaw = 2 * MathF.Atan2(turn.Y, turn.W);
        Owner.LocalRotation = turn.Inverted * Quaternion.AngleAxis(Reach * MathF.Sin(yaw), Vector3.Up);
    }
}
