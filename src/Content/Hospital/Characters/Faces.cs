namespace Bedside.Content;

/// <summary>
/// The faces that are painted over the human head's skin. A picture is 512 pixels square and lies on the front of the head:
/// its centre is <see cref="Middle"/>, and <see cref="Span"/> of head spans the whole picture either way. Its edges and
/// corners stay clear, because the rest of the skin, the body's included, shows them.
/// </summary>
public static class Faces
{
    public const int Pixels = 512;

    /// <summary>Where the picture's centre lies on the head: between the eyes.</summary>
    public static readonly Vector3 Middle = new(0, 1.45f, 0);

    public const float Span = 0.66f;

    /// <summary>In the order of their ids.</summary>
    public static readonly string[] Names =
    [
        "Smile", "Grin", "Neutral", "Surprised", "Sad", "Worried", "Crying", "Teary", "Wink", "Laugh", "Gloomy", "Queasy",
    ];

    public static readonly int[] Happy = [Id("Smile"), Id("Grin"), Id("Wink"), Id("Laugh")];

    public static readonly int[] Depressed = [Id("Sad"), Id("Worried"), Id("Gloomy"), Id("Queasy")];

    public static readonly int[] Crying = [Id("Crying"), Id("Teary")];

    /// <summary>The faces that people wear about the hospital until something happens to them.</summary>
    public static readonly int[] Everyday = [Id("Smile"), Id("Grin"), Id("Neutral"), Id("Wink"), Id("Laugh")];

    public static int Id(string name) => Array.IndexOf(Names, name) is >= 0 and var id ? id : throw new ArgumentException($"There is no face \"{name}\".");

    public static string ResourceName(int id) => "Characters/Faces/" + Names[id];

    public static Texture Picture(int id) => Pictures.Texture($"Hospital/Characters/Faces/{Names[id]}.svg", Pixels);

    /// <summary>Where a point of the head at rest lies on the face: straight on from the front, and off the bottom edge behind.</summary>
    public static Vector2 Mapping(Vector3 point)
    {
        var (centre, radii) = (Skeleton.HeadCentre, Skeleton.HeadRadii);
        float behind = MathF.Max(0, (centre.Z - point.Z) / radii.Z + 0.15f);
        return new(0.5f + (point.X - Middle.X) / Span, 0.5f + (point.Y - Middle.Y) / Span - 2 * behind);
    }
}
