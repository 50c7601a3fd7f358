namespace Bedside.Content;

/// <summary>
/// The x-ray look: a faint cool-blue skin that the bones show through, and bright bones that shine out of the dark bed
/// like a film on a light box, and can glow. The bone-setting bed and the x-ray tablet's screen both show it, so the
/// patient's skeleton reads the same in either game.
/// </summary>
public static class XrayLooks
{
    /// <summary>The deep blue that the bones shine out of.</summary>
    public static readonly Color Film = new(0.04f, 0.07f, 0.15f);

    public static readonly Material Skin = new()
    {
        Name = "X-ray skin",
        Color = new Color(0.3f, 0.62f, 1f, 0.24f),
        Blend = BlendMode.Alpha,
        Gloss = 0.5f,
        Emission = new Color(0.04f, 0.14f, 0.3f),
    };

    public static readonly Material Bone = Glowing(new() { Name = "Bone", Color = new Color(0.8f, 0.86f, 0.95f), Gloss = 0.75f, Emission = new Color(0.12f, 0.15f, 0.21f), Effect = "Glow" });

    private static Material Glowing(Material bone)
    {
        bone.Floats["_CellSize"] = BoneCells.Size;
        return bone;
    }
}
