/*
 * Lays out one room as a RoomDesign around an animated running machine. Design first builds the
 * machine through Treadmill, which also hands back its animator and its particle emitter, and then
 * passes those two on in Specials together with a trigger box from GrowthRoom. The animator
 * chooses between a running and an idle clip by the bool named On. The clips find the moving parts
 * by group name, so those names must agree.
 */
using static Bedside.Content.Furniture;
using static Bedside.Content.Machines;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>Room 8: the slimming machine, a running belt with a patient on it that steams while it is on, and weights by the wall.</summary>
public static class FitnessRoom
{
    /// <summary>
    /// Names the animator's bool parameter. DetectorRoom's gate tests the same constant, so
    /// changing its text affects both rooms and whatever sets the parameter.
    /// </summary>
    public const string On = "On";

    /// <summary>
    /// The patient's x and z repeat the machine's, and its height of 0.32 is just above the belt,
    /// whose top is at 0.27 + 0.02 = 0.29. Heading 90 faces +x, where the screen is. If the machine
    /// moves, the patient must follow.
    /// </summary>
    public static RoomDesign Design()
    {
        // Called before the design is created because Specials needs the animator and emitter of
        // this very machine; a second call would give a different pair.
        var machine = Treadmill(out var animator, out var particles);
        return new(Department.Room8, "MakeMeFit", Palette.Coral.Lighter(0.35f), Palette.Coral)
        {
            WallDecor = [Poster("Hospital/Pictures/Heart.svg", 0.8f, Palette.Coral).At(0.2f, 1.6f, 2.88f), WallClock().At(-2.88f, 2.2f, 0.2f).Turned(0, 270), Poster("Hospital/Pictures/Pills.svg", 0.7f, Palette.Red).At(-0.4f, 1.6f, -2.88f).Turned(0, 180)],
            Fixtures = [WeightRack().At(-2.55f, 0, -1.5f).Turned(0, 90), MeasuringBoard(2.0f, Palette.Red).At(-2.65f, 0, 1.6f).Turned(0, 270)],
            Furniture =
            [
                Cabinet(1.2f, 0.9f, Palette.White, Palette.Coral).At(2.55f, 0, 0.8f).Turned(0, 270),
                machine.At(-1.0f, 0, 0.5f),
                Group("Scales", RoundedBox(new(0.5f, 0.08f, 0.5f), Paint.Glossy(Palette.White), 0.04f).At(0, 0.04f, 0), Cylinder(0.1f, 0.01f, Paint.Glowing(Palette.Red)).At(0, 0.085f, 0.12f))
                    .At(1.2f, 0, 1.9f),
                Bin(Palette.Coral).At(2.4f, 0, -2.4f),
                Trolley(Palette.Coral, Bottle(Palette.Sky).At(-0.1f, 0, 0), Bottle(Palette.Lime).At(0.1f, 0, 0.05f)).At(0.6f, 0, -2.2f),
            ],
            Home = new(1.3f, 0, -1.3f),
            Stations = [new(new(0.1f, 0, 1.5f), 300, CharacterAnimationType.UseMachineStand, 4), new(new(0.6f, 0, -1.5f), 180, CharacterAnimationType.Stand, 3)],
            Patients = [(new(-1.0f, 0.32f, 0.5f), 90, 1)],
            Specials = new() { MachineAnimator = animator, MachineParticles = particles, AnimationTrigger = GrowthRoom.TriggerBox(new(0.1f, 0, 0.2f)) },
        };
    }

    /// <summary>Its rollers turn and its screen blinks while "On" holds.</summary>
    private static SceneObject Treadmill(out Animator animator, out SceneObject particles)
    {
        // Both tracks end where they began as t goes from 0 to 1, so the loop has no jump: the
        // rollers make one full turn, and the light's z scale goes 1, 1.2 at t = 0.25, 0.8 at
        // 0.75, and back to 1.
        var running = new Clip("Running", 0.6f, loops: true)
            .Rotation("Rollers", t => new Vector3(0, 0, -t * 360))
            .Scale("Light", t => new(1, 1, 1 + 0.2f * Maths.Sin(t * 360)));
        // Drives the same two tracks as the running clip, with fixed neutral values, so that
        // stopping does not leave the light stretched or the rollers part-way round.
        var idle = new Clip("Idle", 1, loops: true).Rotation("Rollers", _ => Vector3.Zero).Scale("Light", _ => Vector3.One);
        // The roller's cylinder is laid on its side inside the Rollers group, which leaves the
        // group's own rotation free for the clip to set. Rollers and Light are the parts that
        // clips move, and both are marked Merged().Apart(); the fixed parts are not.
        var machine = Group("Treadmill",
            RoundedBox(new(1.9f, 0.25f, 0.9f), Paint.Glossy(Palette.Charcoal), 0.1f).At(0, 0.13f, 0),
            RoundedBox(new(1.7f, 0.04f, 0.7f), Palette.Ink, 0.02f).At(0, 0.27f, 0),
            Group("Rollers", Cylinder(0.1f, 0.72f, Paint.Glossy(Palette.Steel)).Turned(90)).At(0.85f, 0.15f, 0).Merged().Apart(),
            Pair(side => Rod(new(0.7f, 0.25f, side * 0.42f), new(0.9f, 1.2f, side * 0.42f), 0.04f, Paint.Glossy(Palette.Steel))),
            Rod(new(0.9f, 1.2f, -0.42f), new(0.9f, 1.2f, 0.42f), 0.045f, Paint.Glossy(Palette.Coral)),
            RoundedBox(new(0.3f, 0.25f, 0.5f), Paint.Glossy(Palette.White), 0.06f).At(0.95f, 1.3f, 0).Turned(0, 0, 20),
            Group("Light", Box(new(0.02f, 0.14f, 0.36f), Paint.Glowing(Palette.Lime))).At(0.82f, 1.33f, 0).Turned(0, 0, 20).Merged().Apart(),
            Emitter(Palette.White).At(-0.3f, 0.3f, 0).As(out particles));
        // The animator sits on the machine's root, above the groups its clips name. Otherwise is
        // the fallback for when On is false.
        machine.With(animator = new Animator { Graph = new AnimatorGraph(AnimatorState.WhenBool(On, running), AnimatorState.Otherwise(idle)) });
        return machine;
    }

    /// <summary>
    /// The dumbbells stand on the upper shelf, whose top is at 0.54: their centres at 0.62 less the
    /// radius of 0.07 leave them just clear of it. They sit at x = -0.4, 0 and 0.4, the middle one
    /// coral.
    /// </summary>
    private static SceneObject WeightRack() => Group("Weights",
        RoundedBox(new(1.4f, 0.08f, 0.4f), Paint.Glossy(Palette.Steel), 0.03f).At(0, 0.5f, 0),
        RoundedBox(new(1.4f, 0.08f, 0.4f), Paint.Glossy(Palette.Steel), 0.03f).At(0, 0.1f, 0),
        Pair(side => RoundedBox(new(0.06f, 0.6f, 0.4f), Paint.Glossy(Palette.Steel), 0.02f).At(side * 0.68f, 0.3f, 0)),
        Several(3, i => Group("Dumbbell",
            Rod(new(-0.12f, 0, 0), new(0.12f, 0, 0), 0.02f, Paint.Glossy(Palette.Steel)),
            Pair(side => Cylinder(0.07f, 0.06f, Paint.Glossy(i == 1 ? Palette.Coral : Palette.Charcoal)).Turned(0, 0, 90).At(side * 0.12f, 0, 0)))
            .At(-0.4f + i * 0.4f, 0.62f, 0)));
}
