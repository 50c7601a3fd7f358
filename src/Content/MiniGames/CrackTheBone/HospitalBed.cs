using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>A ward bed with a soft mattress, a pillow, a folded blanket at the foot and steel rails, its top at 0.62.</summary>
public static class HospitalBed
{
    public const float Top = 0.62f;

    public static SceneObject Build(out Renderer mattress)
    {
        var bed = Group("Bed",
            RoundedBox(new(1.0f, 0.16f, 2.2f), Palette.White, 0.07f).At(0, Top - 0.08f, 0).As(out var top),
            RoundedBox(new(1.06f, 0.12f, 2.26f), Palette.Steel, 0.04f).At(0, Top - 0.2f, 0),
            RoundedBox(new(0.62f, 0.12f, 0.36f), Palette.Cloud, 0.06f).At(0, Top + 0.03f, 0.86f),
            RoundedBox(new(1.02f, 0.05f, 0.42f), Palette.Sky, 0.025f).At(0, Top + 0.01f, -0.85f),
            RoundedBox(new(1.08f, 0.55f, 0.07f), Palette.Sky.Lighter(0.2f), 0.035f).At(0, Top + 0.08f, 1.13f),
            RoundedBox(new(1.08f, 0.35f, 0.07f), Palette.Sky.Lighter(0.2f), 0.035f).At(0, Top - 0.02f, -1.13f),
            Legs());
        mattress = top.Require<Renderer>();
        return bed;
    }

    private static SceneObject Legs() => Group("Legs", Corners(0.9f, 2.0f, () => Group("Leg",
        Cylinder(0.03f, Top - 0.22f, Palette.Steel).At(0, 0.06f, 0),
        Sphere(0.05f, Palette.Charcoal).At(0, 0.05f, 0))));
}
