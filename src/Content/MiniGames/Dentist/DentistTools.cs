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
        var head = new Vector3(0, 0, Reach - 0.42f);
        var model = Group("Drill",
            Handle(head + new Vector3(0.08f, -0.26f, 0), Palette.Teal, hose: true),
            Cylinder(0.27f, 0.3f, Chrome).At(head).Turned(x: 90),
            Sphere(0.2f, Chrome).At(head + new Vector3(0.05f, -0.18f, -0.08f)),
            Torus(0.24f, 0.045f, Paint.Glossy(Palette.Teal)).At(head + new Vector3(0, 0, -0.16f)).Turned(x: 90),
            Cylinder(0.09f, 0.14f, Chrome).At(0, 0, Reach - 0.22f).Turned(x: 90),
            Cone(0.055f, 0.014f, 0.24f, Chrome).At(0, 0, Reach - 0.06f).Turned(x: 90),
            Sphere(0.06f, Paint.Glowing(Palette.Sky.Lighter(0.4f))).At(head + new Vector3(0.16f, -0.2f, -0.12f)));
        var refs = new DentistCavityRemoverToolRefs { CavityRemovalPoint = tip, CavityRemovalParticle = dust.Require<Particles>() };
        return Tool("Cavity drill", parked, model, refs, new DentistCavityRemoverToolController(), tip, dust);
    }

    private static SceneObject Filler(Vector3 parked)
    {
        var tip = Group("Nozzle end").At(0, 0, Reach);
        var bubbles = DentistEffects.Bubbles().At(0, 0, Reach);

        // A syringe of filling paste: a bent needle from the tip back to its hub, then the glass barrel with the paste
        // showing through, the finger rest, and the plunger reaching down out of the picture.
        var hub = new Vector3(0.16f, -0.62f, Reach - 0.62f);
        var down = new Vector3(0.42f, -0.84f, -0.34f).Normalized;
        var barrelEnd = hub + down * 2.3f;
        var across = Vector3.Cross(down, Vector3.Forward).Normalized;
        var model = Group("Filler",
            Tube(0.045f, Chrome, new(0, 0, Reach - 0.02f), new(0, -0.12f, Reach - 0.26f), new(0.08f, -0.42f, Reach - 0.5f), hub),
            Sphere(0.075f, Paint.Glossy(DentistLooks.FillingColour)).At(0, 0, Reach - 0.03f),
            Rod(hub, hub + down * 0.35f, 0.13f, Paint.Glossy(Palette.Teal)),
            Rod(hub + down * 0.3f, hub + down * 0.48f, 0.3f, Chrome),
            Rod(hub + down * 0.45f, barrelEnd, 0.3f, Paint.Glass(Palette.Ice, 0.45f)),
            Rod(hub + down * 0.5f, hub + down * 1.75f, 0.23f, Paint.Glossy(DentistLooks.FillingColour)),
            Rod(hub + down * 1.75f, hub + down * 1.9f, 0.25f, Paint.Glossy(Palette.Charcoal)),
            Rod(barrelEnd - across * 0.62f, barrelEnd + across * 0.62f, 0.09f, Paint.Glossy(Palette.White)),
            Rod(barrelEnd, barrelEnd + down * 1.7f, 0.08f, Paint.Glossy(Palette.White)),
            Torus(0.28f, 0.08f, Paint.Glossy(Palette.Blue)).At(barrelEnd + down * 1.95f).Turned(x: 90));
        var refs = new DentistCavityFillerToolRefs { CavityFillPointer = tip, bubbleParticles = bubbles.Require<Particles>() };
        return Tool("Cavity filler", parked, model, refs, new DentistCavityFillerToolController(), tip, bubbles);
    }

    /// <summary>Where the forceps' beaks close, below the model's middle, as they hold a tooth of the lower jaw.</summary>
    private const float Beaks = -0.3f;

    private static SceneObject Pliers(Vector3 parked)
    {
        // Dental forceps: two rounded beaks either side of the tooth, a box hinge with its pin in front of it, and two
        // long handles with orange grips reaching out to the side, where the hand holds them.
        var hinge = new Vector3(0, Beaks + 0.95f, -0.75f);
        var beaks = Group("Beaks",
            Pair(side => Group("Beak",
                RoundedBox(new(0.13f, 0.36f, 0.3f), Chrome, radius: 0.06f).At(side * 0.41f, Beaks, -0.12f).Turned(z: side * 6),
                Model("Shank", new Mesh(() => Solids.Tube(
                    [new(side * 0.4f, Beaks + 0.14f, -0.16f), new(side * 0.36f, Beaks + 0.45f, -0.38f), new(side * 0.2f, Beaks + 0.75f, -0.6f), hinge + new Vector3(side * 0.05f, 0, 0)],
                    at => 0.075f + 0.03f * at, 12)), Chrome))),
            RoundedBox(new(0.42f, 0.3f, 0.2f), Chrome, radius: 0.07f).At(hinge),
            Cylinder(0.09f, 0.26f, Paint.Glossy(Palette.Charcoal)).At(hinge).Turned(x: 90),
            Cylinder(0.05f, 0.28f, Chrome).At(hinge).Turned(x: 90));
        var handles = Pair(side =>
        {
            var (bend, grip, end) = (hinge + new Vector3(0.45f + side * 0.16f, 0.85f, -0.45f), hinge + new Vector3(1.2f + side * 0.3f, 1.85f, -0.95f), hinge + new Vector3(2.1f + side * 0.36f, 2.75f, -1.4f));
            return Group("Handle",
                Tube(0.085f, Chrome, hinge + new Vector3(-side * 0.05f, 0.05f, 0), bend, grip),
                Tube(0.15f, Paint.Glossy(Palette.Orange), grip - (grip - bend) * 0.2f, grip, end),
                Sphere(0.16f, Paint.Glossy(Palette.Orange)).At(end));
        });
        var model = Group("Pliers", beaks, handles).At(0, 0, ArchReach);
        var refs = new DentistFancyToothToolRefs { Pointer = model, ToolModel = model };
        var movement = new DentistToothPullMovementController { ToolModel = model };
        return Tool("Tooth pliers", parked, model, refs, new DentistFancyToothToolController(), movement);
    }

    private static SceneObject GoldBrush(Vector3 parked)
    {
        var tip = Group("Bristles' end").At(0, 0, Reach);
        var glitter = DentistEffects.Glitter().At(0, 0, Reach);
        var model = Group("Gold brush",
            Handle(new(0, -0.3f, Reach - 0.7f), Palette.Purple, hose: false),
            Cone(0.22f, 0.16f, 0.42f, Chrome).At(0, -0.12f, Reach - 0.5f).Turned(x: 62),
            Model("Bristles", Sculpture.Of(0.02f, 700, (Field.Blend(0.05f,
                Field.Limb(new(0, -0.05f, Reach - 0.42f), 0.18f, new(0, 0, Reach - 0.02f), 0.07f),
                Field.Ball(new(0, 0, Reach - 0.06f), 0.09f)), Palette.Gold)), DentistLooks.Gold));
        var refs = new DentistGoldPlattingToolRefs { Pointer = tip, bubbleParticles = glitter.Require<Particles>() };
        return Tool("Gold brush", parked, model, refs, new DentistGoldPlattingToolController(), tip, glitter);
    }

    private static SceneObject Braces(Vector3 parked)
    {
        var bracket = Mouth.Bracket("Brace in the tool").At(0, 0, -0.34f);
        var prongs = new SceneObject("Prongs").With(new SkinnedMeshRenderer { Mesh = Applicator, Materials = [Chrome], BlendWeights = [DentistBracesToolController.LoadedWeight, 0] });
        var model = Group("Braces applicator",
            prongs,
            Cylinder(0.12f, 0.3f, Chrome).At(0, -0.3f, -0.95f).Turned(x: 60),
            Tube(0.17f, Paint.Glossy(Palette.Blue), new(0, -0.42f, -1.05f), new(0.7f, -1.6f, -1.7f), new(1.6f, -3.4f, -2.5f), new(2.0f, -4.4f, -2.9f)),
            Torus(0.18f, 0.05f, Paint.Glossy(Palette.White)).At(0.95f, -2.1f, -1.95f).Turned(x: 62, z: 26),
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

    /// <summary>A chunky handle from the working end down to the lower right, with rings of colour and, for a drill, its hose.</summary>
    private static SceneObject Handle(Vector3 from, Color accent, bool hose)
    {
        var down = new Vector3(0.42f, -0.84f, -0.34f);
        var end = from + down * 5.6f;
        return Group("Handle",
            Model("Grip", new Mesh(() => Solids.Tube([from, from + down * 1.4f, from + down * 3.5f, end], at => 0.16f + 0.16f * MathF.Sqrt(Maths.Clamp01(at * 2.5f)), 18)), Paint.Glossy(Body)),
            Model("Band", new Mesh(() => Solids.Tube([from + down * 1.5f, from + down * 2.3f], _ => 0.33f, 18)), Paint.Glossy(accent)),
            Model("Band", new Mesh(() => Solids.Tube([from + down * 3.2f, from + down * 3.45f], _ => 0.335f, 18)), Paint.Glossy(accent)),
            hose ? Tube(0.13f, Paint.Glossy(Palette.Slate), end, end + new Vector3(0.5f, -1.2f, -0.2f), end + new Vector3(0.6f, -3f, 0)) : Group("No hose"));
    }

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
