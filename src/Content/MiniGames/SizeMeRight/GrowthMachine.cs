using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The growing booth the patient steps into, facing the player: a round floor plate under a tall lilac back with a
/// canopy and a glowing orb, and beside the patient a measuring column of bars that darken as the head rises past
/// them. A pointer with a line of light marks the height to reach. While the machine works a ring of light climbs
/// round the patient, the arrows on the back run upwards and the orb throws sparks.
/// </summary>
public static class GrowthMachine
{
    /// <summary>The lowest bar's middle, and the rise from one bar to the next.</summary>
    public const float FirstBar = 0.5f;

    public const float BarStep = 0.1f;

    public const int BarCount = 21;

    private const float Canopy = 3.05f;
    private const float ColumnZ = 0.78f;
    private const float ColumnX = -0.3f;

    /// <summary>The line of light sits where the crown of a perfectly grown patient reaches, above the pointer's origin.</summary>
    private const float CrownAboveMarker = 0.09f;

    public static SceneObject Build(out Animator animator, out Particles orb)
    {
        var machine = Group("Machine",
            Plate(),
            Back(),
            Pair(side => Post().At(-0.45f, 0, side * 0.72f)),
            CanopyPiece(),
            Group("Orb", Sphere(0.18f, Paint.Glowing(Palette.Yellow)), Torus(0.24f, 0.035f, Paint.Glossy(Palette.White))).At(-0.15f, Canopy + 0.36f, 0),
            Group("Orb sparks").With(BoothStage.OrbSparks(Palette.Yellow, Palette.Mint)).At(-0.15f, Canopy + 0.36f, 0).As(out var sparks).Hidden(),
            Group("Growth ring", Torus(0.5f, 0.035f, Paint.Glowing(Palette.Mint.WithAlpha(0.9f)))).At(0, 0.1f, 0));
        orb = sparks.Require<Particles>();
        animator = machine.Add(new Animator { Graph = Working });
        return machine;
    }

    /// <summary>
    /// The measuring column beside the patient, which stands apart from the machine so that it stays still when the machine
    /// shakes. Its bars sit on a lit strip, so that each one reads as a lamp of the gauge and a darkened one stands out.
    /// </summary>
    public static SceneObject Column(out HeightBarColorController[] bars)
    {
        HeightBarColorController[] all = [.. Enumerable.Range(0, BarCount).Select(Bar)];
        bars = all;
        return Group("Height column",
            RoundedBox(new(0.12f, FirstBar + BarStep * BarCount + 0.2f, 0.46f), Paint.Glossy(Palette.White), 0.05f).At(ColumnX - 0.06f, (FirstBar + BarStep * BarCount + 0.2f) / 2, ColumnZ),
            RoundedBox(new(0.05f, BarStep * BarCount + 0.06f, 0.4f), Paint.Glowing(Palette.Mint.Lighter(0.3f)), 0.02f).At(ColumnX, FirstBar - BarStep / 2 + BarStep * BarCount / 2, ColumnZ),
            Several(BarCount, i => all[i].Owner));
    }

    /// <summary>
    /// The pointer on the column, with a line of light on the booth's back that the patient's crown should meet. The line
    /// lies behind the patient, so that it never runs through a head or a post.
    /// </summary>
    public static SceneObject Marker() => Group("Height marker",
        Group("Pointer",
            Cone(0.11f, 0.001f, 0.22f, Paint.Glowing(Palette.Coral)).Turned(90, 0, 0).At(0.05f, CrownAboveMarker, ColumnZ - 0.32f),
            RoundedBox(new(0.14f, 0.14f, 0.16f), Paint.Glossy(Palette.Coral), 0.05f).At(0.05f, CrownAboveMarker, ColumnZ - 0.12f)),
        RoundedBox(new(0.03f, 0.035f, 1.2f), Paint.Glowing(Palette.Coral.Lighter(0.25f)), 0.015f).At(-0.6f, CrownAboveMarker, -0.05f).Shadowless())
        .At(0, FirstBar, 0).Apart();

    /// <summary>
    /// A bobbing arrow on the first patient ever, clear of the column's far side and level with the pointer's line, so
    /// that it points at the one goal rather than at a second height of its own. Its head is towards the column and its
    /// tail away from it.
    /// </summary>
    public static SceneObject Hint() => Group("Hint",
        Group("Arrow",
            Cone(0.13f, 0.001f, 0.24f, Paint.Glowing(Palette.Yellow)).Turned(0, 0, 90).At(0, CrownAboveMarker, 0),
            Cylinder(0.05f, 0.26f, Paint.Glowing(Palette.Yellow)).Turned(0, 0, 90).At(0.22f, CrownAboveMarker, 0)))
        .With(new Animator { Graph = Bobbing })
        .At(0.3f, FirstBar, ColumnZ + 0.39f).Turned(0, 270, 0).Apart().Hidden();

    private static AnimatorGraph Bobbing => new(AnimatorState.Otherwise(new Clip("Bobbing", 0.8f, loops: true)
        .Position("Arrow", t => new(0.06f * Maths.Sin(t * 360), 0, 0))));

    /// <summary>The bar's own height in the room.</summary>
    public static float BarHeight(int index) => FirstBar + BarStep * index;

    private static HeightBarColorController Bar(int index)
    {
        var strip = RoundedBox(new(0.03f, 0.055f, 0.3f), new Material { Name = "Height bar", Color = HeightBarColorController.RestColor, Unlit = true }, 0.015f);
        // The bar's feeler reaches across the booth, so that it meets the patient's crown wherever it stands.
        var feeler = new BoxCollider { IsTrigger = true, Size = new(0.7f, 0.05f, 1.3f), Center = new(0.3f, 0, -ColumnZ + 0.1f) };
        // Behind it a lamp, wider than the bar, that glows once the bar has been reached.
        var lamp = RoundedBox(new(0.02f, 0.085f, 0.4f), Paint.Glowing(Palette.Yellow), 0.02f).At(0.018f, 0, 0).Shadowless().Hidden();
        var bar = Group($"Bar {index}", lamp, strip.At(0.03f, 0, 0)).At(ColumnX, BarHeight(index), ColumnZ).With(feeler).Apart();
        var gauge = bar.Add(new HeightBarColorController { Bar = strip.Require<MeshRenderer>() });
        bar.Add(new GaugeLamp { Bar = gauge, Lamp = lamp });
        return gauge;
    }

    private static AnimatorGraph Working => new(
        AnimatorState.WhenInt(BoothMachine.MovementState, 1, new Clip("Working", 1.2f, loops: true)
            .Position("Growth ring", t => new(0, 0.1f + 2.7f * t, 0))
            .Scale("Growth ring", t => new(1 + 0.15f * Maths.Sin(t * 180)))
            .Rotation("Orb", t => new Vector3(0, t * 720, 0))
            .Position("Chevrons", t => new(0, 0.25f * t, 0))),
        AnimatorState.Otherwise(new Clip("Resting", 2, loops: true)
            .Position("Growth ring", _ => new(0, 0.1f, 0))
            .Scale("Growth ring", _ => Vector3.One)
            .Rotation("Orb", t => new Vector3(0, t * 90, 0))
            .Position("Chevrons", _ => Vector3.Zero)));

    /// <summary>Flush with the floor, so that the patient's size is measured from where it stands.</summary>
    private static SceneObject Plate() => Group("Plate",
        Cylinder(0.85f, 0.012f, Paint.Glossy(Palette.White)).At(0, 0.006f, 0),
        Torus(0.85f, 0.035f, Paint.Glossy(Palette.Purple)).At(0, 0.01f, 0),
        Cylinder(0.7f, 0.004f, Paint.Glowing(Palette.Lilac.Lighter(0.3f))).At(0, 0.014f, 0).Shadowless());

    /// <summary>The tall back, with a run of arrows up its middle that climbs while the machine works.</summary>
    private static SceneObject Back() => Group("Back",
        RoundedBox(new(0.24f, Canopy, 1.4f), Paint.Glossy(Palette.Lilac.Lighter(0.35f)), 0.1f).At(-0.78f, Canopy / 2, 0),
        RoundedBox(new(0.06f, Canopy - 0.3f, 0.26f), Paint.Glossy(Palette.Purple), 0.03f).At(-0.65f, Canopy / 2, 0.5f),
        RoundedBox(new(0.06f, Canopy - 0.3f, 0.26f), Paint.Glossy(Palette.Purple), 0.03f).At(-0.65f, Canopy / 2, -0.5f),
        RoundedBox(new(0.04f, Canopy - 0.5f, 0.5f), Paint.Glossy(Palette.Ink), 0.05f).At(-0.65f, Canopy / 2, 0),
        Group("Chevrons", Several(9, i => Chevron(i % 3 == 0 ? Palette.Mint : i % 3 == 1 ? Palette.Yellow : Palette.Pink).At(-0.62f, 0.45f + i * 0.25f, 0))));

    private static SceneObject Chevron(Color color) => Group("Chevron",
        Pair(side => RoundedBox(new(0.03f, 0.05f, 0.2f), Paint.Glowing(color), 0.02f).Turned(side * 30, 0, 0).At(0, 0, side * 0.08f)));

    private static SceneObject Post() => Group("Post",
        Cylinder(0.06f, Canopy, Paint.Glossy(Palette.Steel)).At(0, Canopy / 2, 0),
        Sphere(0.09f, Paint.Glossy(Palette.Purple)).At(0, 0.08f, 0));

    private static SceneObject CanopyPiece() => Group("Canopy",
        Cylinder(0.95f, 0.16f, Paint.Glossy(Palette.White)).At(-0.15f, Canopy, 0),
        Torus(0.95f, 0.05f, Paint.Glossy(Palette.Purple)).At(-0.15f, Canopy - 0.06f, 0),
        Cylinder(0.78f, 0.02f, Paint.Glowing(Palette.Lilac.Lighter(0.4f))).At(-0.15f, Canopy - 0.085f, 0),
        Cone(0.32f, 0.12f, 0.2f, Paint.Glossy(Palette.White)).At(-0.15f, Canopy + 0.08f, 0));
}
