using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The things a patient may have swallowed, each toy-sized and lying flat, with the trigger that the scanner finds on
/// its visible part. They stand on the x-ray layer, so only the tablet sees them.
/// </summary>
public static class SwallowedThings
{
    /// <summary>How far from its middle the scanner finds a thing.</summary>
    public const float Reach = 0.02f;

    /// <summary>How much larger than life a thing is drawn, so that it reads as a thing through the small screen.</summary>
    private const float Drawn = 2f;

    private static readonly System.Collections.Concurrent.ConcurrentDictionary<Color, Material> Shine = new();

    public static XrayPropView[] All(int layer) =>
    [
        Prop("Coin", layer, Coin()),
        Prop("Key", layer, Key()),
        Prop("Toy car", layer, ToyCar()),
        Prop("Spoon", layer, Spoon()),
        Prop("Battery", layer, Battery()),
        Prop("Ring", layer, Ring()),
        Prop("Dice", layer, Dice()),
        Prop("Rubber duck", layer, RubberDuck()),
    ];

    private static XrayPropView Prop(string name, int layer, SceneObject look)
    {
        var visible = Group("Prop object", look.Scaled(Drawn)).Tagged(XrayScanningController.PropTag)
            .With(new SphereCollider { IsTrigger = true, Radius = Reach });
        var root = Group(name, visible).OnLayer(layer);
        return root.Add(new XrayPropView { PropObject = visible, PropTansform = root });
    }

    private static SceneObject Coin() => Group("Coin",
        Cylinder(0.045f, 0.012f, Bright(Palette.Gold)),
        Cylinder(0.034f, 0.004f, Bright(Palette.Yellow)).At(0, 0.011f, 0),
        Box(new(0.012f, 0.003f, 0.03f), Bright(Palette.Gold)).At(0, 0.015f, 0));

    private static SceneObject Key() => Group("Key",
        Torus(0.022f, 0.008f, Bright(Palette.Gold)).At(0, 0.006f, 0.045f),
        Rod(new(0, 0.006f, 0.022f), new(0, 0.006f, -0.06f), 0.008f, Bright(Palette.Gold)),
        Box(new(0.022f, 0.008f, 0.01f), Bright(Palette.Gold)).At(0.012f, 0.006f, -0.05f),
        Box(new(0.016f, 0.008f, 0.01f), Bright(Palette.Gold)).At(0.01f, 0.006f, -0.028f));

    private static SceneObject ToyCar() => Group("Toy car",
        RoundedBox(new(0.06f, 0.026f, 0.11f), Bright(Palette.Red), 0.012f).At(0, 0.022f, 0),
        RoundedBox(new(0.048f, 0.024f, 0.05f), Bright(Palette.Sky), 0.01f).At(0, 0.044f, -0.005f),
        Wheel(-1, 1), Wheel(1, 1), Wheel(-1, -1), Wheel(1, -1));

    private static SceneObject Wheel(int side, int end) =>
        Cylinder(0.014f, 0.012f, Bright(Palette.Charcoal)).Turned(0, 0, 90).At(side * 0.034f, 0.014f, end * 0.034f);

    private static SceneObject Spoon() => Group("Spoon",
        Ellipsoid(new(0.026f, 0.009f, 0.034f), Bright(Palette.Pink)).At(0, 0.008f, 0.05f),
        Rod(new(0, 0.008f, 0.02f), new(0, 0.012f, -0.075f), 0.007f, Bright(Palette.Pink)));

    private static SceneObject Battery() => Group("Battery",
        Cylinder(0.02f, 0.085f, Bright(Palette.Orange)).Turned(90, 0, 0).At(0, 0.02f, 0.0425f),
        Cylinder(0.0205f, 0.03f, Bright(Palette.Charcoal)).Turned(90, 0, 0).At(0, 0.02f, -0.02f),
        Cylinder(0.008f, 0.008f, Bright(Palette.Steel)).Turned(90, 0, 0).At(0, 0.02f, 0.05f));

    private static SceneObject Ring() => Group("Ring",
        Torus(0.032f, 0.008f, Bright(Palette.Gold)).At(0, 0.008f, 0),
        Sphere(0.014f, Bright(Palette.Sky)).At(0, 0.012f, 0.036f));

    private static SceneObject Dice() => Group("Dice",
        RoundedBox(new(0.06f, 0.06f, 0.06f), Bright(Palette.Red), 0.01f).At(0, 0.03f, 0),
        Pip(0, 0), Pip(-1, -1), Pip(1, 1), Pip(-1, 1), Pip(1, -1));

    private static SceneObject Pip(int x, int z) => Sphere(0.0065f, Bright(Palette.White)).At(x * 0.016f, 0.059f, z * 0.016f);

    private static SceneObject RubberDuck() => Group("Rubber duck",
        Ellipsoid(new(0.04f, 0.03f, 0.05f), Bright(Palette.Yellow)).At(0, 0.026f, -0.01f),
        Sphere(0.026f, Bright(Palette.Yellow)).At(0, 0.05f, 0.03f),
        Ellipsoid(new(0.012f, 0.006f, 0.016f), Bright(Palette.Orange)).At(0, 0.05f, 0.06f),
        Sphere(0.005f, Bright(Palette.Ink)).At(-0.013f, 0.062f, 0.045f),
        Sphere(0.005f, Bright(Palette.Ink)).At(0.013f, 0.062f, 0.045f),
        Ellipsoid(new(0.012f, 0.012f, 0.018f), Bright(Palette.Yellow.Darker(0.12f))).At(0, 0.045f, -0.05f));

    /// <summary>
    /// A thing's own colour, lit from within as well, so that through the screen it shines out in colour against the
    /// pale bones instead of reading as one more of them.
    /// </summary>
    private static Material Bright(Color color) => Shine.GetOrAdd(color, _ => new Material
    {
        Name = "Swallowed thing",
        Color = color,
        Gloss = 0.8f,
        Emission = new Color(color.R * 0.1f, color.G * 0.1f, color.B * 0.1f),
    });
}
