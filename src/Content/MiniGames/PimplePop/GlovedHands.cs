namespace Bedside.Content;

/// <summary>
/// The doctor's gloved hands, sculpted like the people's, chunky as a toy's: a soft palm, fingers with a knuckle, a
/// middle joint and a nail each, a thumb, and the sleeve's cuff. A unit is a hand's length. The pointing hand's fingertip
/// is at its origin and its arm comes back towards the viewer, down and to the right; the pinching hand's thumb and
/// finger close on the origin from -x, and its partner is the same hand mirrored.
/// </summary>
public static class GlovedHands
{
    public static readonly Color Glove = Palette.Lilac.Lighter(0.15f);
    public static readonly Color Cuff = Palette.Teal;

    public static readonly Mesh Pointing = Sculpture.Of(0.016f, 6000,
        (Field.Blend(0.03f,
            Palm(new(0.17f, -0.22f, -0.62f), new(0.2f, 0.1f, 0.21f)),
            Finger(new(0.08f, -0.12f, -0.44f), new(0.03f, -0.04f, -0.2f), Vector3.Zero, 0.058f, 0.047f),
            Finger(new(0.2f, -0.13f, -0.44f), new(0.2f, -0.27f, -0.38f), new(0.18f, -0.3f, -0.5f), 0.055f, 0.045f),
            Finger(new(0.3f, -0.16f, -0.47f), new(0.3f, -0.29f, -0.42f), new(0.28f, -0.32f, -0.53f), 0.052f, 0.043f),
            Finger(new(0.37f, -0.2f, -0.52f), new(0.37f, -0.31f, -0.48f), new(0.35f, -0.34f, -0.57f), 0.046f, 0.038f),
            Finger(new(0.02f, -0.3f, -0.6f), new(-0.04f, -0.3f, -0.45f), new(-0.02f, -0.24f, -0.34f), 0.065f, 0.05f)), Glove),
        (Sleeve(new(0.24f, -0.36f, -0.88f), new(0.38f, -0.58f, -1.35f)), Cuff));

    // The pinching hands fill the squeeze close-up, so they are carved finer and their fingers blend in less.
    public static readonly Mesh Pinching = Sculpture.Of(0.011f, 14000,
        (Field.Blend(0.016f,
            Palm(new(-0.56f, -0.08f, -0.34f), new(0.21f, 0.1f, 0.2f)),
            Finger(new(-0.38f, 0.05f, -0.26f), new(-0.2f, 0.09f, -0.14f), new(-0.05f, 0.04f, -0.03f), 0.058f, 0.047f),
            Finger(new(-0.38f, -0.22f, -0.3f), new(-0.2f, -0.17f, -0.16f), new(-0.06f, -0.05f, -0.04f), 0.066f, 0.052f),
            Finger(new(-0.4f, -0.02f, -0.22f), new(-0.32f, -0.03f, -0.08f), new(-0.4f, -0.05f, 0.0f), 0.054f, 0.044f),
            Finger(new(-0.43f, -0.1f, -0.2f), new(-0.36f, -0.11f, -0.07f), new(-0.44f, -0.12f, 0.0f), 0.05f, 0.041f)), Glove),
        (Sleeve(new(-0.84f, -0.14f, -0.48f), new(-1.3f, -0.22f, -0.8f)), Cuff));

    private static Field Palm(Vector3 centre, Vector3 radii) => Field.Blend(0.06f,
        Field.Ellipsoid(centre, radii),
        Field.Ellipsoid(centre + new Vector3(0, 0, -radii.Z * 0.6f), radii * new Vector3(0.8f, 0.95f, 0.7f)));

    /// <summary>A finger from its knuckle through its middle joint to its tip, with a rounded nail on the tip's back.</summary>
    private static Field Finger(Vector3 knuckle, Vector3 joint, Vector3 tip, float root, float end)
    {
        float middle = (root + end) / 2;
        var nail = tip + Vector3.Normalize(joint - tip) * end * 0.6f + new Vector3(0, end * 0.55f, 0);
        return Field.Blend(0.012f,
            Field.Strand((knuckle, root), (joint, middle), (tip, end)),
            Field.Ball(knuckle, root * 1.12f),
            Field.Ball(joint, middle * 1.1f),
            Field.Ellipsoid(nail, new(end * 0.62f, end * 0.3f, end * 0.8f)));
    }

    private static Field Sleeve(Vector3 from, Vector3 to) => Field.Blend(0.03f,
        Field.Limb(from, 0.17f, to, 0.19f),
        Field.Limb(from, 0.19f, from + (to - from) * 0.14f, 0.19f));
}
