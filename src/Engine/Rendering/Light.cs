namespace Bedside.Engine;

/// <summary>A source of light. The defaults are the game's warm sun.</summary>
public sealed class Light : Component
{
    public LightKind Kind { get; set; }

    public Color Color { get; set; } = new(0.36f, 0.30f, 0.16f);

    public float Intensity { get; set; } = 1;

    public float Range { get; set; } = 10;

    /// <summary>Only a sun casts shadows.</summary>
    public bool CastsShadows { get; set; } = true;

    /// <summary>The mask of the layers that it lights.</summary>
    public int Layers { get; set; } = ~0;
}
