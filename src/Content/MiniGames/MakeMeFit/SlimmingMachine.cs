using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The slimming booth the patient steps into, facing the player: a round stage, a curved back with a fullness gauge,
/// two posts and a crown with a glowing orb. While it works two rings of light sweep up and down round the patient and
/// the orb throws sparks.
/// </summary>
public static class SlimmingMachine
{
    /// <summary>The stage's top, where the patient stands.</summary>
    public const float StageTop = 0.14f;

    private const float Crown = 2.55f;
    private const float RingRadius = 0.66f;

    /// <summary>
    /// At rest the rings wait at the feet and under the crown. At work the lower one squeezes up the body to the chest and the
    /// upper one only dips over the hair, so that neither ever crosses the patient's face.
    /// </summary>
    private const float RestLow = 0.3f;
    private const float RestHigh = 2.3f;

    public static SceneObject Build(out Animator animator, out Particles orb, out SceneObject hint)
    {
        var machine = Group("Machine",
            Stage(),
            Back(),
            Pair(side => Post().At(-0.5f, 0, side * 0.8f)),
            CrownPiece(),
            Group("Orb", Sphere(0.17f, Paint.Glowing(Palette.Pink)), Torus(0.22f, 0.03f, Paint.Glossy(Palette.White))).At(-0.1f, Crown + 0.32f, 0),
            Group("Orb sparks").With(BoothStage.OrbSparks(Palette.Pink, Palette.Yellow)).At(-0.1f, Crown + 0.32f, 0).As(out var sparks).Hidden(),
            Ring("Lower ring", Palette.Mint).At(0, RestLow, 0),
            Ring("Upper ring", Palette.Pink).At(0, RestHigh, 0),
            Hint().As(out hint));
        orb = sparks.Require<Particles>();
        animator = machine.Add(new Animator { Graph = Working });
        hint.Active = false;
        return machine;
    }

    private static AnimatorGraph Working => new(
        AnimatorState.WhenInt(MMFMachineController.MovementState, 1, new Clip("Working", 1.1f, loops: true)
            .Position("Lower ring", t => new(0, RestLow + 0.8f * (0.5f - 0.5f * Maths.Cos(t * 360)), 0))
            .Position("Upper ring", t => new(0, RestHigh - 0.2f * (0.5f - 0.5f * Maths.Cos(t * 360)), 0))
            .Rotation("Orb", t => new Vector3(0, t * 720, 0))
            .Scale("Gauge light", t => new(1, 1, 1 + 0.25f * Maths.Sin(t * 720)))),
        AnimatorState.Otherwise(new Clip("Resting", 2, loops: true)
            .Position("Lower ring", _ => new(0, RestLow, 0))
            .Position("Upper ring", _ => new(0, RestHigh, 0))
            .Rotation("Orb", t => new Vector3(0, t * 90, 0))
            .Scale("Gauge light", _ => Vector3.One)));

    private static SceneObject Stage() => Group("Stage",
        Cylinder(0.9f, 0.1f, Paint.Glossy(Palette.White)).At(0, 0.05f, 0),
        Cylinder(0.78f, 0.05f, Paint.Glowing(Palette.Mint.Lighter(0.2f))).At(0, 0.115f, 0),
        Torus(0.9f, 0.04f, Paint.Glossy(Palette.Coral)).At(0, 0.1f, 0),
        Cylinder(0.7f, 0.03f, Paint.Glossy(Palette.Cloud)).At(0, StageTop - 0.01f, 0));

    /// <summary>The curved back behind the patient, with a tall gauge whose light throbs while the machine works.</summary>
    private static SceneObject Back() => Group("Back",
        RoundedBox(new(0.22f, 2.4f, 1.5f), Paint.Glossy(Palette.White), 0.1f).At(-0.78f, 1.3f, 0),
        RoundedBox(new(0.06f, 2.2f, 0.3f), Paint.Glossy(Palette.Coral), 0.03f).At(-0.66f, 1.3f, 0.58f),
        RoundedBox(new(0.06f, 2.2f, 0.3f), Paint.Glossy(Palette.Coral), 0.03f).At(-0.66f, 1.3f, -0.58f),
        RoundedBox(new(0.04f, 1.7f, 0.34f), Paint.Glossy(Palette.Ink), 0.04f).At(-0.66f, 1.3f, 0),
        Several(6, i => RoundedBox(new(0.03f, 0.16f, 0.26f), Paint.Glowing(i < 2 ? Palette.Lime : i < 4 ? Palette.Yellow : Palette.Coral), 0.03f)
            .At(-0.64f, 0.65f + i * 0.26f, 0)),
        Group("Gauge light", Box(new(0.02f, 0.08f, 0.2f), Paint.Glowing(Palette.White))).At(-0.63f, 2.25f, 0));

    private static SceneObject Post() => Group("Post",
        Cylinder(0.075f, 2.45f, Paint.Glossy(Palette.Steel)).At(0, 1.25f, 0),
        Sphere(0.1f, Paint.Glossy(Palette.Coral)).At(0, 0.16f, 0));

    private static SceneObject CrownPiece() => Group("Crown",
        Cylinder(0.92f, 0.16f, Paint.Glossy(Palette.White)).At(-0.1f, Crown, 0),
        Torus(0.92f, 0.05f, Paint.Glossy(Palette.Coral)).At(-0.1f, Crown - 0.06f, 0),
        Cylinder(0.75f, 0.02f, Paint.Glowing(Palette.Mint.Lighter(0.35f))).At(-0.1f, Crown - 0.085f, 0),
        Cone(0.3f, 0.12f, 0.18f, Paint.Glossy(Palette.White)).At(-0.1f, Crown + 0.08f, 0));

    private static SceneObject Ring(string name, Color color) => Group(name, Torus(RingRadius, 0.035f, Paint.Glowing(color.WithAlpha(0.9f))));

    /// <summary>A bobbing arrow that could point at a mark on the machine; the slimming game marks none.</summary>
    private static SceneObject Hint() => Group("Hint", Cone(0.12f, 0.001f, 0.22f, Paint.Glowing(Palette.Yellow)).Turned(0, 0, 90)).At(0.6f, 1.4f, 0.7f);
}
