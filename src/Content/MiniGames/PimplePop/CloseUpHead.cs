using static Bedside.Content.Skeleton;

namespace Bedside.Content;

/// <summary>
/// The patient's head for the skin-care close-up: the person's head sculpted several times finer, with a fuller brow, cheek
/// bones, a nose with a bridge and wings, soft lips and a round chin melted into the jaw, so that the camera can come within a hand's breadth.
/// It is mapped for the face pictures as the ordinary head is, and keeps its skull, so every hair style still fits.
/// </summary>
public static class CloseUpHead
{
    public static readonly Field Shape = Field.Blend(0.02f,
        Field.Blend(0.07f,
            Field.Ellipsoid(HeadCentre, HeadRadii),
            Field.Ellipsoid(new(0.115f, 1.37f, 0.12f), new(0.15f, 0.11f, 0.15f)).Mirrored(),
            Field.Ellipsoid(new(0, 1.33f, 0.06f), new(0.2f, 0.11f, 0.19f)),
            Field.Ellipsoid(new(0, 1.262f, 0.225f), new(0.065f, 0.045f, 0.04f))),
        Field.Ellipsoid(new(0.13f, 1.41f, 0.2f), new(0.085f, 0.045f, 0.07f)).Mirrored(),
        Field.Ellipsoid(new(0, 1.535f, 0.215f), new(0.17f, 0.04f, 0.06f)),
        Field.Limb(new(0, 1.47f, 0.255f), 0.014f, new(0, 1.405f, 0.285f), 0.022f),
        Field.Ellipsoid(new(0, 1.398f, 0.283f), new(0.03f, 0.025f, 0.027f)),
        Field.Ball(new(0.026f, 1.392f, 0.27f), 0.017f).Mirrored(),
        Field.Ellipsoid(new(0, 1.353f, 0.262f), new(0.055f, 0.016f, 0.018f)),
        Field.Ellipsoid(new(0.292f, 1.43f, 0.005f), new(0.038f, 0.066f, 0.05f)).Mirrored());

    public static readonly Mesh Mesh = Sculpture.WithCoarse(
        () => Sculpture.Carve(Shape, 0.0095f, 7000).Shaded(Shape, 0.06f, 1).Mapped(Faces.Mapping), 1500, Bodies.CrowdBelow);

    /// <summary>
    /// Every hair style, carved finer to go with the head, in the wardrobe's order. A fringe that would come down over
    /// the brow is cut back, since pimples grow there.
    /// </summary>
    public static readonly (string Name, Mesh Mesh)[] BoyHair = Hairstyles.CloseUp(Hairstyles.Boy, Fringe);
    public static readonly (string Name, Mesh Mesh)[] GirlHair = Hairstyles.CloseUp(Hairstyles.Girl, Fringe);

    /// <summary>The highest any close-up fringe comes down to.</summary>
    public const float Fringe = 1.64f;

    /// <summary>Where the skin lies straight in front of a point of the face, found by walking in from the front.</summary>
    public static Vector3 SurfaceInFront(float x, float y)
    {
        float far = HeadCentre.Z + HeadRadii.Z + 0.1f, near = HeadCentre.Z;
        if (Shape.At(new(x, y, near)) > 0)
        {
            return new(x, y, float.NaN);
        }

        for (int i = 0; i < 30; i++)
        {
            float middle = (far + near) / 2;
            (Shape.At(new(x, y, middle)) > 0 ? ref far : ref near) = middle;
        }

        return new(x, y, (far + near) / 2);
    }
}
