namespace Bedside.Engine;

/// <summary>
/// The rectangle of an interface element. Its place is simply the object's local position, so it is known at once,
/// also while inactive, and any tween may move it.
/// </summary>
public sealed class UiRect : Component
{
    public static readonly Vector2 Middle = new(0.5f, 0.5f);

    [Copied] private Vector2 _size = new(100, 100);

    /// <summary>Setting it takes the children along that are anchored off the pivot.</summary>
    public Vector2 Size
    {
        get => Stretches && Parent is { } parent ? parent.Size - 2 * Inset : _size;
        set
        {
            var growth = value - _size;
            _size = value;
            MoveAnchoredChildren(growth);
        }
    }

    /// <summary>The point of the rectangle that lies at the object's position, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot { get; set; } = Middle;

    /// <summary>The point of the parent's rectangle that this one keeps to.</summary>
    public Vector2 Anchor { get; set; } = Middle;

    /// <summary>Takes the parent's size, less <see cref="Inset"/> on each side.</summary>
    public bool Stretches { get; set; }

    public Vector2 Inset { get; set; }

    /// <summary>Nothing on or below this object is drawn or clicked outside the box around this rectangle.</summary>
    public bool Clips { get; set; }

    /// <summary>The local position, measured from the anchor.</summary>
    public Vector2 AnchoredPosition
    {
        get => Owner.LocalPosition.XY - AnchorPoint;
        set => Owner.LocalPosition = (AnchorPoint + value).WithZ(Owner.LocalPosition.Z);
    }

    /// <summary>The rectangle in the object's own space.</summary>
    public Rect Local => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    private UiRect? Parent => Owner.Parent?.GetInParents<UiRect>();

    private Vector2 AnchorPoint => Parent is { } parent ? (Anchor - parent.Pivot) * parent.Size : Vector2.Zero;

    /// <summary>The box around the rectangle as a camera sees it.</summary>
    public Rect OnScreen(Camera camera)
    {
        var (a, b, c, d) = Corners(camera);
        return new(Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
    }

    /// <summary>Whether a screen point lies on the rectangle as a camera sees it. One that is scaled to nothing holds no point.</summary>
    public bool Contains(Vector2 point, Camera camera)
    {
        var (a, b, c, d) = Corners(camera);
        float area = Side(a, b, c);
        return MathF.Abs(area) >= 1
            && Side(a, b, point) * area >= 0 && Side(b, c, point) * area >= 0
            && Side(c, d, point) * area >= 0 && Side(d, a, point) * area >= 0;
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);

    private (Vector2, Vector2, Vector2, Vector2) Corners(Camera camera)
    {
        var (min, max) = Local;
        return (Seen(min.X, min.Y), Seen(max.X, min.Y), Seen(max.X, max.Y), Seen(min.X, max.Y));

        Vector2 Seen(float x, float y) => camera.WorldToScreen(Owner.ToWorld(new(x, y, 0))).XY;
    }

    private void MoveAnchoredChildren(Vector2 growth)
    {
        if (Owner is null || growth == Vector2.Zero)
        {
            return;
        }

        for (int i = 0; i < Owner.Children.Count; i++)
        {
            if (Owner.Children[i].Get<UiRect>() is { } child)
            {
                child.Owner.LocalPosition += ((child.Anchor - Pivot) * growth).WithZ(0);
                child.MoveAnchoredChildren(child.Stretches ? growth : Vector2.Zero);
            }
        }
    }
}
