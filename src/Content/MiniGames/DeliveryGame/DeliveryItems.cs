using static Bedside.Content.Furniture;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// What the delivery group brings, one thing a door: crates for the pharmacy, presents for the nursery, flowers for
/// the garden, oxygen for its store, and teddies, books, fruit, towels, pillows and big jars of medicine for the other
/// rooms off the halls. Each is made of three parts, the same on the stretcher, at the desk and at its door, so that the
/// parts can hop from the one to the other in order.
/// </summary>
public static class DeliveryItems
{
    /// <summary>The doorway of the plan that each item's door uses, in item order.</summary>
    public static readonly int[] Doorways = [0, 10, 7, 4, 3, 1, 5, 2, 6, 8];

    /// <summary>
    /// What the group brings at each of its first levels, nearest door first: the nursery off the start hall, then the
    /// rooms off the middle hall from its near end on, the garden straight ahead at the far end, and last the two in the
    /// far hall's corners.
    /// </summary>
    public static readonly int[] AppearanceSequence = [1, 0, 4, 5, 3, 2, 7, 6, 8, 9];

    public static readonly string[] Names = ["Pharmacy", "Nursery", "Garden", "Oxygen store", "Toy room", "Library", "Kitchen", "Laundry", "Rest room", "Dispensary"];

    public static int Count => Doorways.Length;

    /// <summary>An item with its parts laid in a row along z, a little apart.</summary>
    public static SceneObject Item(int index, float spacing = 0.55f) => Group(Names[index] + " item",
        Enumerable.Range(0, 3).Select(part => Part(index, part).Merged().At(0, 0, (part - 1) * spacing)));

    private static SceneObject Part(int index, int part) => index switch
    {
        0 => Crate(part),
        1 => Present(part),
        2 => Flowers(part),
        3 => Tank(part),
        4 => Teddy(part),
        5 => Books(part),
        6 => FruitBowl(part),
        7 => Towels(part),
        8 => Pillow(part),
        _ => MedicineJar(part),
    };

    private static Color Of(int part, Color a, Color b, Color c) => part switch { 0 => a, 1 => b, _ => c };

    /// <summary>
    /// A low pot of flowers in bloom: a ring of big open heads round a middle one over a few leaves, so that from up high
    /// it reads as flowers by their colour, and at the desk it stays below the faces of the group that brings it.
    /// </summary>
    private static SceneObject Flowers(int part)
    {
        var pot = Of(part, Palette.Sky, Palette.Orange, Palette.Teal);
        var petals = Of(part, Palette.Pink, Palette.Yellow, Palette.Coral);
        return Group("Flowers",
            Lathe(Paint.Glossy(pot), new(0.001f, 0), new(0.13f, 0), new(0.17f, 0.2f), new(0.19f, 0.21f), new(0.19f, 0.24f), new(0.001f, 0.24f)),
            Cylinder(0.16f, 0.02f, Palette.Brown).At(0, 0.24f, 0),
            Several(5, i => Ellipsoid(new(0.1f, 0.03f, 0.05f), Paint.Glossy(i % 2 == 0 ? Palette.Leaf : Palette.Green)).At(0.13f * Maths.Cos(i * 72 + 36), 0.27f, 0.13f * Maths.Sin(i * 72 + 36)).Turned(0, -(i * 72 + 36), 0)),
            Several(4, i => Bloom(i % 2 == 0 ? petals : Palette.White).At(0.1f * Maths.Cos(i * 90), 0.31f, 0.1f * Maths.Sin(i * 90))),
            Bloom(petals).At(0, 0.36f, 0)).Scaled(1.25f);
    }

    /// <summary>An open flower head: five round petals about a yellow heart, facing up.</summary>
    private static SceneObject Bloom(Color petals) => Group("Bloom",
        Several(5, i => Ellipsoid(new(0.05f, 0.022f, 0.05f), Paint.Glossy(petals)).At(0.05f * Maths.Cos(i * 72), 0, 0.05f * Maths.Sin(i * 72))),
        Sphere(0.035f, Paint.Glossy(Palette.Yellow)).At(0, 0.012f, 0));

    private static SceneObject Teddy(int part)
    {
        var fur = Of(part, Palette.Brown.Lighter(0.25f), Palette.Sand, Palette.Blush);
        return Group("Teddy",
            Ellipsoid(new(0.14f, 0.15f, 0.12f), fur).At(0, 0.15f, 0),
            Sphere(0.11f, fur).At(0, 0.36f, 0.01f),
            Pair(side => Sphere(0.045f, fur.Darker(0.1f)).At(side * 0.08f, 0.45f, 0)),
            Sphere(0.045f, Palette.Cream).At(0, 0.34f, 0.1f),
            Pair(side => Sphere(0.016f, Palette.Ink).At(side * 0.04f, 0.39f, 0.1f)),
            Pair(side => Ellipsoid(new(0.05f, 0.05f, 0.07f), fur).At(side * 0.09f, 0.05f, 0.07f)));
    }

    private static SceneObject Books(int part) => Group("Books",
        Several(3, i => RoundedBox(new(0.32f - (i * 0.03f), 0.07f, 0.24f - (i * 0.02f)), Paint.Glossy(Of((part + i) % 3, Palette.Red, Palette.Blue, Palette.Yellow)), 0.015f)
            .At(0, 0.035f + (i * 0.07f), 0).Turned(0, (i - 1) * 12, 0)),
        Box(new(0.012f, 0.2f, 0.1f), Palette.White).At(0.13f, 0.11f, 0));

    private static SceneObject FruitBowl(int part)
    {
        var fruit = Of(part, Palette.Red, Palette.Orange, Palette.Lime);
        return Group("Fruit bowl",
            Lathe(Paint.Glossy(Of(part, Palette.Sky, Palette.Pink, Palette.Cream)), new(0.001f, 0), new(0.12f, 0.01f), new(0.2f, 0.1f), new(0.19f, 0.12f)),
            Several(4, i => Sphere(0.075f, Paint.Glossy(fruit)).At(0.08f * Maths.Cos(i * 90), 0.14f, 0.08f * Maths.Sin(i * 90))),
            Sphere(0.075f, Paint.Glossy(fruit)).At(0, 0.23f, 0));
    }

    private static SceneObject Towels(int part) => Group("Towels",
        Several(3, i => RoundedBox(new(0.34f, 0.07f, 0.26f), Of((part + i) % 3, Palette.White, Palette.Mint, Palette.Lilac), 0.03f).At(0, 0.035f + (i * 0.075f), 0)));

    private static SceneObject Pillow(int part) => Group("Pillow",
        Ellipsoid(new(0.22f, 0.08f, 0.16f), Paint.Glossy(Of(part, Palette.Ice, Palette.Blush, Palette.Cream))).At(0, 0.08f, 0),
        RoundedBox(new(0.3f, 0.02f, 0.05f), Palette.White, 0.01f).At(0, 0.155f, 0));

    private static SceneObject MedicineJar(int part) => Group("Medicine jar",
        Cylinder(0.12f, 0.28f, Paint.Glass(Of(part, Palette.Orange, Palette.Teal, Palette.Purple), 0.85f)).At(0, 0.14f, 0),
        Cylinder(0.125f, 0.06f, Paint.Glossy(Palette.White)).At(0, 0.31f, 0),
        CrossSign(0.12f, Palette.Red).At(0, 0.15f, 0.125f));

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
