using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>Parts that the rooms' machines are made of: casings, panels, arms and lamps.</summary>
public static class Machines
{
    /// <summary>A rounded casing with a coloured band round its middle.</summary>
    public static SceneObject Casing(Vector3 size, Color body, Color band) => Group("Casing",
        RoundedBox(size, Paint.Glossy(body), MathF.Min(0.15f, size.Y / 4)).At(0, size.Y / 2, 0),
        RoundedBox(new(size.X + 0.02f, size.Y * 0.12f, size.Z + 0.02f), Paint.Glossy(band), 0.03f).At(0, size.Y * 0.55f, 0));

    /// <summary>A sloping desk of buttons with a glowing screen, facing +z.</summary>
    public static SceneObject ControlPanel(Color body, Color screen) => Group("Control panel",
        RoundedBox(new(0.7f, 0.9f, 0.45f), Paint.Glossy(body), 0.08f).At(0, 0.45f, 0),
        RoundedBox(new(0.72f, 0.1f, 0.55f), Paint.Glossy(body.Darker(0.15f)), 0.04f).At(0, 0.95f, 0.04f).Turned(-20),
        Furniture.Display(new(0.36f, 0.2f), screen).At(-0.1f, 1.01f, 0.06f).Turned(70),
        Several(3, i => Cylinder(0.035f, 0.04f, Paint.Glossy(i switch { 0 => Palette.Red, 1 => Palette.Yellow, _ => Palette.Green })).At(0.22f, 1.0f, -0.08f + i * 0.08f)));

    /// <summary>A lamp on a hinged arm, reaching out along +z.</summary>
    public static SceneObject ArmLamp(float reach, float height, Color color) => Group("Arm lamp",
        Cylinder(0.05f, height, Paint.Glossy(Palette.Steel)).At(0, height / 2, 0),
        Rod(new(0, height, 0), new(0, height + 0.25f, reach * 0.6f), 0.035f, Paint.Glossy(Palette.Steel)),
        Rod(new(0, height + 0.25f, reach * 0.6f), new(0, height + 0.05f, reach), 0.03f, Paint.Glossy(Palette.Steel)),
        Group("Head",
            Cylinder(0.2f, 0.1f, Paint.Glossy(color)),
            Cylinder(0.16f, 0.004f, Paint.Glowing(Palette.Yellow.Lighter(0.7f))).At(0, -0.052f, 0)).At(0, height, reach));

    /// <summary>A red light that flashes while a machine works; the light itself is handed out.</summary>
    public static SceneObject WarningLamp(out Light light) => Group("Warning lamp",
        Cylinder(0.12f, 0.08f, Paint.Glossy(Palette.Charcoal)).At(0, 0.04f, 0),
        Dome(0.11f, Paint.Glowing(Palette.Red.Lighter(0.2f))).At(0, 0.08f, 0),
        Group("MachineLight").At(0, 0.2f, 0).With(light = new Light { Kind = LightKind.Point, Color = Palette.Red, Intensity = 20.64f, Range = 1.4f, CastsShadows = false }))
        .Merged().Apart();

    /// <summary>A light box on a stand, showing an x-ray picture.</summary>
    public static SceneObject LightBox(string picture) => Group("Light box",
        RoundedBox(new(0.9f, 1.05f, 0.08f), Paint.Glossy(Palette.White), 0.03f).At(0, 1.35f, 0),
        Picture(picture, 0.72f, glowing: true).Turned(0, 180).At(0, 1.35f, 0.045f),
        Cylinder(0.03f, 0.85f, Paint.Glossy(Palette.Steel)).At(0, 0.42f, 0),
        Cylinder(0.22f, 0.04f, Paint.Glossy(Palette.Steel)).At(0, 0.02f, 0));

    /// <summary>A wall of height marks, as a measuring board.</summary>
    public static SceneObject MeasuringBoard(float height, Color color) => Group("Measuring board",
        RoundedBox(new(0.5f, height, 0.06f), Paint.Glossy(Palette.White), 0.03f).At(0, height / 2, 0),
        Several((int)(height / 0.2f), i => Box(new(i % 5 == 0 ? 0.3f : 0.15f, 0.025f, 0.01f), i % 5 == 0 ? color : Palette.Slate)
            .At(-0.1f + (i % 5 == 0 ? 0.075f : 0), 0.1f + i * 0.2f, 0.035f)));

    /// <summary>Pipes of light that rise from a floor plate, where a machine's particles come out.</summary>
    public static SceneObject Emitter(Color glow) => Group("MachineParticles",
        Cylinder(0.25f, 0.04f, Paint.Glowing(glow.WithAlpha(0.8f))).At(0, 0.02f, 0)).With(Effects.Sparkles(glow)).Apart();
}
