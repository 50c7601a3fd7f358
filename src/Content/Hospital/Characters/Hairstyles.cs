using static Bedside.Content.Skeleton;

namespace Bedside.Content;

/// <summary>
/// The hair, sculpted white round the head at rest and dyed by the character's hair colour. Every style starts from a
/// cap that clears the face and the ears, and adds what makes it that style.
/// </summary>
public static class Hairstyles
{
    // Filled as the styles below are made, so it comes first.
    private static readonly Dictionary<Mesh, Lazy<Field>> Shapes = [];

    public static readonly (string Name, Mesh Mesh)[] Boy =
    [
        Style("Crop", () => Cap(fringe: 1.6f)),
        Style("Spikes", () => Field.Blend(0.03f, [Cap(fringe: 1.62f), .. Spikes()])),
        Style("Quiff", () => Field.Blend(0.05f, Cap(fringe: 1.64f), Field.Strand((new(0.05f, 1.66f, 0.16f), 0.07f), (new(0.02f, 1.74f, 0.22f), 0.075f), (new(-0.06f, 1.77f, 0.12f), 0.06f)))),
        Style("Curls", () => Field.Blend(0.025f, [Cap(fringe: 1.6f, thickness: 0.02f), .. Curls(0.052f, 1.52f, 0.32f)])),
        Style("Buzz", () => Cap(fringe: 1.63f, thickness: 0.012f)),
        Style("Side part", () => Field.Blend(0.04f, Cap(fringe: 1.62f), Field.Strand((new(-0.13f, 1.675f, 0.19f), 0.04f), (new(0.02f, 1.635f, 0.245f), 0.05f), (new(0.18f, 1.58f, 0.21f), 0.035f)))),
        Style("Mop", () => Field.Blend(0.04f, Cap(fringe: 1.55f, thickness: 0.04f, nape: 1.36f), Field.Ellipsoid(new(0, 1.6f, 0.16f), new(0.27f, 0.07f, 0.14f)).Cut(Face(1.555f)))),
    ];

    public static readonly (string Name, Mesh Mesh)[] Girl =
    [
        Style("Bun", () => Field.Blend(0.04f, Cap(fringe: 1.6f), Field.Ball(new(0, 1.8f, -0.04f), 0.1f))),
        Style("Two buns", () => Field.Blend(0.04f, Cap(fringe: 1.6f), Field.Ball(new(0.2f, 1.72f, -0.04f), 0.092f).Mirrored())),
        Style("Ponytail", () => Field.Blend(0.04f, Cap(fringe: 1.6f),
            Field.Strand((new(0, 1.66f, -0.26f), 0.07f), (new(0, 1.6f, -0.36f), 0.08f), (new(0, 1.42f, -0.37f), 0.065f), (new(0, 1.28f, -0.31f), 0.03f)))),
        Style("Bob", () => Field.Blend(0.05f, Cap(fringe: 1.56f, thickness: 0.05f, nape: 1.3f), Fringe(1.56f))),
        Style("Long", () => Field.Blend(0.06f, Cap(fringe: 1.58f, thickness: 0.045f, nape: 1.34f), Fringe(1.58f),
            Field.Block(new(0, 1.3f, -0.12f), new(0.52f, 0.34f, 0.24f), 0.1f).Cut(Field.Ellipsoid(HeadCentre + new Vector3(0, -0.1f, 0.06f), new(0.27f, 0.3f, 0.26f))))),
        Style("Pigtails", () => Field.Blend(0.04f, Cap(fringe: 1.6f),
            Field.Strand((new(0.27f, 1.56f, -0.06f), 0.065f), (new(0.35f, 1.44f, -0.06f), 0.07f), (new(0.36f, 1.3f, -0.02f), 0.05f)).Mirrored())),
        Style("Curls", () => Field.Blend(0.03f, [Cap(fringe: 1.6f, thickness: 0.03f, nape: 1.32f), .. Curls(0.068f, 1.36f, 0.34f)])),
    ];

    public static int Id((string Name, Mesh Mesh)[] styles, string name) =>
        Array.FindIndex(styles, style => style.Name == name) is >= 0 and var id ? id : throw new ArgumentException($"There is no hair style \"{name}\".");

    /// <summary>The styles that rise above the crown, where no hat fits over them.</summary>
    public static int[] Tall((string Name, Mesh Mesh)[] styles) =>
        [.. styles.Select((style, id) => (style.Name, id)).Where(style => style.Name is "Spikes" or "Quiff" or "Curls" or "Bun" or "Two buns").Select(style => style.id)];

    /// <summary>
    /// The same styles carved several times finer, for a head that the camera comes within a hand's breadth of, where
    /// the ordinary shell's facets would show along the hairline; in the order of <paramref name="styles"/>. Their
    /// fringes are cut back to <paramref name="fringe"/> at the highest, so that they leave the brow bare.
    /// </summary>
    public static (string Name, Mesh Mesh)[] CloseUp((string Name, Mesh Mesh)[] styles, float fringe) =>
        [.. styles.Select(style => (style.Name, new Mesh(() => Carve(CloseUpShape(style.Mesh, fringe), CloseUpCell, CloseUpTriangles))))];

    /// <summary>The shape of a style's close-up hair, its fringe cut back to <paramref name="fringe"/> at the highest.</summary>
    public static Field CloseUpShape(Mesh style, float fringe) => Shapes[style].Value.Cut(Face(fringe), 0.02f);

    private const float CloseUpCell = 0.0085f;
    private const int CloseUpTriangles = 5000;

    /// <summary>
    /// The crowd version is carved afresh a little thicker: thinned from the fine one, the shell would sink into the
    /// head in places and show bald patches.
    /// </summary>
    private static (string, Mesh) Style(string name, Func<Field> shape)
    {
        var field = new Lazy<Field>(shape);
        var mesh = new Mesh(() => Carve(field.Value, 0.017f, 720))
        {
            Coarser = new Mesh(() => Carve(field.Value.Grown(0.008f), 0.026f, 260)),
            CoarserBelow = Bodies.CrowdBelow,
        };
        Shapes[mesh] = field;
        return (name, mesh);
    }

    /// <summary>The inside of the shell lies within the head, where nobody sees it.</summary>
    private static MeshData Carve(Field hair, float cell, int triangles)
    {
        var scalp = Field.Ellipsoid(HeadCentre, HeadRadii - new Vector3(0.006f));
        return Simplifier.Simplify(Sculpture.Carve(hair, cell).Without(point => scalp.At(point) < 0), triangles).Shaded(hair, 0.05f);
    }

    /// <summary>
    /// A shell of hair over the skull, cut back above the face to a fringe at the given height and round the ears, and
    /// down the back of the head to the nape.
    /// </summary>
    private static Field Cap(float fringe, float thickness = 0.03f, float nape = 1.4f)
    {
        var skull = Field.Ellipsoid(HeadCentre + new Vector3(0, 0.012f, -0.008f), HeadRadii + new Vector3(thickness));
        var ears = Field.Ellipsoid(new(0.3f, 1.42f, 0.02f), new(0.07f, 0.1f, 0.08f)).Mirrored();
        return skull
            .Cut(Field.Ellipsoid(HeadCentre, HeadRadii - new Vector3(0.02f)))
            .Cut(Face(fringe), 0.02f)
            .Cut(ears, 0.02f)
            .Sliced(new(0, nape, 0), Vector3.Down, 0.03f);
    }

    /// <summary>What the hair leaves bare: the face below the fringe, and the sides in front of the ears.</summary>
    private static Field Face(float fringe) =>
        Field.Ellipsoid(new(0, fringe - 0.24f, 0.2f), new(0.29f, 0.24f, 0.24f)).Moved(new(0, 0, 0.02f));

    private static Field Fringe(float height) =>
        Field.Ellipsoid(new(0, height + 0.03f, 0.2f), new(0.25f, 0.055f, 0.1f)).Cut(Face(height - 0.01f), 0.01f);

    private static IEnumerable<Field> Spikes() =>
        from spike in Enumerable.Range(0, 7)
        let around = -60 + spike * 20f
        let root = HeadCentre + new Vector3(Maths.Sin(around) * 0.16f, 0.2f, Maths.Cos(around) * 0.12f - 0.02f)
        select Field.Limb(root, 0.06f, root + new Vector3(Maths.Sin(around) * 0.06f, 0.13f, 0.06f), 0.01f);

    /// <summary>Round curls over the crown, none lower than <paramref name="lowest"/>.</summary>
    private static IEnumerable<Field> Curls(float size, float lowest, float reach) =>
        from curl in Enumerable.Range(0, 34)
        let up = Maths.Lerp(90, -40, curl / 34f)
        let around = curl * 137.5f
        let direction = new Vector3(Maths.Cos(up) * Maths.Sin(around), Maths.Sin(up), Maths.Cos(up) * Maths.Cos(around))
        let point = HeadCentre + direction * new Vector3(reach, reach * 0.93f, reach * 0.93f)
        where point.Y > lowest && !(direction.Z > 0.55f && point.Y < 1.62f)
        select (Field)Field.Ball(point, size);
}
