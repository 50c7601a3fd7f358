using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>The x-ray table: a padded top on a steel pillar and foot, its top at 0.8, with a two-tread step at the side.</summary>
public static class XrayTable
{
    public const float Top = 0.8f;

    public static SceneObject Build() => Group("X-ray table",
        RoundedBox(new(0.8f, 0.1f, 2.3f), Paint.Glossy(Palette.Sky.Lighter(0.3f)), 0.05f).At(0, Top - 0.05f, 0),
        RoundedBox(new(0.86f, 0.06f, 2.36f), Palette.Steel, 0.03f).At(0, Top - 0.12f, 0),
        RoundedBox(new(0.5f, 0.08f, 0.34f), Palette.Cloud, 0.04f).At(0, Top + 0.03f, 0.98f),
        RoundedBox(new(0.4f, Top - 0.2f, 0.5f), Palette.Slate.Lighter(0.4f), 0.06f).At(0, (Top - 0.2f) / 2 + 0.06f, 0),
        RoundedBox(new(0.7f, 0.08f, 0.9f), Palette.Slate, 0.04f).At(0, 0.04f, 0),
        Step().At(0.72f, 0, -0.3f));

    /// <summary>A two-tread step by the side for climbing up, on steel legs, with grey rubber on each tread.</summary>
    private static SceneObject Step() => Group("Step",
        Several(2, i => Group("Tread",
            RoundedBox(new(0.42f, 0.04f, 0.16f), Paint.Glossy(Palette.Sky), 0.02f).At(0, 0.02f, 0),
            Several(3, line => RoundedBox(new(0.36f, 0.012f, 0.02f), Palette.Slate.Lighter(0.3f), 0.006f).At(0, 0.044f, (line - 1) * 0.045f)))
            .At(0, 0.12f + i * 0.12f, 0.08f - i * 0.16f)),
        Furniture.Legs(0.38f, 0.3f, 0.22f, Palette.Steel, 0.015f).At(0, 0, 0));

}
