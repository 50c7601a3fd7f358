using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// A glass tube of four medicines and the medicine itself: a round, glossy pill, one colour each. The tube's pivot is
/// the middle of its foot; a steel piston under the foot lifts it when its colour is complete.
/// </summary>
public static class MedicineTube
{
    /// <summary>The height of one medicine's slot in a tube.</summary>
    public const float Step = 0.155f;

    public const float Radius = 0.145f;

    /// <summary>Taller than four medicines, so that a full tube still shows clear glass above its top one.</summary>
    public const float GlassHeight = 0.8f;

    /// <summary>The widest part of a tube as it stands: the steel foot ring round the glass.</summary>
    public const float OuterRadius = Radius + 0.02f;

    /// <summary>Where the medicines begin, just above the glass's foot.</summary>
    private const float Floor = 0.035f;

    /// <summary>The glass at rest: clear, so that the colours inside read true.</summary>
    public static readonly Color Glass = new(0.5f, 0.5f, 0.5f, 0.15f);

    public static SortMedicineTubeView Build()
    {
        var glass = Cylinder(Radius, GlassHeight, Glassy()).At(0, GlassHeight / 2, 0).Named("Glass").Shadowless().Apart();
        var sparkles = Burst().Hidden();
        var medicines = Group("Medicines").At(0, Floor, 0);
        var hover = Group("Hover point").At(0, GlassHeight + 0.2f, 0);
        var slots = Enumerable.Range(0, SortMedicineTubeView.Capacity).Select(slot => Group($"Slot {slot + 1}").At(0, Floor + slot * Step, 0)).ToArray();

        // The collider is the glass and no more, so that a tube standing in front never takes a tap meant for one behind.
        var body = Group("Tube body").At(0, GlassHeight / 2, 0).Tagged(SortMedicineTubesController.TubeTag)
            .With(new BoxCollider { Size = new(Radius * 2.1f, GlassHeight + 0.04f, Radius * 2.1f) });
        var tube = Group("Tube",
            body, medicines, hover, Group("Slots", slots), glass,
            Cylinder(Radius + 0.006f, GlassHeight, Paint.Glass(Palette.Ice, 0.2f)).At(0, GlassHeight / 2, 0).Named("Sheen").Shadowless(),
            Edges(),
            Highlight(-128, 0.022f, 0.6f),
            Highlight(-112, 0.01f, 0.4f),
            Torus(Radius + 0.004f, 0.009f, Paint.Glossy(Palette.Ice)).At(0, GlassHeight, 0).Shadowless(),
            Cylinder(Radius - 0.01f, 0.03f, Paint.Glass(Palette.Ice, 0.5f)).At(0, 0.02f, 0).Shadowless(),
            Cylinder(OuterRadius, 0.05f, Paint.Glossy(Palette.Steel)).At(0, 0.025f, 0),
            Cylinder(0.05f, 0.25f, Paint.Glossy(Palette.Steel)).At(0, -0.125f, 0),
            sparkles).Merged();
        var view = new SortMedicineTubeView
        {
            MedSpawnPoints = slots,
            AnimTransform = hover,
            MedSpawnTransform = medicines,
            TubeMeshRenderer = glass.Require<MeshRenderer>(),
            MedAnimMat = new Material { Name = "Medicine ripple", Color = Color.White.WithAlpha(0.7f), Blend = BlendMode.Alpha, Unlit = true },
            SortedTubeParticles = sparkles,
        };
        tube.Add(view);
        return view;
    }

    /// <summary>
    /// A medicine: a capsule lying across the tube. Its model is one slot high, so that stacked medicines just touch;
    /// the capsule inside undoes that scale, so that it keeps its shape.
    /// </summary>
    public static SortMedicineMedModel Medicine()
    {
        var pill = Capsule(0.066f, 0.265f, Paint.Glossy(Palette.White)).Turned(0, 25, 90).Named("Capsule").Apart();
        var model = Group("Model", Group("Unscaled", pill).Scaled(1, 1 / Step, 1)).At(0, Step / 2, 0).Scaled(1, Step, 1);
        var medicine = Group("Medicine", model);
        return medicine.Add(new SortMedicineMedModel { MedRenderer = pill.Require<MeshRenderer>(), MedModel = model });
    }

    /// <summary>The glossy material that each colour of medicine is copied from.</summary>
    public static Material MedicineMaterial => new() { Name = "Medicine", Color = Palette.White, Gloss = 0.9f };

    /// <summary>
    /// The glass's edges as the play camera sees them, left and right of the tube: a faint line down each side, as thick
    /// glass shows where it curves away from the eye.
    /// </summary>
    private static SceneObject Edges() => Group("Edges", Pair(side =>
        Cylinder(0.008f, GlassHeight - 0.02f, Paint.Glass(Palette.Steel, 0.45f)).At(side * (Radius + 0.002f), GlassHeight / 2, 0))).Shadowless();

    /// <summary>A bright streak where the light catches the glass, on the side that faces the play camera.</summary>
    private static SceneObject Highlight(float degrees, float width, float alpha)
    {
        float radians = degrees * MathF.PI / 180;
        var streak = Box(new(width, GlassHeight * 0.7f, 0.004f), new Material { Name = "Tube highlight", Color = Color.White.WithAlpha(alpha), Blend = BlendMode.Alpha, Unlit = true });
        return streak.At(Radius * 1.04f * MathF.Cos(radians), GlassHeight * 0.52f, Radius * 1.04f * MathF.Sin(radians)).Turned(0, 90 - degrees, 0).Shadowless();
    }

    private static Material Glassy() => new() { Name = "Tube glass", Color = Glass, Gloss = 1, Blend = BlendMode.Alpha };

    /// <summary>Sparkles that leap out of a tube when its colour is complete.</summary>
    private static SceneObject Burst() => new SceneObject("Sorted sparkles").With(new Particles
    {
        PlaysOnEnable = true,
        Loops = false,
        Duration = 0.2f,
        Rate = 0,
        Bursts = [(0, 26)],
        MaxParticles = 40,
        Lifetime = new(0.5f, 0.9f),
        Speed = new(0.8f, 1.6f),
        Size = new(0.05f, 0.09f),
        Colors = [Palette.Lime, Palette.Green, Palette.Yellow, Palette.White],
        Direction = Vector3.UnitY,
        SpreadAngle = 50,
        Gravity = new(0, -2.5f, 0),
        Look = ParticleLook.Flake,
    }).At(0, GlassHeight, 0);
}
