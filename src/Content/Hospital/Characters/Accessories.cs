using static Bedside.Content.Skeleton;

namespace Bedside.Content;

/// <summary>
/// What a person may wear besides clothes, sculpted where it sits at rest, in its own colours. Most ride on the head; the
/// stethoscope and the tie ride on the chest. The bare entries give a random look a fair chance of wearing nothing.
/// </summary>
public static class Accessories
{
    public static readonly (string Name, string Bone, Mesh? Mesh)[] All =
    [
        ("Round glasses", Head, Worn(0.006f, (Glasses(0.048f), Palette.Charcoal))),
        ("Sunglasses", Head, Worn(0.006f, (Glasses(0.052f), Palette.Ink), (Lenses(), Palette.Ink.Lighter(0.15f)))),
        ("Cap", Head, Cap(Palette.Red, button: true)),
        ("Beanie", Head, Beanie()),
        ("Bow", Head, Bow()),
        ("Headphones", Head, Headphones()),
        ("Nurse cap", Head, NurseCap()),
        ("Head mirror", Head, HeadMirror()),
        ("Police cap", Head, PoliceCap()),
        ("Stethoscope", Chest, Stethoscope()),
        ("Tie", Chest, Tie()),
        ("Work cap", Head, Cap(Palette.Leaf, button: false)),
        ("Bare", Head, null),
        ("Bare", Head, null),
    ];

    public static int Id(string name) => Array.FindIndex(All, accessory => accessory.Name == name) is >= 0 and var id ? id : throw new ArgumentException($"There is no accessory \"{name}\".");

    /// <summary>The ones that belong to a job, which nobody wears by chance.</summary>
    public static int[] Uniform => [Id("Nurse cap"), Id("Head mirror"), Id("Police cap"), Id("Stethoscope"), Id("Tie"), Id("Work cap")];

    /// <summary>
    /// The ones that sit over the crown, which only a close-cut style fits under; the bow is tied there too, and a tall
    /// style would bury it.
    /// </summary>
    public static int[] Hats => [Id("Cap"), Id("Beanie"), Id("Work cap"), Id("Police cap"), Id("Nurse cap"), Id("Bow")];

    private static Mesh Worn(float cell, params (Field, Color)[] pieces) => Sculpture.Of(cell, 900, pieces);

    /// <summary>A peaked cap, with or without a button on top.</summary>
    private static Mesh Cap(Color color, bool button) => Worn(0.012f,
    [
        (Crown(1.56f), color),
        (Brim(1.56f), color.Darker(0.15f)),
        .. button ? [(Field.Ball(HeadCentre + new Vector3(0, 0.325f, -0.02f), 0.025f), color)] : Array.Empty<(Field, Color)>(),
    ]);

    /// <summary>A woolly hat with a folded band and a bobble.</summary>
    private static Mesh Beanie() => Worn(0.012f,
        (Crown(1.58f, 0.075f), Palette.Sky),
        (Field.Ring(new(0, 1.6f, 0), 0.29f, 0.04f).Scaled(new(1.08f, 1, 1)), Palette.Sky.Darker(0.2f)),
        (Field.Ball(new(0, 1.83f, -0.03f), 0.06f), Palette.White));

    /// <summary>Two loops and a knot, high on the right of the head.</summary>
    private static Mesh Bow() => Worn(0.008f,
        (Field.Ellipsoid(new(0.08f, 1.76f, 0.05f), new(0.075f, 0.05f, 0.03f)).Turned(new(0, 0, 18), new(0, 1.76f, 0)).Mirrored().Moved(new(0.12f, 0, 0)), Palette.Pink),
        (Field.Ball(new(0.12f, 1.76f, 0.06f), 0.03f), Palette.Pink.Darker(0.1f)));

    private static Mesh Headphones() => Worn(0.01f,
        (Field.Strand((new(-0.29f, 1.45f, 0), 0.02f), (new(-0.22f, 1.72f, -0.01f), 0.022f), (new(0, 1.8f, -0.01f), 0.022f), (new(0.22f, 1.72f, -0.01f), 0.022f), (new(0.29f, 1.45f, 0), 0.02f)), Palette.Purple),
        (Field.Ellipsoid(new(0.32f, 1.43f, 0), new(0.05f, 0.075f, 0.07f)).Mirrored(), Palette.Purple.Darker(0.2f)));

    /// <summary>A starched white cap tipped back on the crown, with a red cross on its front.</summary>
    private static Mesh NurseCap()
    {
        var tilt = new Vector3(-20, 0, 0);
        var pivot = new Vector3(0, 1.75f, 0.08f);
        Field Bar(Vector3 size) => Field.Block(new(0, 1.765f, 0.165f), size, 0.004f).Turned(tilt, pivot);
        return Worn(0.008f,
            (Field.Block(pivot, new(0.26f, 0.1f, 0.16f), 0.03f).Turned(tilt, pivot), Palette.White),
            (Bar(new(0.06f, 0.018f, 0.012f)), Palette.Red),
            (Bar(new(0.018f, 0.06f, 0.012f)), Palette.Red));
    }

    /// <summary>The doctor's band round the head with its round mirror over the forehead.</summary>
    private static Mesh HeadMirror() => Worn(0.008f,
        (Field.Ring(new(0, 1.62f, -0.01f), 0.285f, 0.016f).Turned(new(-8, 0, 0), new(0, 1.62f, 0)), Palette.Charcoal),
        (Field.Ellipsoid(new(0, 1.66f, 0.3f), new(0.065f, 0.065f, 0.012f)).Turned(new(-15, 0, 0), new(0, 1.66f, 0.3f)), Palette.Steel.Lighter(0.4f)));

    /// <summary>A peaked cap with a flat top and a gold badge.</summary>
    private static Mesh PoliceCap() => Worn(0.01f,
        (Crown(1.58f, 0.07f), Palette.Navy),
        (Field.Ellipsoid(new(0, 1.79f, 0.02f), new(0.35f, 0.07f, 0.33f)), Palette.Navy),
        (Brim(1.58f), Palette.Ink),
        (Field.Ellipsoid(new(0, 1.72f, 0.31f), new(0.04f, 0.045f, 0.014f)), Palette.Gold));

    /// <summary>Hung round the neck, its tubes falling down the chest to the round end piece.</summary>
    private static Mesh Stethoscope() => Worn(0.008f,
        (Field.Strand((new(-0.08f, 1.2f, 0.06f), 0.011f), (new(-0.13f, 1.08f, 0.15f), 0.011f), (new(-0.05f, 0.96f, 0.17f), 0.011f), (new(0.02f, 0.92f, 0.17f), 0.011f)), Palette.Charcoal),
        (Field.Strand((new(0.08f, 1.2f, 0.06f), 0.011f), (new(0.12f, 1.08f, 0.15f), 0.011f), (new(0.04f, 0.98f, 0.17f), 0.011f)), Palette.Charcoal),
        (Field.Ellipsoid(new(0.03f, 0.9f, 0.175f), new(0.03f, 0.03f, 0.014f)), Palette.Steel.Lighter(0.3f)));

    /// <summary>A broad red tie with a fat knot, down to the tummy.</summary>
    private static Mesh Tie() => Worn(0.007f,
        (Field.Ellipsoid(new(0, 1.115f, 0.135f), new(0.04f, 0.032f, 0.035f)), Palette.Red.Darker(0.1f)),
        (Field.Block(new(0, 0.97f, 0.152f), new(0.085f, 0.26f, 0.045f), 0.01f).Within(Field.Ellipsoid(new(0, 1.02f, 0.15f), new(0.075f, 0.2f, 0.05f))), Palette.Red));

    private static Field Glasses(float radius)
    {
        // Narrow enough that the frames sit on the face and the arms run back along the head, not out past its sides.
        var rims = Field.Ring(new(0.088f, 1.455f, 0.3f), radius, 0.008f).Turned(new(90, 0, 0), new(0.088f, 1.455f, 0.3f)).Mirrored();
        var bridge = Field.Limb(new(-0.04f, 1.47f, 0.31f), 0.007f, new(0.04f, 1.47f, 0.31f), 0.007f);
        var arms = Field.Limb(new(0.136f, 1.47f, 0.285f), 0.007f, new(0.275f, 1.475f, 0.05f), 0.007f).Mirrored();
        return Field.Blend(0.01f, rims, bridge, arms);
    }

    private static Field Lenses() => Field.Ellipsoid(new(0.088f, 1.455f, 0.302f), new(0.05f, 0.044f, 0.006f)).Mirrored();

    /// <summary>A snug hat over the skull, down to <paramref name="rim"/>.</summary>
    private static Field Crown(float rim, float lift = 0.065f) =>
        Field.Ellipsoid(HeadCentre + new Vector3(0, 0.02f, -0.01f), HeadRadii + new Vector3(lift)).Sliced(new(0, rim, 0), Vector3.Down, 0.01f)
            .Cut(Field.Ellipsoid(HeadCentre, HeadRadii - new Vector3(0.01f)));

    /// <summary>
    /// The peak, out from the crown's lower edge: set any higher, a band of crown shows below it and the peak reads as a
    /// slit across the hat.
    /// </summary>
    private static Field Brim(float rim) => Field.Ellipsoid(new(0, rim + 0.014f, 0.31f), new(0.215f, 0.018f, 0.17f)).Turned(new(-10, 0, 0), new(0, rim, 0.15f));
}
