namespace Bedside.Content;

/// <summary>What the tablet's screen shows: a deep blue film, a faint glassy body and bright bones.</summary>
public static class XrayFilm
{
    public static readonly Color Ground = new(0.03f, 0.07f, 0.16f);

    public static readonly Material Skin = new()
    {
        Name = "X-ray film skin",
        Color = new Color(0.45f, 0.78f, 1f, 0.28f),
        Blend = BlendMode.Alpha,
        Gloss = 0.3f,
        Emission = new Color(0.06f, 0.16f, 0.3f),
    };

    public static readonly Material Bone = new()
    {
        Name = "X-ray film bone",
        Color = new Color(0.9f, 0.96f, 1f),
        Gloss = 0.6f,
        Emission = new Color(0.25f, 0.32f, 0.4f),
    };
}
