using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The catcher: a ring on a pad, its mouth shut by two sliding lids that open to swallow a right ball, and a flat badge
/// beside it that shows which feeling it takes. The trigger sits in the mouth, below the height a carried ball floats at,
/// so that a ball goes in when it is let go over it.
/// </summary>
public static class Catcher
{
    public const float MouthRadius = 0.22f;

    private const float BadgeHeight = 0.02f;

    public static SceneObject Build(out EmotionsSortObjectCatcher catcher)
    {
        var ring = new Material { Name = "Catcher ring", Color = Palette.Teal, Gloss = 0.8f };
        var badge = new Material { Name = "Catcher badge", Color = Palette.White, TextureIsDecal = true, Gloss = 0.3f };
        var left = Lid(-1);
        var right = Lid(1);
        var visual = Group("Catcher visual",
            Cylinder(0.32f, 0.05f, Paint.Glossy(Palette.Lilac.Lighter(0.2f))).At(0, 0.025f, 0),
            Cylinder(MouthRadius, 0.006f, Palette.Ink).At(0, 0.053f, 0),
            Torus(0.27f, 0.045f, ring).At(0, 0.07f, 0),
            left, right);
        // The badge lies flat on the tray's slope, which rises a little towards its far side, so that a ball rolling down past it to the bowl runs over it and
        // nothing stands in the way for a ball to come to rest against.
        var plaque = Group("Badge",
            RoundedBox(new(0.3f, BadgeHeight, 0.3f), Paint.Glossy(Palette.White), 0.008f).At(0, BadgeHeight / 2, 0),
            Quad(new(0.26f, 0.26f), badge).At(0, BadgeHeight + 0.002f, 0).Turned(90, 0, 0)).At(0.52f, 0.035f, 0);
        var drop = Group("Drop point").At(0, EmotionBall.Radius + 0.08f, 0);
        var mouth = new SceneObject("Mouth").At(0, EmotionBall.Radius + 0.08f, 0)
            .With(new BoxCollider { IsTrigger = true, Size = new(0.4f, 0.3f, 0.4f), Center = new(0, 0.03f, 0) });
        mouth.Layer = EmotionsSortGameplayController.UnpickableLayer;
        catcher = mouth.Add(new EmotionsSortObjectCatcher
        {
            color_red = Palette.Red,
            color_green = Palette.Green,
            color_default = Palette.Teal,
            emotionIndicatorMaterial = badge,
            catcherRingMaterial = ring,
            catcherPanelLeft = left,
            catcherPanelRighrt = right,
            CatcherVisualObject = visual,
            CatcherPositionTransform = drop,
        });
        return Group("Catcher", visual, plaque, drop, mouth);
    }

    /// <summary>Half of the mouth's cover, hinged at its outer edge, so that shrinking it slides it open.</summary>
    private static SceneObject Lid(int side) => Group(side < 0 ? "Left lid" : "Right lid",
        RoundedBox(new(MouthRadius, 0.025f, 2 * MouthRadius * 0.92f), Paint.Glossy(Palette.Lilac), 0.012f).At(-side * MouthRadius / 2, 0, 0),
        RoundedBox(new(0.03f, 0.03f, 2 * MouthRadius * 0.7f), Paint.Glossy(Palette.Purple), 0.012f).At(-side * 0.02f, 0.01f, 0))
        .At(side * MouthRadius, 0.066f, 0);
}
