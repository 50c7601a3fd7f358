namespace Bedside.Content;

/// <summary>The x-ray look: a pale blue skin that the bones show through, and glossy ivory bones that can glow.</summary>
public static class XrayLooks
{
    public static readonly Material Skin = new()
    {
        Name = "X-ray skin",
        Color = new Color(0.55f, 0.82f, 1f, 0.2f),
        Blend = BlendMode.Alpha,
        Gloss = 0.5f,
        Emission = new Color(0.05f, 0.12f, 0.2f),
    };

    public static readonly Material Bone = Glowing(new() { Name = "Bone", Color = new Color(0.98f, 0.94f, 0.84f), Gloss = 0.75f, Effect = "Glow" });

    private static Material Glowing(Material bone)
    {
        bone.Floats["_CellSize"] = BoneCells.Size;
        return bone;
    }
}
