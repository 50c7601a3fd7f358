namespace Bedside.Engine;

/// <summary>
/// A ribbon that its object leaves behind as it moves, facing the camera, which narrows and fades from the object to
/// its end as its points age. Widths and distances are in the object's own units, so that a trail works the same inside
/// a canvas. Switched off, it leaves no new points and what is there fades away; switched on again it starts afresh
/// where the object is, without a line across the gap.
/// </summary>
public sealed class Trail : Drawable
{
    private static readonly Material SeeThrough = new() { Name = "Trail", Blend = BlendMode.Alpha, Unlit = true, DoubleSided = true };

    private readonly List<TrailPoint> _points = [];
    private QuadBatch? _batch;
    private bool _breaks = true;

    /// <summary>The seconds that a point of the trail lasts.</summary>
    public float Time { get; set; } = 0.4f;

    /// <summary>The width at the object.</summary>
    public float Width { get; set; } = 0.2f;

    /// <summary>The width where the points are about to go.</summary>
    public float EndWidth { get; set; }

    public Color Color { get; set; } = Color.White;

    public Color EndColor { get; set; } = Color.White.WithAlpha(0);

    /// <summary>How far the object goes before the trail takes another point; shorter is smoother and dearer.</summary>
    public float MinDistance { get; set; } = 0.05f;

    /// <summary>Whether it lies flat on the ground, as a tyre's mark does, instead of turning to the camera.</summary>
    public bool LiesFlat { get; set; }

    /// <summary>Whether it takes new points.</summary>
    public bool Emitting
    {
        get;
        set
        {
            _breaks |= !value;
            field = value;
        }
    } = true;

    public Material Material { get; set; } = SeeThrough;

    /// <summary>Stretched along each piece of the ribbon; null for a plain colour.</summary>
    public Texture? Texture { get; set; }

    /// <summary>Forgets the points: after a jump, say, that is not to be drawn.</summary>
    public void Clear()
    {
        _points.Clear();
        _breaks = true;
    }

    public override void Describe(DrawList list)
    {
        bool reachesObject = Emitting && _points.Count > 0 && !_breaks;
        int count = _points.Count + (reachesObject ? 1 : 0);
        if (count < 2)
        {
            return;
        }

        var batch = _batch ??= new QuadBatch($"{Owner.Name} trail");
        float scale = Owner.LargestScale;
        batch.Begin(count - 1);
        var (fromAt, fromSide, fromColor) = Edge(0, count, list.Camera, scale);
        for (int i = 1; i < count; i++)
        {
            var (at, side, color) = Edge(i, count, list.Camera, scale);
            if (IsJoined(i) && at != fromAt)
            {
                var facing = Vector3.Cross(side, at - fromAt).Normalized;
                batch.Add(fromAt - fromSide, fromAt + fromSide, at + side, at - side, fromColor, color, facing);
            }

            (fromAt, fromSide, fromColor) = (at, side, color);
        }

        batch.End();
        if (batch.Count > 0)
        {
            list.Add(new Draw(batch.Mesh, 0, Material, Matrix4x4.Identity) { Texture = Texture, Layer = Owner.Layer });
        }
    }

    protected internal override void OnEnable() => Clear();

    /// <summary>After the tweens and the clips, so that the trail ends where the object is drawn.</summary>
    protected internal override void OnLateUpdate()
    {
        int old = 0;
        while (old < _points.Count && Clock.Time - _points[old].Time >= Time)
        {
            old++;
        }

        _points.RemoveRange(0, old);
        if (!Emitting)
        {
            return;
        }

        var here = Owner.Position;
        if (_breaks || _points.Count == 0 || Vector3.Distance(_points[^1].Position, here) >= MinDistance * Owner.LargestScale)
        {
            _points.Add(new TrailPoint(here, Clock.Time, _breaks || _points.Count == 0));
            _breaks = false;
        }
    }

    /// <summary>
    /// A point of the ribbon, the object's own place coming after the last of <paramref name="count"/>: where it is,
    /// half its width across, and its colour.
    /// </summary>
    private (Vector3 At, Vector3 Side, Color32 Color) Edge(int i, int count, Camera camera, float scale)
    {
        var at = PositionOf(i);
        var before = i > 0 && IsJoined(i) ? PositionOf(i - 1) : at;
        var after = i + 1 < count && IsJoined(i + 1) ? PositionOf(i + 1) : at;
        var toViewer = LiesFlat ? Vector3.UnitY : camera.Orthographic ? -camera.Owner.Forward : (camera.Owner.Position - at).Normalized;
        var side = Vector3.Cross(after - before, toViewer).Normalized;
        float age = i < _points.Count ? Maths.Clamp01((Clock.Time - _points[i].Time) / MathF.Max(Time, Clock.Delta)) : 0;
        return (at, side * float.Lerp(Width, EndWidth, age) * scale / 2, Color.Lerp(Color, EndColor, age));
    }

    /// <summary>Whether the point is joined to the one before it.</summary>
    private bool IsJoined(int i) => i >= _points.Count || !_points[i].Begins;

    private Vector3 PositionOf(int i) => i < _points.Count ? _points[i].Position : Owner.Position;
}
