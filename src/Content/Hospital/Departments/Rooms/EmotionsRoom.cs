/*
 * Lays out one room as a RoomDesign, with seats, book stacks and a basket of coloured balls
 * modelled here. Design places what the builders return, and the books and the balls draw their
 * colours from the one Feelings palette. The builders stand their models on y = 0 and keep no
 * state.
 */
using static Bedside.Content.Furniture;
using static Bedside.Content.Greenery;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>Room 7: the talking room, with a couch to lie on, the doctor's armchair, a rug and a basket of feelings.</summary>
public static class EmotionsRoom
{
    /// <summary>
    /// Both users wrap their index by the length, so colours may be added or removed, but the array
    /// must not become empty or the remainder would divide by zero.
    /// </summary>
    private static readonly Color[] Feelings = [Palette.Yellow, Palette.Sky, Palette.Red, Palette.Green, Palette.Pink];

    /// <summary>
    /// Book stacks form a chequerboard: an odd shelf + i gives null, a gap, and an even one picks a
    /// colour, so a sum of 6 wraps to index 1, Sky. The lamp and its stand are separate entries
    /// that share x = 1.3 and z = -1.3; move both, or the lamp hangs in the air.
    /// </summary>
    public static RoomDesign Design() => new(Department.Room7, "EmotionsSort", Palette.Lilac.Lighter(0.3f), Palette.Purple)
    {
        WallDecor = [Poster("Hospital/Pictures/Smile.svg", 0.8f, Palette.Yellow).At(0.6f, 1.6f, -2.88f).Turned(0, 180), WallClock().At(0.9f, 2.0f, 2.88f)],
        Fixtures =
        [
            Rug(3.2f, 2.4f, Palette.Yellow).At(-0.4f, Building.OnTiles, 0.3f),
            Shelves(1.6f, 1.8f, 4, Palette.Wood, (shelf, i) => (shelf + i) % 2 == 0 ? Books(Feelings[(shelf + i) % Feelings.Length]) : null, 4).At(-2.6f, 0, -1.6f).Turned(0, 90),
            Poster("Hospital/Pictures/Smile.svg", 0.6f, Palette.Purple).At(-2.6f, 1.32f, 1.5f).Turned(0, 270),
        ],
        Furniture =
        [
            DoctorDesk(Palette.Purple).At(2.1f, 0, -2.0f).Turned(0, 180),
            Sofa(Palette.Purple).At(-1.4f, 0, 0.7f).Turned(0, 90),
            Armchair(Palette.Yellow).At(0.6f, 0, -0.6f).Turned(0, 300),
            FeelingsBasket().At(0.2f, 0, 1.2f),
            PottedPlant(Palette.Purple).At(-2.5f, 0, 2.5f),
            Lamp(Palette.Yellow).At(1.3f, 1.7f, -1.3f),
            Group("Lamp stand", Cylinder(0.025f, 1.6f, Paint.Glossy(Palette.Steel)).At(0, 0.8f, 0), Cylinder(0.18f, 0.04f, Paint.Glossy(Palette.Steel)).At(0, 0.02f, 0)).At(1.3f, 0, -1.3f),
        ],
        Home = new(1.3f, 0, 1.4f),
        Stations = [new(new(0.6f, 0, 0.3f), 180, CharacterAnimationType.Explain, 5), new(new(-0.6f, 0, -1.6f), 270, CharacterAnimationType.Stand, 3)],
        Staff = CharacterModelType.Doctor,
    };

    /// <summary>
    /// The books shrink by 0.02 from one to the next (0.22, 0.20, 0.18), and their centres drop by
    /// half of that, so their lower edges stay level at 0.
    /// </summary>
    private static SceneObject Books(Color color) => Group("Books",
        Several(3, i => RoundedBox(new(0.06f, 0.22f - i * 0.02f, 0.18f), i == 1 ? color.Lighter(0.4f) : color, 0.01f).At(-0.07f + i * 0.07f, 0.11f - i * 0.01f, 0)));

    /// <summary>
    /// The back is at -z, so the sofa faces +z until it is turned. The seat's top is at 0.3 + 0.2 =
    /// 0.5, and the cushion's centre at 0.58 is half its thickness above that.
    /// </summary>
    public static SceneObject Sofa(Color color) => Group("Sofa",
        RoundedBox(new(1.8f, 0.4f, 0.8f), Paint.Glossy(color), 0.14f).At(0, 0.3f, 0),
        RoundedBox(new(1.8f, 0.55f, 0.25f), Paint.Glossy(color), 0.12f).At(0, 0.6f, -0.3f),
        Pair(side => RoundedBox(new(0.22f, 0.5f, 0.8f), Paint.Glossy(color.Darker(0.12f)), 0.1f).At(side * 0.85f, 0.45f, 0)),
        RoundedBox(new(0.4f, 0.16f, 0.3f), Palette.White, 0.08f).At(-0.55f, 0.58f, 0.05f).Turned(0, 0, 10));

    /// <summary>
    /// Shares the sofa's layout, with the back at -z and the seat's top at 0.5, so headings mean
    /// the same for both.
    /// </summary>
    private static SceneObject Armchair(Color color) => Group("Armchair",
        RoundedBox(new(0.8f, 0.4f, 0.8f), Paint.Glossy(color), 0.14f).At(0, 0.3f, 0),
        RoundedBox(new(0.8f, 0.6f, 0.22f), Paint.Glossy(color), 0.1f).At(0, 0.65f, -0.3f),
        Pair(side => RoundedBox(new(0.18f, 0.45f, 0.75f), Paint.Glossy(color.Darker(0.12f)), 0.08f).At(side * 0.38f, 0.45f, 0)));

    /// <summary>
    /// Angles are in degrees: seven steps of 51 make 357, nearly a full circle. Heights cycle
    /// through 0.3, 0.36 and 0.42 so that the balls look heaped, and the sixth and seventh balls
    /// repeat the first two colours.
    /// </summary>
    private static SceneObject FeelingsBasket() => Group("Basket",
        Lathe(Palette.Wood, new(0.001f, 0), new(0.28f, 0), new(0.36f, 0.28f), new(0.38f, 0.3f)),
        Several(7, i => Sphere(0.12f, Paint.Glossy(Feelings[i % Feelings.Length])).At(0.18f * Maths.Cos(i * 51), 0.3f + (i % 3) * 0.06f, 0.18f * Maths.Sin(i * 51))));
}
