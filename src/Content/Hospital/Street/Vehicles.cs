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

    /// <summary>
    /// A white box ambulance on a van's cab: a sloped windscreen with side windows and mirrors, a red band with an orange
    /// stripe above it, glazed rear doors over a step and a bumper, red tail lamps and an amber lamp at each side, a light
    /// bar over the cab, beacons at the back and crosses on the roof and the sides.
    /// </summary>
    public static SceneObject Ambulance() => Group("Ambulance",
        RoundedBox(new(1.76f, 1.55f, 2.62f), Paint.Glossy(Palette.White), 0.2f).At(0, 1.24f, -0.55f),
        RoundedBox(new(1.7f, 0.62f, 1.2f), Paint.Glossy(Palette.White), 0.26f).At(0, 0.78f, 1.28f),
        RoundedBox(new(1.64f, 0.62f, 0.82f), Paint.Glossy(Palette.White), 0.2f).At(0, 1.3f, 0.98f),
        RoundedBox(new(1.5f, 0.58f, 0.08f), Paint.Glossy(Palette.Navy.Darker(0.2f)), 0.04f).At(0, 1.32f, 1.42f).Turned(-28),
        Pair(side => RoundedBox(new(0.06f, 0.42f, 0.56f), Paint.Glossy(Palette.Navy.Darker(0.2f)), 0.04f).At(side * 0.82f, 1.36f, 1.0f)),
        Pair(side => RoundedBox(new(0.22f, 0.16f, 0.06f), Paint.Glossy(Palette.Charcoal), 0.04f).At(side * 0.94f, 1.3f, 1.32f)),
        RoundedBox(new(1.8f, 0.2f, 2.66f), Paint.Glossy(Palette.Red), 0.08f).At(0, 0.96f, -0.55f),
        RoundedBox(new(1.8f, 0.07f, 2.66f), Paint.Glossy(Palette.Orange), 0.03f).At(0, 1.14f, -0.55f),
        RoundedBox(new(1.74f, 0.2f, 1.22f), Paint.Glossy(Palette.Red), 0.08f).At(0, 0.8f, 1.28f),
        Pair(side => RoundedBox(new(0.8f, 1.18f, 0.06f), Paint.Glossy(Palette.White.Darker(0.04f)), 0.05f).At(side * 0.42f, 1.2f, -1.87f)),
        Box(new(0.05f, 1.2f, 0.08f), Palette.Charcoal).At(0, 1.2f, -1.88f),
        Pair(side => RoundedBox(new(0.58f, 0.36f, 0.06f), Paint.Glossy(Palette.Navy.Darker(0.2f)), 0.05f).At(side * 0.42f, 1.58f, -1.9f)),
        Pair(side => Box(new(0.14f, 0.05f, 0.05f), Palette.Charcoal).At(side * 0.12f, 1.18f, -1.92f)),
        Pair(side => RoundedBox(new(0.16f, 0.36f, 0.08f), Paint.Glowing(Palette.Red), 0.04f).At(side * 0.8f, 0.74f, -1.88f)),
        Pair(side => RoundedBox(new(0.16f, 0.12f, 0.08f), Paint.Glowing(Palette.Orange), 0.03f).At(side * 0.8f, 1.0f, -1.88f)),
        RoundedBox(new(1.84f, 0.2f, 0.26f), Paint.Matt(Palette.Charcoal), 0.06f).At(0, 0.42f, -1.9f),
        RoundedBox(new(0.9f, 0.06f, 0.3f), Paint.Glossy(Palette.Steel), 0.02f).At(0, 0.32f, -2.0f),
        RoundedBox(new(1.8f, 0.18f, 0.26f), Paint.Matt(Palette.Charcoal), 0.06f).At(0, 0.42f, 1.86f),
        RoundedBox(new(0.9f, 0.2f, 0.06f), Paint.Matt(Palette.Charcoal), 0.03f).At(0, 0.74f, 1.89f),
        Pair(side => Sphere(0.13f, Paint.Glowing(Palette.Yellow.Lighter(0.6f))).Scaled(1, 0.8f, 0.5f).At(side * 0.6f, 0.8f, 1.88f)),
        Group("Light bar",
            RoundedBox(new(1.3f, 0.14f, 0.34f), Paint.Glossy(Palette.Charcoal), 0.06f),
            Pair(side => RoundedBox(new(0.56f, 0.2f, 0.3f), Paint.Glowing(side < 0 ? Palette.Blue : Palette.Red), 0.08f).At(side * 0.34f, 0.12f, 0))).At(0, 2.04f, 0.5f),
        Pair(side => RoundedBox(new(0.2f, 0.16f, 0.2f), Paint.Glowing(side < 0 ? Palette.Blue : Palette.Red), 0.06f).At(side * 0.72f, 2.06f, -1.72f)),
        Extruded(Outlines.Rounded(Outlines.Cross(1.0f, 0.34f), 0.05f), 0.04f, Paint.Glossy(Palette.Red)).Turned(90).At(0, 2.02f, -0.7f),
        Pair(side => Extruded(Outlines.Rounded(Outlines.Cross(0.6f, 0.2f), 0.03f), 0.04f, Paint.Glossy(Palette.Red)).Turned(0, 90).At(side * 0.89f, 1.56f, -0.7f)),
        TreadedWheels(1.66f, 2.3f, 0.36f));

    /// <summary>A tyre with a pale hub.</summary>
    private static SceneObject Wheels(float track, float wheelbase, float radius) => Corners(track, wheelbase, () => Group("Wheel",
        Cylinder(radius, 0.26f, Paint.Matt(Palette.Ink)).Turned(0, 0, 90),
        Cylinder(radius * 0.5f, 0.28f, Paint.Glossy(Palette.Cloud)).Turned(0, 0, 90)).At(0, radius, 0));

    /// <summary>A tyre with raised tread and a pale hub with five bolts, so that a turn about its x axis reads.</summary>
    private static SceneObject TreadedWheels(float track, float wheelbase, float radius) => Corners(track, wheelbase, () => Group("Wheel",
        Cylinder(radius, 0.28f, Paint.Matt(Palette.Ink)).Turned(0, 0, 90),
        Several(8, i => Group("Tread", Box(new(0.3f, radius * 0.16f, radius * 0.42f), Palette.Ink.Lighter(0.18f)).At(0, radius * 0.96f, 0)).Turned(i * 45, 0, 0)),
        Cylinder(radius * 0.56f, 0.3f, Paint.Glossy(Palette.Cloud)).Turned(0, 0, 90),
        Cylinder(radius * 0.2f, 0.34f, Paint.Glossy(Palette.Steel.Darker(0.2f))).Turned(0, 0, 90),
        Several(5, i => Cylinder(radius * 0.07f, 0.33f, Paint.Matt(Palette.Charcoal)).Turned(0, 0, 90)
            .At(0, radius * 0.36f * MathF.Cos(i * 72 * Maths.ToRadians), radius * 0.36f * MathF.Sin(i * 72 * Maths.ToRadians)))).At(0, radius, 0));
}
