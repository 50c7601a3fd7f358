namespace Bedside.Game;

/// <summary>
/// A dashed arrow on the screen from where the waiting bone lies to where it belongs, so that every level shows which
/// way to drag, not only the first one with its hand. It shows only while a bone waits for the drag.
/// </summary>
public sealed class CTB_DragGuide : Component
{
    /// <summary>The game whose bone is to be dragged; set in the scene.</summary>
    public CrackTheBoneController? Game;

    /// <summary>The shaft, as wide as one canvas unit, which is stretched between the two ends.</summary>
    public UiRect? Shaft;

    /// <summary>The arrowhead at the bone's place, pointing along +x of its own.</summary>
    public SceneObject? Head;

    /// <summary>How far short of each end the arrow stops, in canvas units, so it leaves the bone and its place in sight.</summary>
    public float Margin = 24;

    protected override void OnLateUpdate()
    {
        var refs = Game?.Owner.Get<CrackTheBoneRefs>();
        if (Game?.BoneToSet is not { } type || Game.Bones?.BoneParts.GetValueOrDefault(type) is not { } bone || refs is null)
        {
            Owner.LocalScale = Vector3.Zero;
            return;
        }

        var camera = refs.Camera.Refs.Camera;
        var from = Canvas.ScreenToLocal(camera.WorldToScreen(bone.diplacePosition).XY).XY;
        var to = Canvas.ScreenToLocal(camera.WorldToScreen(bone.finalPosition).XY).XY;
        var along = to - from;
        float length = along.Length();
        if (length < Margin * 3)
        {
            Owner.LocalScale = Vector3.Zero;
            return;
        }

        Owner.LocalScale = Vector3.One;
        var direction = along / length;
        var start = from + direction * Margin;
        var end = to - direction * Margin;
        var turn = Quaternion.Euler(0, 0, MathF.Atan2(direction.Y, direction.X) * 180 / MathF.PI);
        if (Shaft is not null)
        {
            Shaft.Size = Shaft.Size with { X = Vector2.Distance(start, end) };
            Shaft.Owner.LocalPosition = ((start + end) / 2).WithZ(0);
            Shaft.Owner.LocalRotation = turn;
        }

        if (Head is not null)
        {
            Head.LocalPosition = end.WithZ(0);
            Head.LocalRotation = turn;
        }
    }
}
