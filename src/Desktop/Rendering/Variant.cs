namespace Bedside.Desktop;

/// <summary>What a surface's program is built for; each combination is compiled once, when first needed.</summary>
[Flags]
internal enum Variant
{
    None = 0,
    Skinned = 1,
    Shapes = 2,
    Lit = 4,
    Shadowed = 8,
    Points = 16,
    Textured = 32,
    Decal = 64,
    Frosted = 128,
    Dissolve = 256,
    Snow = 512,
    Shine = 2048,

    /// <summary>Cells of the texture coordinates tinted by the material's four mask colours.</summary>
    Glow = 4096,

    /// <summary>Shown only where a painted mask's red says, drying from glossy to matt as a second picture slides across.</summary>
    Masked = 8192,

    /// <summary>Only depth, for the sun's shadow map.</summary>
    Depth = 1024,
}
