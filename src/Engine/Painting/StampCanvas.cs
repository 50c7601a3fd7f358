namespace Bedside.Engine;

/// <summary>
/// A picture that a rule can measure, painted on the CPU: it looks straight down the z axis of <see cref="Subject"/>,
/// <see cref="OrthographicSize"/> either way of its origin, and paints every active <see cref="PaintStamp"/> under it
/// over <see cref="Background"/>, in the order of the hierarchy. A stamp that has not moved is painted again only once it
/// has grown, so marks can be laid every step at the cost of the new ones alone.
/// </summary>
public sealed class StampCanvas : Component
{
    public Texture Target { get; set; } = null!;

    public SceneObject Subject { get; set; } = null!;

    /// <summary>Half the painted span, in the subject's units.</summary>
    public float OrthographicSize { get; set; } = 0.5f;

    public Color Background { get; set; } = Color.Clear;

    /// <summary>Paints the new and grown marks at the end of every step.</summary>
    public bool Live { get; set; } = true;

    private readonly List<PaintStamp> _stamps = [];

    /// <summary>Clears the picture and paints every mark afresh.</summary>
    public void Render()
    {
        if (Target is null)
        {
            return;
        }

        Array.Fill(Target.Pixels, (Color32)Background);
        Paint(all: true);
    }

    /// <summary>Paints the marks that are new or have grown since the last painting.</summary>
    public void PaintNew()
    {
        if (Target is not null && Subject is not null)
        {
            Paint(all: false);
        }
    }

    protected internal override void OnLateUpdate()
    {
        if (Live)
        {
            PaintNew();
        }
    }

    private void Paint(bool all)
    {
        bool changed = all;
        _stamps.Clear();
        if (Subject is not null)
        {
            Gather(Subject);
        }

        foreach (var stamp in _stamps)
        {
            var at = Subject!.ToLocal(stamp.Owner.Position);
            float width = MathF.Abs(stamp.Owner.LocalScale.X);
            if (!all && width <= stamp.PaintedWidth && at == stamp.PaintedAt)
            {
                continue;
            }

            (stamp.PaintedWidth, stamp.PaintedAt) = (width, at);
            Stamp(stamp, at, width);
            changed = true;
        }

        if (changed)
        {
            Target!.Changed();
        }
    }

    private void Gather(SceneObject node)
    {
        foreach (var child in node.Children)
        {
            if (!child.Active)
            {
                continue;
            }

            if (child.Get<PaintStamp>() is { Enabled: true } stamp)
            {
                _stamps.Add(stamp);
            }

            Gather(child);
        }
    }

    private void Stamp(PaintStamp stamp, Vector3 at, float width)
    {
        int size = Target.Width;
        float perUnit = size / (2 * OrthographicSize);
        float radius = width * 0.5f * perUnit;
        if (radius <= 0)
        {
            return;
        }

        float cx = (at.X + OrthographicSize) * perUnit;
        float cy = (at.Y + OrthographicSize) * Target.Height / (2 * OrthographicSize);
        int x0 = Math.Max(0, (int)MathF.Floor(cx - radius)), x1 = Math.Min(Target.Width - 1, (int)MathF.Ceiling(cx + radius));
        int y0 = Math.Max(0, (int)MathF.Floor(cy - radius)), y1 = Math.Min(Target.Height - 1, (int)MathF.Ceiling(cy + radius));
        var pixels = Target.Pixels;
        var tint = stamp.Color;
        var picture = stamp.Picture;
        for (int y = y0; y <= y1; y++)
        {
            for (int x = x0; x <= x1; x++)
            {
                float dx = x + 0.5f - cx, dy = y + 0.5f - cy;
                float cover;
                var color = tint;
                if (picture is null)
                {
                    // One pixel of soft edge, so that strokes join without jagged seams.
                    cover = Maths.Clamp01(radius + 0.5f - MathF.Sqrt(dx * dx + dy * dy));
                }
                else
                {
                    int px = (int)((dx / (2 * radius) + 0.5f) * picture.Width), py = (int)((dy / (2 * radius) + 0.5f) * picture.Height);
                    if (px < 0 || py < 0 || px >= picture.Width || py >= picture.Height)
                    {
                        continue;
                    }

                    var texel = picture.Pixels[py * picture.Width + px].ToColor();
                    cover = texel.A;
                    color = texel.A > 0 ? new Color(texel.R / texel.A, texel.G / texel.A, texel.B / texel.A) * tint : tint;
                }

                cover *= tint.A;
                if (cover <= 0)
                {
                    continue;
                }

                ref var pixel = ref pixels[y * Target.Width + x];
                var under = pixel.ToColor();
                pixel = new Color(
                    float.Lerp(under.R, color.R * tint.A, cover),
                    float.Lerp(under.G, color.G * tint.A, cover),
                    float.Lerp(under.B, color.B * tint.A, cover),
                    float.Lerp(under.A, tint.A, cover));
            }
        }
    }
}
