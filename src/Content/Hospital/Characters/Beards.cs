using static Bedside.Content.Skeleton;

namespace Bedside.Content;

/// <summary>
/// Facial hair for the people in the street, sculpted white round the jaw at rest and dyed with the hair. None of it
/// climbs above the painted mouth. The bare entry lets a fair share of men go clean-shaven.
/// </summary>
public static class Beards
{
    public static readonly (string Name, Mesh? Mesh)[] All =
    [
        ("Clean-shaven", null),
        ("Full beard", Grown(0.011f, FullBeard())),
        ("Goatee", Grown(0.007f, Field.Ellipsoid(new(0, 1.235f, 0.2f), new(0.075f, 0.06f, 0.065f)))),
        ("Moustache", Grown(0.006f, Field.Ellipsoid(new(0.045f, 1.372f, 0.268f), new(0.052f, 0.017f, 0.024f)).Mirrored())),
    ];

    private static Mesh Grown(float cell, Field shape) => Sculpture.Of(cell, 600, (shape, Color.White));

    /// <summary>A shell over the jaw from ear to ear, cut off below the mouth and behind the cheeks.</summary>
    private static Field FullBeard()
    {
        var jaw = Field.Ellipsoid(new(0, 1.33f, 0.06f), new(0.2f, 0.11f, 0.19f));
        var shell = Field.Blend(0.05f, Field.Ellipsoid(new(0, 1.3f, 0.07f), new(0.235f, 0.13f, 0.22f)), Field.Ellipsoid(HeadCentre, HeadRadii + new Vector3(0.02f)));
        return shell
            .Cut(Field.Blend(0.07f, Field.Ellipsoid(HeadCentre, HeadRadii - new Vector3(0.01f)), jaw))
            .Sliced(new(0, 1.325f, 0), Vector3.Up, 0.02f)
            .Sliced(new(0, 0, -0.04f), Vector3.Back, 0.03f);
    }
}
