namespace Bedside.Engine;

/// <summary>How a surface looks. The albedo is colour × vertex colour × texture.</summary>
public sealed class Material : Asset
{
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }

    /// <summary>Lays the texture over the colour by its alpha instead of multiplying, as a face is painted on skin of any tone.</summary>
    public bool TextureIsDecal { get; set; }

    public Vector2 TextureOffset { get; set; }

    public Vector2 TextureScale { get; set; } = Vector2.One;

    public BlendMode Blend { get; set; }

    /// <summary>Shows the albedo as it is, whatever the light.</summary>
    public bool Unlit { get; set; }

    /// <summary>The strength of the highlight: 0 for cloth, 1 for enamel.</summary>
    public float Gloss { get; set; } = 0.15f;

    /// <summary>Light that the surface adds of its own.</summary>
    public Color Emission { get; set; } = Color.Black;

    public bool DoubleSided { get; set; }

    /// <summary>Draws over whatever is already there, however near.</summary>
    public bool IgnoresDepth { get; set; }

    /// <summary>Among see-through surfaces a higher order draws later, whatever the distance.</summary>
    public int Order { get; set; }

    /// <summary>The name of a shader effect, which reads the named values below.</summary>
    public string? Effect { get; set; }

    public Dictionary<string, float> Floats { get; private set; } = [];

    public Dictionary<string, Vector4> Vectors { get; private set; } = [];

    public Dictionary<string, Color> Colors { get; private set; } = [];

    public Dictionary<string, Texture?> Textures { get; private set; } = [];

    public Material Copy()
    {
        var copy = (Material)MemberwiseClone();
        (copy.Floats, copy.Vectors, copy.Colors, copy.Textures) = (new(Floats), new(Vectors), new(Colors), new(Textures));
        return copy;
    }
}
