using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// A ward bed with a soft mattress in a plain pale sheet, which the x-ray look turns dark, a pillow, steel side rails at the head end and a low foot rail, its top at 0.62. The foot
/// runs well past the patient's heels and its rail stays below them, so a close-up on the legs sees the feet on the
/// mattress rather than a board.
/// </summary>
public static class HospitalBed
{
    public const float Top = 0.62f;

    /// <summary>How far the bed reaches towards its foot, past the heels.</summary>
    private const float Foot = -1.3f;

    private const float Head = 1.1f;

    /// <summary>
    /// The side rails guard the head end only and stop above the shoulders, so that an arm pushed out of place lies
    /// across the open side of the mattress rather than through a rail.
    /// </summary>
    private const float RailFoot = 0.42f;

    public static SceneObject Build(out Renderer mattress)
    {
        float length = Head - Foot, middle = (Head + Foot) / 2;
        var bed = Group("Bed",
            RoundedBox(new(1.0f, 0.16f, length), Palette.Cream.Lighter(0.4f), 0.07f).At(0, Top - 0.08f, middle).As(out var top),
            RoundedBox(new(1.06f, 0.12f, length + 0.06f), Palette.Steel, 0.04f).At(0, Top - 0.2f, middle),
            RoundedBox(new(0.62f, 0.12f, 0.36f), Palette.White, 0.06f).At(0, Top + 0.03f, 0.86f),
            RoundedBox(new(1.08f, 0.55f, 0.07f), Palette.Orange, 0.035f).At(0, Top + 0.08f, Head + 0.03f),
            RoundedBox(new(1.08f, 0.16f, 0.07f), Palette.Orange, 0.035f).At(0, Top - 0.1f, Foot - 0.03f),
            Pair(side => Group("Side rail",
                Rod(new(side * 0.53f, Top + 0.12f, RailFoot - 0.05f), new(side * 0.53f, Top + 0.12f, 0.75f), 0.018f, Paint.Glossy(Palette.Steel)),
                Rod(new(side * 0.53f, Top - 0.02f, RailFoot), new(side * 0.53f, Top + 0.12f, RailFoot), 0.014f, Paint.Glossy(Palette.Steel)),
                Rod(new(side * 0.53f, Top - 0.02f, 0.7f), new(side * 0.53f, Top + 0.12f, 0.7f), 0.014f, Paint.Glossy(Palette.Steel)))),
            Legs(length - 0.2f, middle));
        mattress = top.Require<Renderer>();
        return bed;
    }

    private static SceneObject Legs(float depth, float middle) => Group("Legs", Corners(0.9f, depth, () => Group("Leg",
        Cylinder(0.03f, Top - 0.22f, Palette.Steel).At(0, 0.06f, 0),
        Sphere(0.05f, Palette.Charcoal).At(0, 0.05f, 0)))).At(0, 0, middle);
}
