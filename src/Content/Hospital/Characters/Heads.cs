using static Bedside.Content.Skeleton;

namespace Bedside.Content;

/// <summary>
/// The heads, sculpted where they sit on the body at rest. Head 0 is a person's: plain skin, painted with a face picture.
/// The others are animals, whose faces are sculpted in their own colours. Each has blend shape 0 towards the fuller face
/// that goes with the fuller body, and is drawn at the body's weight.
/// </summary>
public static class Heads
{
    public static readonly Mesh Human = Mapped(1500, 0.013f, () =>
    {
        var skull = Field.Ellipsoid(HeadCentre, HeadRadii);
        var cheeks = Field.Ellipsoid(new(0.115f, 1.37f, 0.12f), new(0.15f, 0.11f, 0.15f)).Mirrored();
        var jaw = Field.Ellipsoid(new(0, 1.33f, 0.06f), new(0.2f, 0.11f, 0.19f));
        var nose = Field.Ellipsoid(new(0, 1.41f, 0.272f), new(0.034f, 0.028f, 0.03f));
        var ears = Field.Ellipsoid(new(0.292f, 1.43f, 0.005f), new(0.038f, 0.066f, 0.05f)).Mirrored();
        return Field.Blend(0.025f, Field.Blend(0.07f, skull, cheeks, jaw), nose, ears);
    });

    public static readonly Mesh Cat = Animal(0.015f,
        (Skull(), Palette.Orange.Lighter(0.25f)),
        (Ear(new(0.17f, 1.67f, 0.0f), new(0.06f, 0.0f, 0), 0.085f, 0.12f).Mirrored(), Palette.Orange.Lighter(0.25f)),
        (Ear(new(0.172f, 1.675f, 0.03f), new(0.055f, 0.0f, 0), 0.05f, 0.085f).Mirrored(), Palette.Pink.Lighter(0.3f)),
        (Field.Ellipsoid(new(0.055f, 1.375f, 0.245f), new(0.07f, 0.055f, 0.055f)).Mirrored(), Palette.Cream),
        (Field.Ellipsoid(new(0, 1.42f, 0.292f), new(0.034f, 0.024f, 0.02f)), Palette.Pink),
        (Field.Ellipsoid(new(0, 1.3f, 0.2f), new(0.09f, 0.05f, 0.07f)), Palette.Cream),
        (Eyes(0.1f, 1.47f), Palette.Ink), (Glints(0.1f, 1.47f), Palette.White));

    public static readonly Mesh Bear = Animal(0.015f,
        (Skull(), Palette.Brown.Lighter(0.1f)),
        (Field.Ball(new(0.2f, 1.66f, -0.02f), 0.085f).Mirrored(), Palette.Brown.Lighter(0.1f)),
        (Field.Ball(new(0.205f, 1.665f, 0.02f), 0.05f).Mirrored(), Palette.Sand),
        (Field.Ellipsoid(new(0, 1.37f, 0.2f), new(0.13f, 0.095f, 0.1f)), Palette.Sand),
        (Field.Ellipsoid(new(0, 1.415f, 0.293f), new(0.045f, 0.032f, 0.026f)), Palette.Ink),
        (Eyes(0.105f, 1.48f), Palette.Ink), (Glints(0.105f, 1.48f), Palette.White));

    public static readonly Mesh Rabbit = Animal(0.015f,
        (Skull(), Palette.White),
        (Field.Blend(0.03f, Field.Limb(new(0.11f, 1.68f, -0.02f), 0.06f, new(0.16f, 1.98f, -0.05f), 0.055f)).Scaled(new(1, 1, 0.55f), new(0.11f, 1.7f, -0.02f)).Mirrored(), Palette.White),
        (Field.Limb(new(0.11f, 1.7f, 0.0f), 0.035f, new(0.155f, 1.95f, -0.02f), 0.032f).Scaled(new(1, 1, 0.5f), new(0.11f, 1.7f, 0.02f)).Mirrored(), Palette.Pink.Lighter(0.35f)),
        (Field.Ellipsoid(new(0.05f, 1.37f, 0.22f), new(0.075f, 0.06f, 0.065f)).Mirrored(), Palette.Cloud),
        (Field.Ellipsoid(new(0, 1.41f, 0.285f), new(0.03f, 0.022f, 0.02f)), Palette.Pink),
        (Field.Block(new(0, 1.31f, 0.255f), new(0.05f, 0.05f, 0.02f), 0.008f), Palette.White),
        (Eyes(0.105f, 1.47f), Palette.Ink), (Glints(0.105f, 1.47f), Palette.White));

    public static readonly (string Name, Mesh Mesh)[] All = [("Human head", Human), ("Cat head", Cat), ("Bear head", Bear), ("Rabbit head", Rabbit)];

    /// <summary>
    /// Where a point of a head at rest goes on the fuller face: the jowls and the cheeks round out and the jaw widens,
    /// most in front, and a double chin hangs down over the neck, which it still covers. The crown and the ears, where
    /// hair, hats and headphones sit, stay put, and so does the back of the head.
    /// </summary>
    public static Vector3 Fuller(Vector3 at)
    {
        static float Bump(float at, float middle, float reach) => Maths.SmoothStep(reach, 0, MathF.Abs(at - middle));
        var round = new Vector3(at.X, 0, at.Z - 0.02f);
        var outwards = round.LengthSquared() > 1e-8f ? round.Normalized : Vector3.Forward;
        float jowls = 0.06f * Bump(at.Y, 1.29f, 0.15f) * Maths.SmoothStep(-0.7f, 0.6f, outwards.Z);

        // The cheeks puff out either side of the nose, which keeps its shape.
        float cheeks = 0.03f * Bump(at.Y, 1.32f, 0.12f) * Maths.SmoothStep(0.2f, 0.8f, outwards.Z) * Maths.SmoothStep(0.04f, 0.14f, MathF.Abs(at.X));
        float chin = 0.035f * Bump(at.Y, 1.23f, 0.08f) * Maths.SmoothStep(-0.2f, 0.7f, outwards.Z);
        return at + outwards * (jowls + cheeks) + new Vector3(0, -chin, chin * 0.5f);
    }

    /// <summary>The human head is mapped for its face; the rest of the skin lies on the clear edge of the picture.</summary>
    private static Mesh Mapped(int triangles, float cell, Func<Field> shape) => Sculpture.WithCoarse(() =>
    {
        var field = shape();
        return Sculpture.Carve(field, cell, triangles).Shaded(field, 0.05f, 0.7f).Mapped(Faces.Mapping).WithBlendShape(Fuller);
    }, triangles / 4, Bodies.CrowdBelow);

    private static Mesh Animal(float cell, params (Field, Color)[] pieces) =>
        Sculpture.WithCoarse(() => Sculpture.Built(cell, 1400, pieces).WithBlendShape(Fuller), Math.Max(1400 / 4, 40 * pieces.Length));

    private static Field Skull() => Field.Blend(0.07f,
        Field.Ellipsoid(HeadCentre, HeadRadii),
        Field.Ellipsoid(new(0.11f, 1.37f, 0.1f), new(0.16f, 0.12f, 0.16f)).Mirrored(),
        Field.Ellipsoid(new(0, 1.33f, 0.05f), new(0.2f, 0.11f, 0.19f)));

    /// <summary>A pointed ear, leaning out from the crown.</summary>
    private static Field Ear(Vector3 root, Vector3 lean, float width, float height) =>
        Field.Limb(root, width, root + lean + new Vector3(0, height, 0), 0.012f).Scaled(new(1, 1, 0.45f), root);

    /// <summary>Shiny round eyes, each with a glint.</summary>
    private static Field Eyes(float apart, float height) => Field.Ellipsoid(new(apart, height, 0.258f), new(0.036f, 0.046f, 0.034f)).Mirrored();

    private static Field Glints(float apart, float height) => Field.Ball(new(apart + 0.012f, height + 0.018f, 0.287f), 0.012f).Mirrored();
}
