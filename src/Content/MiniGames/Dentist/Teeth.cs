namespace Bedside.Content;

/// <summary>
/// The teeth, sculpted upright as in the lower jaw: the crown about the origin, the root down into the gum and the face
/// towards -z. Front teeth are flat and tall, the ones further round rounder; each comes with the plaque that lies on
/// its face, the chip a broken one is missing and the brace that belongs on it.
/// </summary>
public static class Teeth
{
    /// <summary>Plaque vertices must lie closer than the drill is wide, so that each hit takes some.</summary>
    private const float PlaqueCell = 0.05f;

    /// <summary>Three shapes: front, middle and back of the arch.</summary>
    public const int Kinds = 3;

    /// <summary>
    /// How far up the root a healthy tooth's own origin lies from the crown's middle. The pliers take hold a unit out
    /// from that origin and draw it to the middle of the mouth, so a tooth seated this deep comes well clear of its gum.
    /// </summary>
    public const float Seat = 0.62f;

    private static readonly Mesh[] Healthy = Each(kind => Sculpture.Of(0.03f, 1400, (Whole(kind).Moved(new(0, Seat, 0)), Color.White)));

    private static readonly Mesh[] Plaques = Each(kind => new Mesh(() => Sculpture.Carve(Plaque(kind), PlaqueCell).Shaded(Crown(kind), 0.06f, 0.25f)));

    /// <summary>The bared inside of a chipped tooth, dark enough to find the break from across the mouth.</summary>
    private static readonly Color Dentine = Color.Hex(0x9C7556);

    private static readonly Mesh[] Chipped = Each(kind => Sculpture.WithCoarse(() =>
    {
        var shape = Whole(kind).Cut(Chip(kind), 0.04f);
        var chip = Chip(kind);
        return Sculpture.Carve(shape, 0.03f, 1400)
            .Tinted(point => Color.Lerp(Color.White, Dentine, Maths.SmoothStep(0.07f, 0.015f, chip.At(point))))
            .Shaded(shape, shape.Bounds.Size.Length() * 0.06f);
    }, 350));

    private static readonly Mesh[] Fillers = Each(kind =>
        new Mesh(() => Sculpture.Carve(Crown(kind).Within(Chip(kind).Grown(0.02f), 0.02f).Moved(-ChipCentre(kind)), 0.035f)));

    /// <summary>A tooth's shape for its place in the jaw, 0 in front and <see cref="Kinds"/> - 1 at the back, about its seat in the root.</summary>
    public static Mesh Tooth(int kind) => Healthy[kind];

    public static Mesh PlaqueLayer(int kind) => Plaques[kind];

    public static Mesh Broken(int kind) => Chipped[kind];

    /// <summary>The missing chip, about its own centre, which the filling swells into.</summary>
    public static Mesh Filler(int kind) => Fillers[kind];

    public static Vector3 ChipCentre(int kind) => new(0.1f, Size(kind).Y * 0.42f, -0.04f);

    /// <summary>Width, height and depth of the crown.</summary>
    public static Vector3 Size(int kind) => kind switch
    {
        0 => new(0.66f, 0.92f, 0.42f),
        1 => new(0.66f, 0.86f, 0.5f),
        _ => new(0.7f, 0.76f, 0.6f),
    };

    private static Field Crown(int kind)
    {
        var size = Size(kind);
        var body = Field.Block(Vector3.Zero, size, MathF.Min(size.X, size.Z) * 0.42f);
        var face = Field.Ellipsoid(new(0, 0.02f, -size.Z * 0.12f), new(size.X * 0.5f, size.Y * 0.5f, size.Z * 0.5f));
        var cusps = Field.Ellipsoid(new(size.X * 0.2f, size.Y * 0.4f, 0), new(size.X * 0.25f, size.Y * 0.15f, size.Z * 0.38f)).Mirrored();
        return kind == 0 ? Field.Blend(0.08f, body, face) : Field.Blend(0.08f, body, face, cusps);
    }

    private static Field Root(int kind)
    {
        var size = Size(kind);
        return Field.Limb(new(0, -size.Y * 0.3f, 0.02f), size.X * 0.36f, new(0, -size.Y * 0.84f, 0.04f), size.X * 0.15f);
    }

    /// <summary>A layer on the face of the crown, thick enough to mesh and to chip away.</summary>
    private static Field Plaque(int kind)
    {
        var size = Size(kind);
        var crown = Crown(kind);
        var patch = Field.Ellipsoid(new(0, -size.Y * 0.05f, -size.Z * 0.5f), new(size.X * 0.52f, size.Y * 0.46f, size.Z * 0.55f));
        return crown.Grown(0.075f).Cut(crown.Grown(0.005f)).Within(patch, 0.03f);
    }

    private static Field Chip(int kind) => Field.Ellipsoid(ChipCentre(kind) + new Vector3(0.1f, 0.12f, 0), new(0.3f, 0.3f, 0.42f));

    private static Mesh[] Each(Func<int, Mesh> make) => [.. Enumerable.Range(0, Kinds).Select(make)];

    private static Field Whole(int kind) => Field.Blend(0.08f, Crown(kind), Root(kind));
}
