namespace Bedside.Engine;

/// <summary>What one camera is to draw.</summary>
public sealed class DrawList
{
    private readonly List<Draw> _draws = [];

    public Camera Camera { get; set; } = null!;

    /// <summary>Real pixels to the logical one, for whatever is rasterised to fit.</summary>
    public float PixelScale { get; set; } = 1;

    /// <summary>Applied to every draw that is added; a group sets it as it walks its children.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>As <see cref="Tint"/>, for <see cref="Draw.Clip"/>.</summary>
    public Rect? Clip { get; set; }

    public IReadOnlyList<Draw> Draws => _draws;

    /// <summary>Empties the list for the next frame, keeping its room.</summary>
    public void Clear()
    {
        _draws.Clear();
        (Tint, Clip) = (Color.White, null);
    }

    public void Add(Draw draw) => _draws.Add(draw with { Tint = draw.Tint * Tint, Clip = Clip ?? draw.Clip });
}
