/*
 * Lays out one room as a RoomDesign around an animated glass tube, and supplies the trigger box
 * that FitnessRoom and DetectorRoom use as well. Design calls Machine first, then hands its
 * animator and emitter to Specials beside a box from TriggerBox. The animator plays the work clip
 * while the int named MovementState is 1 and the rest clip otherwise. Changes to TriggerBox
 * therefore reach three rooms.
 */
using static Bedside.Content.Furniture;
using static Bedside.Content.Machines;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>Room 6: the growing machine, a glass tube beside a measuring board with a small patient inside.</summary>
public static class GrowthRoom
{
    /// <summary>
    /// Names an int parameter, unlike the bool that FitnessRoom uses, so it has to be set as an
    /// int.
    /// </summary>
    public const string MovementState = "MovementState";

    /// <summary>
    /// The patient shares the machine's x and z, which puts it inside the tube. The trigger box,
    /// 1.2 wide about (0.9, -0.6), lies between Home and the first station but contains neither: a
    /// straight walk between them passes x = 0.88 at z = -0.6, close to its middle.
    /// </summary>
    public static RoomDesign Design()
    {
        // The out values belong to the machine built by this call, so the same call must supply
        // both the furniture and Specials.
        var machine = Machine(out var animator, out var particles);
        return new(Department.Room6, "SizeMeRight", Palette.Lilac, Palette.Purple)
        {
            WallDecor = [Poster("Hospital/Pictures/Scan.svg", 0.7f, Palette.Purple).At(1.2f, 1.6f, 2.88f), WallClock().At(-2.88f, 2.2f, -0.2f).Turned(0, 270), Poster("Hospital/Pictures/Heart.svg", 0.7f, Palette.Purple).At(0.2f, 1.6f, -2.88f).Turned(0, 180)],
            Fixtures = [MeasuringBoard(2.2f, Palette.Purple).At(-2.65f, 0, 1.3f).Turned(0, 270), Cabinet(1.2f, 0.9f, Palette.White, Palette.Lilac).At(-2.55f, 0, -1.8f).Turned(0, 90)],
            Furniture =
            [
                Cabinet(1.2f, 0.9f, Palette.White, Palette.Purple).At(2.55f, 0, 1.0f).Turned(0, 270),
                machine.At(-1.2f, 0, 0.6f),
                ControlPanel(Palette.White, Palette.Purple).At(0.3f, 0, 1.9f).Turned(0, 200),
                Stool(Palette.Purple).At(1.4f, 0, -1.0f),
            ],
            Home = new(1.1f, 0, -1.5f),
            Stations = [new(new(0.45f, 0, 1.2f), 20, CharacterAnimationType.UseMachineStand, 4), new(new(-1.5f, 0, -1.2f), 270, CharacterAnimationType.Stand, 3)],
            Patients = [(new(-1.2f, 0.18f, 0.6f), 90, 0.6f)],
            Specials = new() { MachineAnimator = animator, MachineParticles = particles, AnimationTrigger = TriggerBox(new(0.9f, 0, -0.6f)) },
        };
    }

    /// <summary>The box the staff cross on their way to the panel, which starts and stops the machine.</summary>
    public static BoxCollider TriggerBox(Vector3 place, float width = 1.2f) =>
        Group("AnimationTrigger").At(place).With(new BoxCollider { IsTrigger = true, Size = new(width, 2, width), Center = new(0, 1, 0) }).With(new RoomCollisionNotifier())
            .Require<BoxCollider>();

    /// <summary>A ring of lights runs up and down the tube while the machine works.</summary>
    private static SceneObject Machine(out Animator animator, out SceneObject particles)
    {
        // The cosine eases the ring at both ends: its height is 0.45 at t = 0, 1.95 at t = 0.5 and
        // 0.45 again at t = 1, so the loop closes smoothly. The cap makes one full turn meanwhile.
        var work = new Clip("Work", 2, loops: true)
            .Position("Ring", t => new(0, 0.45f + 1.5f * (0.5f - 0.5f * Maths.Cos(t * 360)), 0))
            .Rotation("Cap", t => new Vector3(0, t * 360, 0));
        // Holds the ring at 0.45, the height it is built at below and the low point of the work
        // clip; keep the three equal.
        var rest = new Clip("Rest", 1, loops: true).Position("Ring", _ => new(0, 0.45f, 0)).Rotation("Cap", _ => Vector3.Zero);
        // The three posts stand at 30, 150 and 270 degrees on a radius of 0.7, outside the glass
        // at 0.62. Ring and Cap must keep their names, since the clips look them up, and the
        // ring's highest point, 1.95, stays below the cap's underside at 2.21.
        var machine = Group("Growth machine",
            Cylinder(0.75f, 0.22f, Paint.Glossy(Palette.White)).At(0, 0.11f, 0),
            Torus(0.72f, 0.05f, Paint.Glossy(Palette.Purple)).At(0, 0.22f, 0),
            Cylinder(0.62f, 2.0f, Paint.Glass(Palette.Lilac, 0.25f)).At(0, 1.22f, 0),
            Several(3, i => Cylinder(0.05f, 2.05f, Paint.Glossy(Palette.Steel)).At(0.7f * Maths.Cos(i * 120 + 30), 1.2f, 0.7f * Maths.Sin(i * 120 + 30))),
            Group("Cap", Cylinder(0.78f, 0.28f, Paint.Glossy(Palette.White)), Cylinder(0.3f, 0.1f, Paint.Glowing(Palette.Lilac)).At(0, 0.17f, 0))
                .At(0, 2.35f, 0).Merged().Apart(),
            Group("Ring", Torus(0.66f, 0.04f, Paint.Glowing(Palette.Pink))).At(0, 0.45f, 0).Merged().Apart(),
            Emitter(Palette.Pink).At(0, 0.23f, 0).As(out particles));
        // Any value of the parameter other than 1 falls through to the rest clip.
        machine.With(animator = new Animator { Graph = new AnimatorGraph(AnimatorState.WhenInt(MovementState, 1, work), AnimatorState.Otherwise(rest)) });
        return machine;
    }
}
