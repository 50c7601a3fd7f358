using static Bedside.Content.Furniture;
using static Bedside.Content.Machines;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>Room 9: the screening room, with a scanning gate that its staff walk through, a belt for bags and a desk of monitors.</summary>
public static class DetectorRoom
{
    /// <summary>
    /// Where the gate stands. Its way through runs from the far wall towards the near one, so that the close-up looks
    /// into the arch from the front and the staff walk out of it towards the camera.
    /// </summary>
    private static readonly Vector3 GatePlace = new(-0.4f, 0, 0.3f);

    public static RoomDesign Design()
    {
        var gate = Gate(out var animator);
        return new(Department.Room9, "PatientDetector", Palette.Ice, Palette.Navy)
        {
            WallDecor = [Poster("Hospital/Pictures/Scan.svg", 0.8f, Palette.Navy).At(-1.2f, 1.6f, 2.88f), Poster("Hospital/Pictures/Scan.svg", 0.7f, Palette.Blue).At(-1.0f, 1.6f, -2.88f).Turned(0, 180), WallClock().At(-2.88f, 2.2f, 0).Turned(0, 270)],
            Fixtures = [Cabinet(1.4f, 0.9f, Palette.White, Palette.Navy).At(-2.55f, 0, -1.8f).Turned(0, 90), Rug(3.4f, 1.0f, Palette.Navy).At(GatePlace.X, Building.OnTiles, GatePlace.Z)],
            Furniture =
            [
                Cabinet(1.2f, 0.9f, Palette.White, Palette.Navy).At(2.55f, 0, 1.2f).Turned(0, 270),
                gate.At(GatePlace).Turned(0, 90),
                Belt().At(-0.6f, 0, -1.3f).Turned(0, 90),
                Group("Desk", Table(1.3f, 0.7f, Palette.White),
                    Group("Monitors", Several(2, i => Group("Monitor",
                        RoundedBox(new(0.5f, 0.34f, 0.06f), Paint.Glossy(Palette.Charcoal), 0.03f).At(0, 0.25f, 0),
                        Display(new(0.42f, 0.26f), i == 0 ? Palette.Lime : Palette.Red).At(0, 0.25f, 0.032f),
                        Cylinder(0.03f, 0.1f, Paint.Glossy(Palette.Steel)).At(0, 0.05f, 0)).At(-0.3f + i * 0.6f, 0.76f, -0.1f)))).At(1.4f, 0, -2.2f),
                Stool(Palette.Navy).At(1.4f, 0, -1.5f),
            ],
            Home = new(-2.2f, 0, GatePlace.Z),
            Stations = [new(new(1.0f, 0, GatePlace.Z), 90, CharacterAnimationType.Stand, 2), new(new(1.4f, 0, -1.6f), 180, CharacterAnimationType.UseMachineStand, 4)],
            Staff = CharacterModelType.Policeman,
            Patients = [(new(-2.0f, 0, 1.8f), 90, 1)],
            Specials = new() { MachineAnimator = animator, AnimationTrigger = GrowthRoom.TriggerBox(GatePlace, 0.9f) },
        };
    }

    /// <summary>While "On" holds, a bar of light sweeps up and down the arch.</summary>
    private static SceneObject Gate(out Animator animator)
    {
        var scan = new Clip("Scan", 1.2f, loops: true).Position("Sweep", t => new(0, 0.2f + 1.8f * (0.5f - 0.5f * Maths.Cos(t * 360)), 0));
        var rest = new Clip("Rest", 1, loops: true).Position("Sweep", _ => new(0, 2.1f, 0));
        var gate = Group("Scanner gate",
            Pair(side => Group("Pillar",
                RoundedBox(new(0.3f, 2.3f, 0.5f), Paint.Glossy(Palette.White), 0.1f).At(0, 1.15f, 0),
                RoundedBox(new(0.42f, 0.22f, 0.62f), Paint.Glossy(Palette.Navy), 0.08f).At(0, 0.11f, 0),
                Several(3, i => Sphere(0.05f, Paint.Glowing(i == 1 ? Palette.Lime : Palette.Sky)).At(0, 0.7f + i * 0.45f, 0.26f))).At(side * 0.6f, 0, 0)),
            // The top is light with a navy crown, so that from above it reads as the arch's head and not as a dark slab.
            RoundedBox(new(1.6f, 0.3f, 0.5f), Paint.Glossy(Palette.White), 0.12f).At(0, 2.4f, 0),
            RoundedBox(new(1.3f, 0.08f, 0.34f), Paint.Glossy(Palette.Navy), 0.04f).At(0, 2.58f, 0),
            RoundedBox(new(1.0f, 0.03f, 0.12f), Paint.Glowing(Palette.Sky), 0.01f).At(0, 2.63f, 0),
            RoundedBox(new(0.5f, 0.12f, 0.05f), Paint.Glowing(Palette.Lime), 0.02f).At(0, 2.4f, 0.26f),
            Group("Sweep", Pair(side => Box(new(0.05f, 0.05f, 0.52f), Paint.Glowing(Palette.Sky)).At(side * 0.44f, 0, 0))).At(0, 2.1f, 0).Merged().Apart());
        gate.With(animator = new Animator { Graph = new AnimatorGraph(AnimatorState.WhenBool(FitnessRoom.On, scan), AnimatorState.Otherwise(rest)) });
        return gate;
    }

    private static SceneObject Belt() => Group("Bag belt",
        RoundedBox(new(0.7f, 0.7f, 2.4f), Paint.Glossy(Palette.Steel), 0.06f).At(0, 0.35f, 0),
        RoundedBox(new(0.6f, 0.04f, 2.4f), Palette.Charcoal, 0.02f).At(0, 0.72f, 0),
        RoundedBox(new(0.8f, 0.6f, 0.8f), Paint.Glossy(Palette.Navy), 0.1f).At(0, 1.0f, 0),
        RoundedBox(new(0.4f, 0.3f, 0.5f), Palette.Orange, 0.06f).At(0, 0.9f, 0.9f),
        RoundedBox(new(0.35f, 0.25f, 0.35f), Palette.Purple, 0.06f).At(0, 0.87f, -0.9f));
}
