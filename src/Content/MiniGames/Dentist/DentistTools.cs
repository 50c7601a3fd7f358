using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The five tools, in the order of their numbers. Each stands on the orbit facing the pivot, with its working point a
/// little way in front of the teeth and its handle reaching down and out of the picture, as a hand would hold it.
/// </summary>
public static class DentistTools
{
    /// <summary>Where a tool's tip is, along its forward axis: just short of the front of the arch.</summary>
    public const float Reach = 5.45f;

    /// <summary>Where the pliers and the braces meet a tooth: on the arch itself.</summary>
    public const float ArchReach = 8.6f - Mouth.ArchRadius;

    private static readonly Color Body = Palette.White;
    private static readonly Material Chrome = DentistLooks.Steel;

    public static SceneObject[] All(Vector3 parked) => [Drill(parked), Filler(parked), Pliers(parked), GoldBrush(parked), Braces(parked)];

    private static SceneObject Drill(Vector3 parked)
    {
        var tip = Group("Tip").At(0, 0, Reach);
        var dust = DentistEffects.Dust().At(0, 0, Reach);
        var model = Group("Drill",
            Handle(new(0, 0.12f, Reach - 0.45f), Palette.Teal),
            Cylinder(0.2f, 0.26f, Paint.Glossy(Body)).At(0, 0, Reach - 0.4f).Turned(x: 90),
            Cylinder(0.08f, 0.12f, Chrome).At(0, 0, Reach - 0.22f).Turned(x: 90),
            Cone(0.045f, 0.012f, 0.22f, Chrome).At(0, 0, Reach - 0.08f).Turned(x: 90));
        var refs = new DentistCavityRemoverToolRefs { CavityRemovalPoint = tip, CavityRemovalParticle = dust.Require<Particles>() };
        return Tool("Cavity drill", parked, model, refs, new DentistCavityRemoverToolController(), tip, dust);
    }

    private static SceneObject Filler(Vector3 parked)
    {
        var tip = Group("Nozzle end").At(0, 0, Reach);
        var bubbles = DentistEffects.Bubbles().At(0, 0, Reach);
        var model = Group("Filler",
            Handle(new(0.05f, -0.45f, Reach - 0.7f), Palette.Sky),
            Tube(0.07f, Chrome, new(0, 0, Reach - 0.05f), new(0, -0.1f, Reach - 0.35f), new(0.05f, -0.45f, Reach - 0.7f)),
            Sphere(0.08f, Paint.Glossy(Palette.Ice)).At(0, 0, Reach - 0.04f),
            Cylinder(0.2f, 0.5f, Paint.Glass(Palette.Sky, 0.55f)).At(0.3f, -1.05f, Reach - 1f).Turned(x: 60, z: 25));
        var refs = new DentistCavityFillerToolRefs { CavityFillPointer = tip, bubbleParticles = bubbles.Require<Particles>() };
        return Tool("Cavity filler", parked, model, refs, new DentistCavityFillerToolController(), tip, bubbles);
    }

    private static SceneObject Pliers(Vector3 parked)
    {
        // The jaws close one unit below the model's middle, where the tool holds a tooth of the lower jaw.
        var jaws = Group("Jaws",
            Pair(side => Group("Jaw",
                RoundedBox(new(0.14f, 0.5f, 0.2f), Chrome, radius: 0.05f).At(side * 0.36f, -1.05f, -0.12f).Turned(z: side * 12),
                Rod(new(side * 0.38f, -0.8f, -0.15f), new(side * 0.3f, -0.1f, -0.6f), 0.07f, Chrome))),
            Sphere(0.13f, Chrome).At(0, 0.05f, -0.7f));
        var grips = Pair(side => Tube(0.13f, Paint.Glossy(Palette.Orange), new(side * 0.1f, 0.1f, -0.8f), new(side * 0.5f + 0.6f, 1.6f, -1.6f), new(side * 0.7f + 1.3f, 3.4f, -2.4f)));
        var model = Group("Pliers", jaws, grips).At(0, 0, ArchReach);
        var refs = new DentistFancyToothToolRefs { Pointer = model, ToolModel = model };
        var movement = new DentistToothPullMovementController { ToolModel = model };
        return Tool("Tooth pliers", parked, model, refs, new DentistFancyToothToolController(), movement);
    }

    private static SceneObject GoldBrush(Vector3 parked)
    {
        var tip = Group("Bristles' end").At(0, 0, Reach);
        var glitter = DentistEffects.Glitter().At(0, 0, Reach);
        var model = Group("Gold brush",
            Handle(new(0, -0.15f, Reach - 0.55f), Palette.Purple),
            Cylinder(0.12f, 0.28f, Chrome).At(0, -0.05f, Reach - 0.45f).Turned(x: 70),
            Model("Bristles", Sculpture.Of(0.02f, 500, (Field.Limb(new(0, -0.02f, Reach - 0.34f), 0.12f, new(0, 0, Reach - 0.02f), 0.05f), Palette.Gold)), DentistLooks.Gold));
        var refs = new DentistGoldPlattingToolRefs { Pointer = tip, bubbleParticles = glitter.Require<Particles>() };
        return Tool("Gold brush", parked, model, refs, new DentistGoldPlattingToolController(), tip, glitter);
    }

    private static SceneObject Braces(Vector3 parked)
    {
        var bracket = Group("Brace in the tool",
            RoundedBox(new(0.2f, 0.2f, 0.07f), DentistLooks.Steel, radius: 0.03f),
            Torus(0.085f, 0.028f, Paint.Glossy(Palette.Pink)).At(0, 0, -0.05f).Turned(x: 90)).At(0, 0, -0.34f);
        var prongs = new SceneObject("Prongs").With(new SkinnedMeshRenderer { Mesh = Applicator, Materials = [Chrome], BlendWeights = [DentistBracesToolController.LoadedWeight, 0] });
        var model = Group("Braces applicator",
            prongs,
            Tube(0.1f, Paint.Glossy(Palette.Blue), new(0, -0.25f, -0.85f), new(0.8f, -1.6f, -1.7f), new(1.8f, -3.6f, -2.6f)),
            bracket).At(0, 0, ArchReach);
        var refs = new DentistBracesToolRefs { Pointer = model, ToolModel = model, BraceObjectInTool = bracket, ToolRenderer = prongs.Require<SkinnedMeshRenderer>() };
        return Tool("Braces", parked, model, refs, new DentistBracesToolController());
    }

    /// <summary>The braces applicator's two prongs; its blend shape spreads them, and at 20 they hold a brace.</summary>
    private static readonly Mesh Applicator = new(() =>
    {
        var closed = MeshData.Join(
            Solids.Tube([new(-0.06f, 0, -0.4f), new(-0.14f, -0.12f, -0.62f), new(-0.05f, -0.25f, -0.85f)], _ => 0.035f, 8),
            Solids.Tube([new(0.06f, 0, -0.4f), new(0.14f, -0.12f, -0.62f), new(0.05f, -0.25f, -0.85f)], _ => 0.035f, 8));
        var spread = closed.Positions.Select(position => new Vector3(MathF.Sign(position.X) * 0.6f * (position.Z + 0.85f), 0, 0)).ToArray();
        closed.BlendShapes = [new BlendShape(spread, new Vector3[spread.Length])];
        return closed;
    });

    /// <summary>A chunky handle from the working end down to the lower right, with rings of colour.</summary>
    private static SceneObject Handle(Vector3 from, Color accent) => Group("Handle",
        Tube(0.2f, Paint.Glossy(Body), from, from + new Vector3(0.5f, -0.9f, -0.4f), from + new Vector3(1.5f, -2.8f, -1.2f), from + new Vector3(2.6f, -5.2f, -2.2f)),
        Torus(0.21f, 0.05f, Paint.Glossy(accent)).At(from + new Vector3(0.95f, -1.75f, -0.75f)).Facing(from + new Vector3(2f, -3.7f, -1.55f)).Turned(x: 90),
        Torus(0.21f, 0.05f, Paint.Glossy(accent)).At(from + new Vector3(1.3f, -2.4f, -1.05f)).Turned(x: 90, z: 28));

    private static SceneObject Tool(string name, Vector3 parked, SceneObject model, DentistBaseToolRefs refs, Component controller, params SceneObject[] parts) =>
        Tool(name, parked, model, refs, controller, new DentistToolMovementController(), parts);

    private static SceneObject Tool(string name, Vector3 parked, SceneObject model, DentistBaseToolRefs refs, Component controller, DentistToolMovementController movement, params SceneObject[] parts)
    {
        refs.ToolMovement = movement;
        var tool = Group(name, [model, .. parts]).At(parked).Shadowless().Hidden();
        tool.Add(refs);
        tool.Add(movement);
        tool.Add(controller);
        SetRefs(controller, refs);
        return tool;
    }

    private static void SetRefs(Component controller, DentistBaseToolRefs refs)
    {
        switch (controller)
        {
            case DentistCavityRemoverToolController drill: drill._refs = (DentistCavityRemoverToolRefs)refs; break;
            case DentistCavityFillerToolController filler: filler._refs = (DentistCavityFillerToolRefs)refs; break;
            case DentistFancyToothToolController pliers: pliers._refs = (DentistFancyToothToolRefs)refs; break;
            case DentistGoldPlattingToolController brush: brush._refs = (DentistGoldPlattingToolRefs)refs; break;
            case DentistBracesToolController braces: braces._refs = (DentistBracesToolRefs)refs; break;
        }
    }
}
