using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The pharmacy's brewing machine: a round mixer whose holders carry the tubes in a circle, and beside it a dispenser
/// with a glass bulb, which drops the finished flask onto its tray. The mixer and the dispenser stand in frames whose
/// local z points up, so that the mixer turns and the dispenser pumps about z.
/// </summary>
public static class BrewingMachine
{
    /// <summary>Where the tubes stand: the mixer's top.</summary>
    public const float MixerTop = 0.78f;

    /// <summary>The rules place the tubes this far above the tube container.</summary>
    public const float TubeLift = 0.91f;

    /// <summary>The flask falls this far, from the bulb to the tray.</summary>
    public const float FlaskDrop = 1.4f;

    public static readonly Vector3 DispenserPlace = new(-0.8f, 0, 1.5f);

    /// <summary>The tray under the spout, in front of the dispenser.</summary>
    private static readonly Vector3 TrayPlace = DispenserPlace + new Vector3(0.42f, 0.74f, -0.14f);

    /// <summary>The mixer's top: a pale teal, so that white medicines and clear glass stand out against it.</summary>
    private static readonly Color Tray = Palette.Teal.Lighter(0.78f);

    /// <summary>A frame whose local +z is the world's up.</summary>
    private static Quaternion ZUp => Quaternion.Euler(-90, 0, 0);

    /// <summary>Turns a model made upright back into a z-up frame.</summary>
    private static SceneObject Upright(SceneObject model)
    {
        model.LocalRotation = Quaternion.Inverse(ZUp) * model.LocalRotation;
        model.LocalPosition = Vector3.Transform(model.LocalPosition, Quaternion.Inverse(ZUp));
        return model;
    }

    /// <summary>The mixer's frame at the middle of its top, the mixer, its holders on the circle, and the tube container.</summary>
    public static SceneObject Mixer(SortMedicineGameConfig tuning, int holders, out SceneObject mixer, out SceneObject[] containers, out SceneObject tubeContainer)
    {
        float rim = tuning.radius + 0.2f;
        mixer = Group("Medicine mixer",
            Upright(Cylinder(rim, 0.26f, Paint.Glossy(Tray)).At(0, -0.13f, 0)),
            Upright(Torus(rim, 0.035f, Paint.Glossy(Palette.Teal)).At(0, -0.02f, 0)),
            Upright(Torus(rim - 0.02f, 0.03f, Paint.Glossy(Palette.Teal)).At(0, -0.25f, 0)),
            Upright(Dome(0.24f, Paint.Glossy(Palette.Teal)).At(0, 0, 0)),
            Upright(Sphere(0.07f, Paint.Glossy(Palette.Yellow)).At(0, 0.25f, 0)));
        var frame = new SceneObject("Mixer frame") { LocalPosition = new(0, MixerTop, 0), LocalRotation = ZUp };
        frame.Holding(mixer);
        // The sockets are baked into the mixer, flat, so that one with no tube reads as a place and not as a tube; the
        // holders that the tubes stand in are plain markers over them.
        var places = Enumerable.Range(0, holders).Select(i =>
        {
            float radians = (tuning.initialAngle - (i + 1) * tuning.angleIncrement) * MathF.PI / 180;
            return new Vector3(tuning.radius * MathF.Cos(radians), MixerTop, tuning.radius * MathF.Sin(radians));
        }).ToArray();
        foreach (var place in places)
        {
            var ring = Group("Tube socket",
                Upright(Disc(MedicineTube.OuterRadius + 0.03f, Tray.Darker(0.12f)).At(0, 0.002f, 0)),
                Upright(Disc(MedicineTube.OuterRadius - 0.01f, Tray.Darker(0.05f)).At(0, 0.003f, 0)));
            mixer.Holding(ring);
            ring.Position = place;
        }

        // Between the places, small crosses printed on the top, and round its edge a band of the pharmacy's green.
        for (int i = 0; i < holders; i++)
        {
            float radians = (tuning.initialAngle - (i + 0.5f) * 360f / holders) * MathF.PI / 180;
            var mark = Group("Cross mark", Upright(PrintedCross(0.1f, Palette.Teal.Lighter(0.3f)).At(0, 0.004f, 0).Turned(0, -radians * 180 / MathF.PI, 0)));
            mixer.Holding(mark);
            mark.Position = new Vector3((tuning.radius + 0.08f) * MathF.Cos(radians), MixerTop, (tuning.radius + 0.08f) * MathF.Sin(radians));
        }

        mixer.Holding(Upright(Torus(rim - 0.035f, 0.012f, Paint.Glossy(Palette.Green.Lighter(0.2f))).At(0, 0.002f, 0)));
        mixer.Merged();
        containers = new SceneObject[holders];
        for (int i = 0; i < holders; i++)
        {
            containers[i] = Group($"Tube holder {i + 1}");
            mixer.Holding(containers[i]);
            containers[i].Position = places[i];
        }

        tubeContainer = Group("Tube container").At(0, MixerTop - TubeLift, 0);
        var stand = Group("Mixer stand",
            Cylinder(0.5f, MixerTop - 0.26f, Paint.Glossy(Palette.Teal)).At(0, (MixerTop - 0.26f) / 2, 0),
            Cylinder(rim * 0.8f, 0.06f, Paint.Glossy(Palette.Steel)).At(0, 0.03f, 0));
        return Group("Mixer", stand.Merged(), frame, tubeContainer);
    }

    /// <summary>A flat plus sign, such as the pharmacy prints on its things.</summary>
    public static SceneObject PrintedCross(float size, Color color) => Group("Cross",
        RoundedBox(new(size, 0.006f, size / 3), color, 0.003f),
        RoundedBox(new(size / 3, 0.006f, size), color, 0.003f));

    /// <summary>The dispenser in its frame, and the flask above its tray, hidden until it is brewed.</summary>
    public static SceneObject Dispenser(out SceneObject dispenser, out SceneObject flask)
    {
        var potion = Paint.Glossy(Palette.Pink);
        dispenser = Group("Medicine dispenser",
            Upright(RoundedBox(new(0.62f, 0.7f, 0.56f), Paint.Glossy(Palette.White), 0.08f).At(0, 0.35f, 0)),
            Upright(RoundedBox(new(0.5f, 0.08f, 0.04f), Palette.Teal, 0.02f).At(0, 0.5f, -0.28f)),
            Upright(Sphere(0.04f, Paint.Glowing(Palette.Lime)).At(-0.15f, 0.6f, -0.28f)),
            Upright(Sphere(0.04f, Paint.Glowing(Palette.Yellow)).At(0, 0.6f, -0.28f)),
            Upright(Sphere(0.04f, Paint.Glowing(Palette.Coral)).At(0.15f, 0.6f, -0.28f)),
            Upright(Cylinder(0.08f, 0.75f, Paint.Glossy(Palette.Steel)).At(0, 1.05f, 0)),
            Upright(Ellipsoid(new(0.25f, 0.22f, 0.25f), potion).At(0, 1.62f, 0)),
            Upright(Ellipsoid(new(0.32f, 0.34f, 0.32f), Paint.Glass(Palette.Ice, 0.3f)).At(0, 1.7f, 0).Shadowless()),
            Upright(Cylinder(0.16f, 0.1f, Paint.Glossy(Palette.Gold)).At(0, 2.06f, 0)),
            Upright(Sphere(0.07f, Paint.Glossy(Palette.Gold)).At(0, 2.14f, 0)),
            Upright(Tube(0.045f, Paint.Glossy(Palette.Steel), new(0.2f, 1.5f, 0), new(0.4f, 1.45f, -0.1f), new(0.42f, 1.2f, -0.14f))),
            Upright(Cone(0.05f, 0.09f, 0.12f, Paint.Glossy(Palette.Gold)).At(0.42f, 1.12f, -0.14f)),
            Upright(RoundedBox(new(0.34f, 0.04f, 0.3f), Paint.Glossy(Palette.Teal), 0.015f).At(0.42f, 0.72f, -0.14f)),
            Upright(Cylinder(0.025f, 0.36f, Paint.Glossy(Palette.Steel)).At(0.42f, 0.54f, -0.02f)));
        dispenser.Merged();
        var frame = new SceneObject("Dispenser frame") { LocalPosition = DispenserPlace, LocalRotation = ZUp };
        frame.Holding(dispenser);

        flask = Flask().Merged().Hidden();
        var drop = Group("Flask drop", flask).At(TrayPlace + new Vector3(0, FlaskDrop, 0));
        return Group("Dispenser", frame, drop);
    }

    /// <summary>A round flask of the brewed medicine with a cork.</summary>
    private static SceneObject Flask() => Group("Medicine flask",
        Lathe(Paint.Glass(Palette.White, 0.45f), new(0, 0.02f), new(0.08f, 0.03f), new(0.12f, 0.1f), new(0.11f, 0.17f), new(0.05f, 0.23f), new(0.045f, 0.32f), new(0, 0.32f)).Named("Flask glass"),
        Sphere(0.095f, Paint.Glossy(Palette.Pink)).At(0, 0.1f, 0),
        Cylinder(0.05f, 0.07f, Palette.Wood).At(0, 0.34f, 0),
        Extruded(Outlines.Heart(0.09f), 0.01f, Paint.Glossy(Palette.White)).At(0, 0.11f, -0.115f));
}
