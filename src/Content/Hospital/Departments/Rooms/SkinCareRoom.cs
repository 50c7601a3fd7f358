/*
 * Describes a skin care room as a RoomDesign for TreatmentRooms.Build, which places the pieces,
 * routes the staff from Home to each station and sets the patient in its slot. Design holds the
 * positions in the room, while the private builders shape the couch, lamp and mirror around their
 * own origins at floor level. Stations and the patient's place are plain coordinates tied to no
 * piece, so they have to be changed by hand when the furniture moves.
 */
using static Bedside.Content.Furniture;
using static Bedside.Content.Greenery;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>Room 3: skin care, with a patient on the treatment couch under a ring lamp, a mirror of bulbs and jars of cream.</summary>
public static class SkinCareRoom
{
    /// <summary>
    /// The patient's place is at floor height beside the couch, whose middle is at x = -0.3 and
    /// whose half width is 0.4, so its edge is at 0.1 and the patient at 0.45. On the shelves jars
    /// and bottles alternate like a chessboard: shelf 0 with i = 0 is a pink jar, i = 1 a lilac
    /// bottle and i = 2 a mint jar.
    /// </summary>
    public static RoomDesign Design() => new(Department.Room3, "PimplePop", Palette.Blush, Palette.Pink)
    {
        WallDecor = [Poster("Hospital/Pictures/Heart.svg", 0.8f, Palette.Pink).At(0.5f, 1.6f, -2.88f).Turned(0, 180), Poster("Hospital/Pictures/Smile.svg", 0.7f, Palette.Pink).At(0.6f, 1.6f, 2.88f)],
        Fixtures =
        [
            VanityMirror().At(-2.6f, 0, 1.4f).Turned(0, 90),
            Shelves(1.4f, 1.6f, 3, Palette.White, (shelf, i) => (shelf + i) % 2 == 0 ? Jar(i % 3 == 0 ? Palette.Pink : Palette.Mint) : Bottle(Palette.Lilac, 0.18f), 4)
                .At(-2.6f, 0, -1.5f).Turned(0, 90),
        ],
        Furniture =
        [
            Cabinet(1.2f, 0.9f, Palette.White, Palette.Pink).At(2.55f, 0, -0.2f).Turned(0, 270),
            Couch().At(-0.3f, 0, -0.2f),
            RingLamp().At(-1.3f, 0, 0.9f).Turned(0, 120),
            Stool(Palette.Pink).At(0.7f, 0, 0.9f),
            Trolley(Palette.Pink, Jar(Palette.White).At(-0.12f, 0, 0), Jar(Palette.Mint).At(0.1f, 0, 0.05f), SmallBox(Palette.Blush).At(0.05f, 0, -0.1f)).At(1.2f, 0, -1.6f),
            PottedPlant(Palette.Pink).At(2.4f, 0, 2.4f),
        ],
        Home = new(1.3f, 0, 1.4f),
        Stations = [new(new(0.7f, 0, 0.3f), 270, CharacterAnimationType.UseMachineStand, 5), new(new(1.2f, 0, -0.9f), 180, CharacterAnimationType.Stand, 3)],
        Staff = CharacterModelType.Nurse,
        Patients = [(new(0.45f, 0, -0.7f), 270, 1)],
    };

    /// <summary>A padded couch with a raised head end at -z.</summary>
    private static SceneObject Couch() => Group("Couch",
        RoundedBox(new(0.8f, 0.5f, 1.9f), Paint.Glossy(Palette.White), 0.08f).At(0, 0.25f, 0),
        RoundedBox(new(0.78f, 0.2f, 1.3f), Paint.Glossy(Palette.Pink), 0.09f).At(0, 0.6f, 0.3f),
        RoundedBox(new(0.78f, 0.2f, 0.7f), Paint.Glossy(Palette.Pink), 0.09f).At(0, 0.72f, -0.6f).Turned(-25),
        RoundedBox(new(0.4f, 0.12f, 0.22f), Palette.White, 0.06f).At(0, 0.92f, -0.78f));

    /// <summary>
    /// The torus lies flat until it is turned 90 degrees about x to stand upright. Its middle at
    /// 1.75 less its radius of 0.3 puts the lowest point at 1.45, just under the pole's top at 1.5,
    /// so the two join; change the pole's height and the ring's together.
    /// </summary>
    private static SceneObject RingLamp() => Group("Ring lamp",
        Cylinder(0.025f, 1.5f, Paint.Glossy(Palette.Steel)).At(0, 0.75f, 0),
        Cylinder(0.2f, 0.03f, Paint.Glossy(Palette.Steel)).At(0, 0.015f, 0),
        Torus(0.3f, 0.05f, Paint.Glowing(Palette.White)).Turned(90).At(0, 1.75f, 0.05f));

    /// <summary>
    /// The glass spans 0.9 to 1.7, with the bulbs just above its edge at 1.74. Five bulbs in steps
    /// of 0.225 from -0.45 end at 0.45, so the row stays centred; another count needs another start
    /// or step. The jar and bottle stand at 0.8, the top of the cabinet.
    /// </summary>
    private static SceneObject VanityMirror() => Group("Mirror",
        RoundedBox(new(1.1f, 0.8f, 0.45f), Paint.Glossy(Palette.White), 0.06f).At(0, 0.4f, 0),
        RoundedBox(new(1.0f, 0.8f, 0.05f), Paint.Glass(Palette.Ice, 0.85f), 0.04f).At(0, 1.3f, -0.15f),
        Several(5, i => Sphere(0.045f, Paint.Glowing(Palette.Yellow.Lighter(0.6f))).At(-0.45f + i * 0.225f, 1.74f, -0.12f)),
        Jar(Palette.Pink).At(-0.3f, 0.8f, 0.05f), Bottle(Palette.Mint, 0.16f).At(0.3f, 0.8f, 0.05f));
}
