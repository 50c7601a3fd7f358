/*
 * Builds roadside scenery out of primitive shapes, each public method returning a new group that
 * the caller places and turns. Shapes are positioned by their centres, so a part of height h that
 * stands on the ground sits at h / 2. House and Shop take their depth from one constant and hang
 * their fronts on the face at -Depth / 2, using the private helpers for panes, door and roof
 * colour. The only shared state is the trim colour and the glass paint.
 */
using static Bedside.Content.Greenery;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The town along the ambulance's road, at the street's scale (a person stands 2.7 high). Buildings face -x, towards a
/// road on their left, and stand on the ground at y 0.
/// </summary>
public static class Town
{
    /// <summary>
    /// The extent along x of House and Shop. Their walls are centred on x 0, so the front face lies
    /// at -5, and doors, panes and signs are placed from -Depth / 2 to move with it.
    /// </summary>
    private const float Depth = 10;
    private static readonly Color Frame = Palette.White;
    /// <summary>
    /// One paint for the panes, the shop's big window and the kiosk's hatch, so a change here shows
    /// on all three.
    /// </summary>
    private static readonly Paint Window = Paint.Glossy(Palette.Ice.Darker(0.15f));

    /// <summary>A narrow town house, 11 wide, with a pitched roof, two rows of windows and a front door.</summary>
    public static SceneObject House(Color wall, float height) => Group("House",
        RoundedBox(new(Depth, height, 11), wall, 0.4f).At(0, height / 2, 0),
        Extruded([new(-Depth / 2 - 0.6f, 0), new(Depth / 2 + 0.6f, 0), new(0, 4.2f)], 11.6f, Paint.Matt(Roof(wall)), 0.2f).At(0, height, 0),
        RoundedBox(new(0.4f, 0.5f, 11.4f), Frame, 0.15f).At(-Depth / 2 - 0.1f, height - 0.2f, 0),
        Several(height > 12 ? 2 : 1, row => Several(2, column => WindowPane().At(-Depth / 2, 6 + row * 4.2f, -2.6f + column * 5.2f))),
        FrontDoor(wall.Darker(0.35f)).At(-Depth / 2, 0, 0),
        RoundedBox(new(1.6f, 0.3f, 3.6f), Palette.Steel, 0.1f).At(-Depth / 2 - 0.8f, 0.15f, 0));

    /// <summary>A shop with a big window, a striped awning and a sign over it.</summary>
    public static SceneObject Shop(Color awning, Color wall) => Group("Shop",
        RoundedBox(new(Depth, 11, 14), wall, 0.4f).At(0, 5.5f, 0),
        RoundedBox(new(Depth + 0.6f, 0.8f, 14.4f), awning.Darker(0.2f), 0.3f).At(0, 11.2f, 0),
        RoundedBox(new(0.3f, 3.6f, 8.5f), Window, 0.2f).At(-Depth / 2 - 0.05f, 2.6f, 1.8f),
        RoundedBox(new(0.3f, 4, 2.6f), Paint.Glossy(awning.Darker(0.3f)), 0.2f).At(-Depth / 2 - 0.05f, 2, -4.6f),
        Several(6, stripe => Box(new(3, 0.3f, 2.2f), stripe % 2 == 0 ? awning : Palette.White).Turned(0, 0, -24).At(-Depth / 2 - 1.3f, 5.2f, -5.5f + stripe * 2.2f)),
        RoundedBox(new(0.4f, 1.8f, 7), Paint.Glossy(awning), 0.3f).At(-Depth / 2 - 0.2f, 7.6f, 0),
        Several(3, column => WindowPane().At(-Depth / 2, 9, -4.5f + column * 4.5f)).Scaled(1, 0.8f, 1));

    /// <summary>
    /// The arm leans towards -x, over the road. The lamp head spans y 8.9 to 9.4, so its top meets
    /// the arm's end.
    /// </summary>
    public static SceneObject StreetLamp() => Group("Street lamp",
        Cylinder(0.22f, 9, Paint.Glossy(Palette.Slate)).At(0, 4.5f, 0),
        Rod(new(0, 9, 0), new(-2.2f, 9.4f, 0), 0.16f, Paint.Glossy(Palette.Slate)),
        RoundedBox(new(1.2f, 0.5f, 1.1f), Paint.Glowing(Palette.Yellow.Lighter(0.5f)), 0.2f).At(-2.3f, 9.15f, 0),
        Cylinder(0.4f, 0.6f, Paint.Glossy(Palette.Slate)).At(0, 0.3f, 0));

    /// <summary>A round table under a parasol, with two stools.</summary>
    public static SceneObject CafeTable(Color parasol) => Group("Café table",
        Cylinder(0.9f, 0.15f, Palette.White).At(0, 2.1f, 0),
        Cylinder(0.1f, 2.1f, Palette.Steel).At(0, 1.05f, 0),
        Cylinder(0.08f, 4.6f, Palette.Steel).At(0, 2.3f, 0),
        Cone(2.4f, 0.15f, 0.9f, Paint.Glossy(parasol)).At(0, 4.3f, 0),
        Pair(side => Cylinder(0.45f, 1.3f, Palette.Wood).At(0, 0.65f, side * 1.5f)));

    /// <summary>
    /// The backrest stands at -z, so a sitter looks along +z, not along -x as the buildings do;
    /// turn the bench to face it to the road.
    /// </summary>
    public static SceneObject Bench(Color wood) => Group("Bench",
        RoundedBox(new(4, 0.3f, 1.1f), wood, 0.1f).At(0, 1.2f, 0),
        RoundedBox(new(4, 0.9f, 0.25f), wood, 0.1f).At(0, 1.9f, -0.5f),
        Pair(side => RoundedBox(new(0.25f, 1.2f, 1), Palette.Charcoal, 0.08f).At(side * 1.7f, 0.6f, 0)));

    /// <summary>A round basin with a spout of water and a ring of flowers.</summary>
    public static SceneObject Fountain() => Group("Fountain",
        Lathe(Paint.Glossy(Palette.Cloud), new(0.01f, 0), new(4.2f, 0), new(4.4f, 1.1f), new(3.9f, 1.2f), new(3.8f, 0.6f), new(0.01f, 0.6f)),
        Cylinder(3.8f, 0.1f, Paint.Glass(Palette.Sky, 0.7f)).At(0, 0.9f, 0),
        Cylinder(0.5f, 2.6f, Palette.Cloud).At(0, 1.3f, 0),
        Lathe(Paint.Glossy(Palette.Cloud), new(0.01f, 2.4f), new(1.6f, 2.5f), new(1.7f, 2.9f), new(0.01f, 2.9f)),
        Cone(0.9f, 0.15f, 1.6f, Paint.Glass(Palette.Ice, 0.6f)).At(0, 2.9f, 0),
        Several(6, i => FlowerPot(i % 2 == 0 ? Palette.Pink : Palette.Yellow).Scaled(2.4f).At(5.4f * Maths.Cos(i * 60), 0, 5.4f * Maths.Sin(i * 60))));

    /// <summary>
    /// A quarter turn about z lays each lamp's axis along x, so its disc faces the road. Centred on
    /// the housing's front at x -0.5, a lamp 0.12 thick stands out by 0.06. Only red keeps its full
    /// colour, so the light reads as stopped.
    /// </summary>
    public static SceneObject TrafficLight() => Group("Traffic light",
        Cylinder(0.2f, 6, Paint.Glossy(Palette.Charcoal)).At(0, 3, 0),
        RoundedBox(new(1, 2.6f, 1), Paint.Glossy(Palette.Charcoal), 0.3f).At(0, 6.6f, 0),
        Cylinder(0.3f, 0.12f, Paint.Glowing(Palette.Red)).Turned(0, 0, 90).At(-0.5f, 7.4f, 0),
        Cylinder(0.3f, 0.12f, Paint.Glowing(Palette.Yellow.Darker(0.4f))).Turned(0, 0, 90).At(-0.5f, 6.6f, 0),
        Cylinder(0.3f, 0.12f, Paint.Glowing(Palette.Green.Darker(0.4f))).Turned(0, 0, 90).At(-0.5f, 5.8f, 0));

    /// <summary>
    /// Open towards -x, with the glass at the back. The glass is 7.6 wide, so its ends fall on the
    /// post centres at z -3.8 and 3.8; change them together.
    /// </summary>
    public static SceneObject BusShelter() => Group("Bus shelter",
        RoundedBox(new(3.2f, 0.3f, 8), Paint.Glossy(Palette.Sky), 0.12f).At(0, 5.6f, 0),
        RoundedBox(new(0.2f, 5, 7.6f), Paint.Glass(Palette.Ice, 0.45f), 0.08f).At(1.4f, 3, 0),
        Pair(side => Cylinder(0.14f, 5.6f, Paint.Glossy(Palette.Steel)).At(1.4f, 2.8f, side * 3.8f)),
        RoundedBox(new(1.1f, 0.25f, 6), Palette.Wood, 0.08f).At(0.7f, 1.3f, 0),
        Cylinder(0.9f, 0.2f, Paint.Glossy(Palette.Yellow)).Turned(0, 0, 90).At(-0.2f, 6.8f, 3.6f));

    /// <summary>A little kiosk with a striped roof, selling papers and ice cream.</summary>
    public static SceneObject Kiosk(Color stripe) => Group("Kiosk",
        RoundedBox(new(4, 4, 4), Palette.Cream, 0.3f).At(0, 2, 0),
        RoundedBox(new(0.3f, 1.8f, 2.8f), Window, 0.15f).At(-2.05f, 2.6f, 0),
        Cone(3.4f, 0.3f, 1.6f, Paint.Glossy(stripe)).At(0, 4.8f, 0),
        Cylinder(0.35f, 0.5f, Paint.Glossy(Palette.White)).At(0, 5.7f, 0));

    /// <summary>
    /// Derived from the wall, so one colour given to House sets its walls, roof and door in
    /// matching shades.
    /// </summary>
    private static Color Roof(Color wall) => wall.Darker(0.45f);

    /// <summary>
    /// The origin is the middle of the frame, so placing it on a wall's face sinks half the frame
    /// into the wall. The glass reaches x -0.25 against the frame's -0.2, which keeps the two faces
    /// from coinciding. The frame rises 1.4 above the origin: House's second row, at 10.2, tops out
    /// at 11.6 and so fits under walls higher than 12.
    /// </summary>
    private static SceneObject WindowPane() => Group("Window",
        RoundedBox(new(0.4f, 2.8f, 2.4f), Frame, 0.15f),
        Box(new(0.3f, 2.4f, 2.0f), Window).At(-0.1f, 0, 0),
        Box(new(0.8f, 0.3f, 2.8f), Frame).At(-0.3f, -1.5f, 0));

    /// <summary>
    /// Unlike a pane, the door has its origin at the threshold, so it is placed at y 0. The leaf
    /// stands 0.05 proud of its frame, and the handle a further 0.2.
    /// </summary>
    private static SceneObject FrontDoor(Color door) => Group("Door",
        RoundedBox(new(0.5f, 4.6f, 3), Frame, 0.2f).At(0, 2.3f, 0),
        RoundedBox(new(0.4f, 4.1f, 2.4f), Paint.Glossy(door), 0.2f).At(-0.1f, 2.05f, 0),
        Box(new(0.3f, 0.25f, 0.25f), Paint.Glossy(Palette.Gold)).At(-0.35f, 2, 0.8f));
}
