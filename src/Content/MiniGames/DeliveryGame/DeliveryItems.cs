using static Bedside.Content.Furniture;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// What the delivery group brings, one thing a door: crates for the pharmacy, presents for the nursery, flowers for
/// the far hall and oxygen for the side ward. Each is made of three parts, the same on the stretcher, at the desk and at
/// its door, so that the parts can hop from the one to the other in order.
/// </summary>
public static class DeliveryItems
{
    /// <summary>The doorway of the plan that each item's door uses, in item order.</summary>
    public static readonly int[] Doorways = [0, 10, 7, 4];

    /// <summary>
    /// What the group brings at each of its first levels, nearest door first: the nursery off the start hall, the
    /// pharmacy and the oxygen store off the middle hall, and the garden at the far end.
    /// </summary>
    public static readonly int[] AppearanceSequence = [1, 0, 3, 2];

    public static readonly string[] Names = ["Pharmacy", "Nursery", "Garden", "Oxygen store"];

    public static int Count => Doorways.Length;

    /// <summary>An item with its parts laid in a row along z, a little apart.</summary>
    public static SceneObject Item(int index, float spacing = 0.55f) => Group(Names[index] + " item",
        Enumerable.Range(0, 3).Select(part => Part(index, part).Merged().At(0, 0, (part - 1) * spacing)));

    private static SceneObject Part(int index, int part) => index switch
    {
        0 => Crate(part),
        1 => Present(part),
        2 => Greenery.FlowerPot(part switch { 0 => Palette.Pink, 1 => Palette.Sky, _ => Palette.Orange }).Scaled(0.8f),
        _ => Tank(part),
    };

    private static SceneObject Crate(int part) => Group("Crate",
        RoundedBox(new(0.48f, 0.36f, 0.42f), Palette.White, 0.05f).At(0, 0.18f, 0),
        CrossSign(0.22f, part == 1 ? Palette.Green : Palette.Red).At(0, 0.2f, 0.215f),
        Box(new(0.5f, 0.05f, 0.44f), Palette.Pink).At(0, 0.34f, 0));

    private static SceneObject Present(int part)
    {
        Color paper = part switch { 0 => Palette.Teal, 1 => Palette.Yellow, _ => Palette.Purple };
        float size = 0.38f - (part * 0.04f);
        return Group("Present",
            RoundedBox(new(size, size, size), Paint.Glossy(paper), 0.04f).At(0, size / 2, 0),
            Box(new(size + 0.02f, size + 0.02f, 0.07f), Palette.White).At(0, size / 2, 0),
            Box(new(0.07f, size + 0.02f, size + 0.02f), Palette.White).At(0, size / 2, 0),
            Torus(0.07f, 0.025f, Paint.Glossy(Palette.Red)).At(0, size + 0.04f, 0).Turned(0, 0, 90));
    }

    private static SceneObject Tank(int part) => Group("Tank",
        Capsule(0.13f, 0.62f, Paint.Glossy(part == 1 ? Palette.Blue : Palette.Green)).Turned(90, 0, 0).At(0, 0.14f, 0),
        Cylinder(0.05f, 0.1f, Paint.Glossy(Palette.Steel)).Turned(90, 0, 0).At(0, 0.14f, 0.34f));
}
