/*
 * Describes an emergency room as a RoomDesign, from which TreatmentRooms.Build makes the scene,
 * the staff's walks and the interaction points. Design lines its stations up with the pieces they
 * serve, so that staff who stop there face a stretcher or the defibrillator. The builders work
 * around their own origins and keep no state, and Stretcher is public, so other code can place one
 * as well.
 */
using static Bedside.Content.Furniture;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>Room 12: the emergency room, where stretchers wait by the defibrillator and the oxygen.</summary>
public static class StretcherRoom
{
    /// <summary>
    /// Each Push station shares its stretcher's z and faces 270, towards -x. A stretcher is 1.9
    /// long and turned along x, so from its middle at -0.8 it ends at 0.15, and staff at 0.5 stand
    /// just behind it. Moving a stretcher means moving its station. The cross sign hangs at 1.22,
    /// over the lid's underside at 0.89, so Build brings it in with the furniture rather than the
    /// fixtures.
    /// </summary>
    public static RoomDesign Design() => new(Department.Room12, "StretcherRun", Palette.Red.Lighter(0.6f), Palette.Red)
    {
        WallDecor = [Poster("Hospital/Pictures/Heart.svg", 0.8f, Palette.Red).At(0.8f, 1.6f, 2.88f), WallClock().At(0.8f, 2.1f, -2.88f).Turned(0, 180)],
        Fixtures = [Cabinet(1.6f, 0.9f, Palette.White, Palette.Red).At(-2.55f, 0, 0).Turned(0, 90), CrossSign(0.5f, Palette.Red).At(-2.5f, 1.22f, 0).Turned(0, 270)],
        Furniture =
        [
            Sink().At(2.6f, 0, 1.6f).Turned(0, 270),
            Stretcher(Palette.Red).At(-0.8f, 0, -1.4f).Turned(0, 90),
            Stretcher(Palette.Orange).At(-0.8f, 0, 1.4f).Turned(0, 90),
            Defibrillator().At(1.1f, 0, -2.3f),
            OxygenTank().At(-2.4f, 0, 2.3f),
            DripStand().At(0.6f, 0, 2.2f),
        ],
        Home = new(1.3f, 0, 1.2f),
        Stations = [new(new(0.5f, 0, -1.4f), 270, CharacterAnimationType.Push, 4), new(new(0.5f, 0, 1.4f), 270, CharacterAnimationType.Push, 4), new(new(1.1f, 0, -1.6f), 180, CharacterAnimationType.UseMachineStand, 3)],
        Staff = CharacterModelType.DoctorNurse,
    };

    /// <summary>A wheeled stretcher with a mattress, a pillow and a folding rail.</summary>
    public static SceneObject Stretcher(Color mattress) => Group("Stretcher",
        RoundedBox(new(0.7f, 0.08f, 1.9f), Paint.Glossy(Palette.Steel), 0.03f).At(0, 0.72f, 0),
        RoundedBox(new(0.65f, 0.12f, 1.85f), mattress, 0.06f).At(0, 0.82f, 0),
        RoundedBox(new(0.45f, 0.1f, 0.3f), Palette.White, 0.05f).At(0, 0.92f, 0.7f),
        Pair(side => Rod(new(side * 0.36f, 0.8f, -0.8f), new(side * 0.36f, 0.8f, 0.8f), 0.02f, Paint.Glossy(Palette.Steel))),
        Legs(0.55f, 1.6f, 0.7f, Palette.Steel, 0.025f),
        Corners(0.55f, 1.6f, () => Sphere(0.05f, Palette.Charcoal).At(0, 0.05f, 0)));

    /// <summary>
    /// The yellow case spans 0.89 to 1.19 in height and its front is at z = 0.15, so the display at
    /// 0.155 sits just proud of it instead of being buried. The two paddles have their middles at x
    /// = 0.10 and 0.18 and are 0.08 wide, so they touch side by side, and their undersides at 1.19
    /// rest on the case.
    /// </summary>
    private static SceneObject Defibrillator() => Group("Defibrillator",
        Trolley(Palette.Red),
        RoundedBox(new(0.45f, 0.3f, 0.3f), Paint.Glossy(Palette.Yellow), 0.06f).At(0, 1.04f, 0),
        Display(new(0.25f, 0.14f), Palette.Lime).At(-0.06f, 1.06f, 0.155f),
        Pair(side => RoundedBox(new(0.08f, 0.12f, 0.08f), Paint.Glossy(Palette.Charcoal), 0.03f).At(0.14f + side * 0.04f, 1.25f, 0.05f)));

    /// <summary>
    /// The steel valve spans 1.09 to 1.21, and the hose starts inside it at 1.18, so no open end
    /// shows there. The later points lead the hose outwards and down to 0.9, clear of the tank's
    /// radius of 0.14.
    /// </summary>
    private static SceneObject OxygenTank() => Group("Oxygen",
        Capsule(0.14f, 1.1f, Paint.Glossy(Palette.Green)).At(0, 0.55f, 0),
        Cylinder(0.05f, 0.12f, Paint.Glossy(Palette.Steel)).At(0, 1.15f, 0),
        Tube(0.015f, Paint.Glossy(Palette.White), new(0, 1.18f, 0), new(0.2f, 1.1f, 0.1f), new(0.3f, 0.9f, 0.25f)));
}
