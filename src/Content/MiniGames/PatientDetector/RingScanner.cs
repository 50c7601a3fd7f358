using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The scanner that each patient steps into: a chunky arch with a glowing ring that sweeps from the floor to over the
/// head and back, a round base that lights up, sparkles rising inside, and a screen on an arm whose light bar runs while
/// it scans. It is seen from +x, along the line.
/// </summary>
public static class RingScanner
{
    public const float Width = 1.9f;

    private const float ArchHeight = 2.65f;

    public static SceneObject Build(out PDMachineController machine, Image detectedSymptom)
    {
        var ring = Group("Scan ring",
            Torus(0.62f, 0.07f, Paint.Glowing(Palette.Sky)),
            Torus(0.62f, 0.025f, Paint.Glowing(Palette.White)).At(0, 0.02f, 0)).At(0, 0.1f, 0).Hidden();
        var sparkles = Group("Scan sparkles").With(Sparkles()).At(0, 0.1f, 0).Hidden();
        var screen = Screen(out var animator);
        var root = Group("Scanner",
            RoundedBox(new(1.5f, 0.12f, 1.5f), Paint.Glossy(Palette.Navy), 0.06f).At(0, 0.06f, 0),
            Cylinder(0.62f, 0.02f, Paint.Glowing(Palette.Sky.Lighter(0.3f))).At(0, 0.125f, 0),
            Pair(side => Pillar().At(0, 0, side * Width / 2)),
            RoundedBox(new(0.7f, 0.4f, Width + 0.34f), Paint.Glossy(Palette.Navy), 0.16f).At(0, ArchHeight, 0),
            RoundedBox(new(0.06f, 0.14f, Width - 0.2f), Paint.Glowing(Palette.Sky), 0.04f).At(0.36f, ArchHeight, 0),
            RoundedBox(new(0.16f, 0.16f, 0.4f), Paint.Glossy(Palette.Navy), 0.06f).At(0.05f, 1.95f, Width / 2 + 0.3f),
            screen.At(0.12f, 1.95f, Width / 2 + 0.72f),
            ring,
            sparkles,
            Group("Result tube").Hidden(),
            Group("Positive marker").Hidden(),
            Group("Negative marker").Hidden());
        machine = root.Add(new PDMachineController
        {
            ScanRing = ring,
            ScanResultTube = root.Child("Result tube"),
            ScanParticles = sparkles,
            PositiveParticles = root.Child("Positive marker"),
            NegativeParticles = root.Child("Negative marker"),
            DetectedSymptom = detectedSymptom,
            ScreenAnimator = animator,
        });

        // The frame stands still: one mesh. The ring, the sparkles and the screen move and stay apart.
        return root.Merged();
    }

    /// <summary>A rounded pillar with a column of lights facing the line.</summary>
    private static SceneObject Pillar() => Group("Pillar",
        RoundedBox(new(0.6f, ArchHeight, 0.34f), Paint.Glossy(Palette.White), 0.15f).At(0, ArchHeight / 2, 0),
        RoundedBox(new(0.64f, 0.3f, 0.38f), Paint.Glossy(Palette.Navy), 0.1f).At(0, 0.15f, 0),
        Several(5, i => Sphere(0.045f, Paint.Glowing(i % 2 == 0 ? Palette.Sky : Palette.Mint)).At(0.31f, 0.7f + i * 0.38f, 0)));

    /// <summary>The screen beside the arch; while "Scanning" holds, a bar of light runs up and down it and the lamp blinks.</summary>
    private static SceneObject Screen(out Animator animator)
    {
        var sweep = new Clip("Scan", 0.75f, loops: true)
            .Position("Light bar", t => new(0.045f, 0.28f * Maths.Sin(t * 360), 0))
            .Scale("Lamp", t => new Vector3(t < 0.5f ? 1 : 0.3f));
        var rest = new Clip("Rest", 1, loops: true)
            .Position("Light bar", _ => new(0.045f, -0.2f, 0))
            .Scale("Lamp", _ => Vector3.One);
        var screen = Group("Scanner screen",
            RoundedBox(new(0.12f, 0.8f, 0.62f), Paint.Glossy(Palette.Navy), 0.06f),
            Box(new(0.02f, 0.64f, 0.48f), Paint.Glowing(Palette.Ink.Lighter(0.15f))).At(0.06f, 0, 0),
            Group("Grid", Several(4, i => Box(new(0.01f, 0.01f, 0.44f), Paint.Glowing(Palette.Teal.Darker(0.3f))).At(0.072f, -0.24f + i * 0.16f, 0))),
            Group("Light bar", Box(new(0.012f, 0.05f, 0.44f), Paint.Glowing(Palette.Mint))).At(0.045f, -0.2f, 0),
            // The lamp sits half sunk in a cap on the screen's top edge, so that it reads as part of the screen.
            RoundedBox(new(0.1f, 0.07f, 0.16f), Paint.Glossy(Palette.Navy), 0.03f).At(0.01f, 0.42f, 0),
            Group("Lamp", Sphere(0.045f, Paint.Glowing(Palette.Lime))).At(0.02f, 0.46f, 0));
        screen.With(animator = new Animator
        {
            Graph = new AnimatorGraph(AnimatorState.WhenInt(PDMachineController.ScanningParameter, 1, sweep), AnimatorState.Otherwise(rest)),
        });
        return screen;
    }

    /// <summary>Little lights drifting up inside the arch while the room is at work.</summary>
    private static Particles Sparkles() => new()
    {
        Rate = 14,
        MaxParticles = 50,
        Lifetime = new(1.2f, 2),
        Speed = new(0.5f, 1),
        Size = new(0.05f, 0.1f),
        Colors = [Palette.Sky.Lighter(0.4f), Palette.White, Palette.Mint],
        SpreadAngle = 8,
        Radius = 0.6f,
        SizeOverLife = life => 1 - life,
    };
}
