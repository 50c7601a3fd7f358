using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>Toy-like cars with round bodies, big wheels and shining lamps. Each faces +z and stands on its wheels at y 0.</summary>
public static class Vehicles
{
    public static SceneObject Car(Color body) => Group("Car",
        RoundedBox(new(1.5f, 0.62f, 2.9f), Paint.Glossy(body), 0.3f).At(0, 0.58f, 0),
        RoundedBox(new(1.3f, 0.6f, 1.5f), Paint.Glossy(body.Lighter(0.1f)), 0.28f).At(0, 1.08f, -0.25f),
        RoundedBox(new(1.34f, 0.42f, 1.2f), Paint.Glossy(Palette.Ice.Darker(0.25f)), 0.2f).At(0, 1.1f, -0.25f),
        RoundedBox(new(1.56f, 0.14f, 0.3f), Paint.Glossy(Palette.Steel), 0.07f).At(0, 0.42f, 1.4f),
        RoundedBox(new(1.56f, 0.14f, 0.3f), Paint.Glossy(Palette.Steel), 0.07f).At(0, 0.42f, -1.4f),
        Pair(side => Sphere(0.12f, Paint.Glowing(Palette.Yellow.Lighter(0.6f))).Scaled(1, 0.8f, 0.5f).At(side * 0.5f, 0.66f, 1.42f)),
        Pair(side => Sphere(0.1f, Paint.Glowing(Palette.Red)).Scaled(1, 0.8f, 0.5f).At(side * 0.55f, 0.66f, -1.43f)),
        Wheels(1.5f, 1.8f, 0.3f));

    /// <summary>A tall white van with a red band, a blue light bar and a cross on its roof.</summary>
    public static SceneObject Ambulance() => Group("Ambulance",
        RoundedBox(new(1.7f, 1.5f, 2.6f), Paint.Glossy(Palette.White), 0.28f).At(0, 1.15f, -0.45f),
        RoundedBox(new(1.66f, 0.9f, 1.2f), Paint.Glossy(Palette.White), 0.3f).At(0, 0.82f, 1.3f),
        RoundedBox(new(1.6f, 0.45f, 0.7f), Paint.Glossy(Palette.Ice.Darker(0.25f)), 0.18f).At(0, 1.2f, 1.15f).Turned(-12),
        RoundedBox(new(1.74f, 0.22f, 3.76f), Paint.Glossy(Palette.Red), 0.1f).At(0, 0.85f, 0.05f),
        Group("Light bar",
            RoundedBox(new(0.9f, 0.16f, 0.3f), Paint.Glossy(Palette.Charcoal), 0.07f),
            Pair(side => RoundedBox(new(0.36f, 0.14f, 0.26f), Paint.Glowing(side < 0 ? Palette.Blue : Palette.Red), 0.06f).At(side * 0.22f, 0.08f, 0))).At(0, 1.98f, 0.55f),
        Extruded(Outlines.Rounded(Outlines.Cross(1.0f, 0.34f), 0.05f), 0.04f, Paint.Glossy(Palette.Red)).Turned(90).At(0, 1.92f, -0.8f),
        Pair(side => Extruded(Outlines.Rounded(Outlines.Cross(0.6f, 0.2f), 0.03f), 0.04f, Paint.Glossy(Palette.Red)).Turned(0, 90).At(side * 0.86f, 1.4f, -0.6f)),
        RoundedBox(new(1.76f, 0.16f, 0.3f), Paint.Glossy(Palette.Steel), 0.07f).At(0, 0.4f, 1.85f),
        Pair(side => Sphere(0.12f, Paint.Glowing(Palette.Yellow.Lighter(0.6f))).Scaled(1, 0.8f, 0.5f).At(side * 0.58f, 0.72f, 1.9f)),
        Wheels(1.7f, 2.3f, 0.34f));

    private static SceneObject Wheels(float track, float wheelbase, float radius) => Corners(track, wheelbase, () => Group("Wheel",
        Cylinder(radius, 0.26f, Paint.Matt(Palette.Ink)).Turned(0, 0, 90),
        Cylinder(radius * 0.5f, 0.28f, Paint.Glossy(Palette.Cloud)).Turned(0, 0, 90)).At(0, radius, 0));
}
