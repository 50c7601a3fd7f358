namespace Bedside.Content;

/// <summary>
/// The faces of a patient who has come about their skin: the people's worried, teary and sad faces with red blotches
/// and small spots over the forehead, cheeks and chin. The pimples themselves are modelled; these are the skin around them.
/// </summary>
public static class PimpledFaces
{
    private static readonly string[] Moods = ["Worried", "Teary", "Sad"];

    /// <summary>Blotches in the face picture's 512 pixels: where, and how big.</summary>
    private static readonly (float X, float Y, float Size)[] Blotches =
    [
        (196, 132, 1), (300, 116, 0.8f), (250, 150, 0.6f), (114, 330, 1.1f), (150, 372, 0.8f), (392, 336, 1), (366, 382, 0.7f),
        (246, 452, 0.9f), (282, 294, 0.6f), (96, 270, 0.6f), (424, 262, 0.7f),
    ];

    /// <summary>The close-up fills the screen with the face, so its pictures are drawn at twice the people's size.</summary>
    private const int Pixels = Faces.Pixels * 2;

    public static readonly Lazy<Texture[]> Pictures = new(() => [.. Moods.Select(Picture)]);

    public static string ResourceName(int index) => "Characters/Faces/Pimpled/" + Moods[index];

    /// <summary>Gives the hospital's visitor its pimpled faces, loaded when first asked for.</summary>
    public static void Fill(GameConfig config)
    {
        config.PimpleFaceResourceTextures = [.. Moods.Select((_, index) =>
        {
            Resources.Register(ResourceName(index), () => Pictures.Value[index]);
            return new ResourcesTexture(ResourceName(index));
        })];
    }

    private static Texture Picture(string mood)
    {
        string face = Content.Pictures.Text($"Hospital/Characters/Faces/{mood}.svg");
        var spots = new System.Text.StringBuilder();
        foreach (var (x, y, size) in Blotches)
        {
            spots.Append($"<circle cx=\"{x}\" cy=\"{y}\" r=\"{17 * size:0.#}\" fill=\"#F0607A\" opacity=\"0.28\"/>");
            spots.Append($"<circle cx=\"{x + 5}\" cy=\"{y - 4}\" r=\"{5.5f * size:0.#}\" fill=\"#D9435C\" stroke=\"#9E2440\" stroke-width=\"{1.6f * size:0.#}\" opacity=\"0.9\"/>");
            spots.Append($"<circle cx=\"{x + 3.5f}\" cy=\"{y - 6}\" r=\"{1.8f * size:0.#}\" fill=\"#FFF3E0\" opacity=\"0.9\"/>");
        }

        int end = face.LastIndexOf("</svg>", StringComparison.Ordinal);
        string blotched = face[..end] + spots + face[end..];
        return Texture.FromSvg(blotched, Pixels, Pixels);
    }
}
