using static Bedside.Content.Furniture;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>The parts that both stretcher runs place in their lobby: visitors, the arrow, loose props and the markers of the plan.</summary>
public static class LobbyPieces
{
    /// <summary>A person of the crowd: a body that stands upright, with the character turned to walk backwards along −z.</summary>
    public static T Visitor<T>(string name) where T : LobbyPerson, new()
    {
        var character = CharacterTemplate.Build();
        var person = character.Owner.Turned(0, 180);
        var body = new Body { Mass = 1, Freeze = Freeze.Rotation, Friction = 0.4f, Drag = 0.4f, AngularDrag = 1 };
        var root = new SceneObject(name).Holding(person)
            .With(body)
            .With(new CapsuleCollider { Radius = 0.32f, Height = 1.8f, Center = new(0, 0.9f, 0) });
        return root.Add(new T { Character = character, CharacterObj = person, Rb = body, PlayerAnim = person.Require<CharacterRefs>().CharacterAnimator });
    }

    /// <summary>A fat chevron that floats over the stretcher, pointing along its forward axis.</summary>
    public static SceneObject Arrow()
    {
        Vector2[] outline = [new(0, 1.1f), new(0.9f, 0.1f), new(0.35f, 0.1f), new(0.35f, -0.9f), new(-0.35f, -0.9f), new(-0.35f, 0.1f), new(-0.9f, 0.1f)];
        var shape = Extruded(outline, 0.3f, Paint.Glowing(Palette.Lime), 0.08f).Turned(90, 0, 0).Shadowless();
        var rim = Extruded(outline, 0.2f, Paint.Glossy(Palette.Green.Darker(0.2f)), 0.05f).Turned(90, 0, 0).Scaled(1.12f).At(0, -0.08f, 0).Shadowless();
        return Group("Arrow", Group("Chevron", shape, rim).Scaled(0.9f));
    }

    /// <summary>The loose things of the lobby, which the stretcher shoves about: each a body of its own, tagged as a prop.</summary>
    public static List<SceneObject> LooseProps()
    {
        (SceneObject Look, Vector3 Size, Vector3 Place)[] props =
        [
            (Bin(Palette.Green), new(0.5f, 0.7f, 0.5f), new(9, 0, -7)),
            (WetFloorSign(), new(0.5f, 0.9f, 0.5f), new(12, 0, 4)),
            (Boxes(Palette.Sand), new(0.8f, 0.8f, 0.8f), new(17, 0, -5)),
            (Trolley(Palette.Blue, Bottle(Palette.Pink), Bottle(Palette.Teal)), new(0.7f, 1, 0.5f), new(23, 0, 5.2f)),
            (Bin(Palette.Blue), new(0.5f, 0.7f, 0.5f), new(28, 0, -6)),
            (WetFloorSign(), new(0.5f, 0.9f, 0.5f), new(31, 0, 6)),
            (Boxes(Palette.Wood), new(0.8f, 0.8f, 0.8f), new(37, 0, -3)),
            (Trolley(Palette.Pink, Bottle(Palette.Blue)), new(0.7f, 1, 0.5f), new(38, 0, 16)),
            (Boxes(Palette.Sand), new(0.8f, 0.8f, 0.8f), new(45, 0, 8)),
            (Bin(Palette.Orange), new(0.5f, 0.7f, 0.5f), new(50, 0, -8)),
            (WetFloorSign(), new(0.5f, 0.9f, 0.5f), new(44, 0, -2)),
        ];
        return [.. props.Select(prop => LooseProp(prop.Look, prop.Size, prop.Place))];
    }

    /// <summary>One loose thing: a body of its own on the floor, tagged as a prop, in a box of the given size.</summary>
    public static SceneObject LooseProp(SceneObject look, Vector3 size, Vector3 place) => Group("Loose prop", look.Merged())
        .Tagged("Props")
        .At(place)
        .With(new Body { Mass = 2, Friction = 0.5f, Drag = 1.2f, AngularDrag = 2 })
        .With(new BoxCollider { Size = size, Center = new(0, size.Y / 2, 0) });

    /// <summary>A chevron painted flat on the floor, pointing along +z.</summary>
    public static SceneObject FloorArrow(Color color)
    {
        Vector2[] outline = [new(0, 1.1f), new(0.9f, 0.1f), new(0.35f, 0.1f), new(0.35f, -0.9f), new(-0.35f, -0.9f), new(-0.35f, 0.1f), new(-0.9f, 0.1f)];
        return Group("Floor arrow", Extruded(outline, 0.04f, Paint.Glossy(color), 0.015f).Turned(90, 0, 0).At(0, 0.03f, 0).Shadowless());
    }

    /// <summary>The plan's regions as markers, each scaled to its size on the ground.</summary>
    public static SceneObject[] Regions() => [.. LobbyPlan.Regions.Select((region, i) =>
    {
        var size = region.Max - region.Min;
        var middle = (region.Min + region.Max) / 2;
        return Group($"Region {i}").At(middle.X, 0, middle.Y).Scaled(size.X, 1, size.Y);
    })];

    public static SceneObject[] Guides() => [Group("Guide 0").At(LobbyPlan.Guide0), Group("Guide 1").At(LobbyPlan.Guide1)];

    /// <summary>The start spots, facing up the screen.</summary>
    public static SceneObject[] Spots() => [.. LobbyPlan.StartSpots.Select((spot, i) => Group($"Spot {i}").At(spot).Turned(0, 90))];

    public static List<LobbySpawnPoint> SpawnPoints<T>(SceneObject parent) where T : LobbySpawnPoint, new() =>
        [.. LobbyPlan.SpawnPoints().Select((point, i) =>
        {
            var spot = Group($"Spawn point {i}").At(point);
            parent.Holding(spot);
            return (LobbySpawnPoint)spot.Add(new T());
        })];

    /// <summary>A bump: a ring of bright sparks that fly out and a soft white puff that swells where they met.</summary>
    public static Particles Puff() => new()
    {
        PlaysOnEnable = false,
        Loops = false,
        Duration = 0.4f,
        Rate = 0,
        Bursts = [(0, 26)],
        MaxParticles = 40,
        Lifetime = new(0.25f, 0.5f),
        Speed = new(4, 7),
        Size = new(0.22f, 0.4f),
        Colors = [Palette.Yellow, Palette.Orange, Palette.White],
        Direction = Vector3.UnitY,
        SpreadAngle = 85,
        Drag = 3,
        Gravity = new(0, -4, 0),
        Look = ParticleLook.Streak,
        StreakTime = 0.06f,
        SizeOverLife = life => 1 - (life * 0.6f),
    };

    /// <summary>Sparkles that rise round the open exit.</summary>
    public static SceneObject ExitSparkles()
    {
        var sparkles = Effects.Sparkles(Palette.Lime.Lighter(0.3f));
        (sparkles.PlaysOnEnable, sparkles.Radius, sparkles.Rate) = (true, 1.1f, 24);
        return Group("Exit sparkles").With(sparkles);
    }

    private static SceneObject WetFloorSign() => Group("Wet floor sign",
        Pair(side => RoundedBox(new(0.45f, 0.8f, 0.04f), Paint.Glossy(Palette.Yellow), 0.03f).At(0, 0.4f, side * 0.14f).Turned(side * 18, 0, 0)),
        Disc(0.1f, Palette.Ink).At(0, 0.5f, 0.19f).Turned(-72, 0, 0));

    private static SceneObject Boxes(Color color) => Group("Boxes",
        RoundedBox(new(0.8f, 0.45f, 0.8f), color, 0.04f).At(0, 0.225f, 0),
        RoundedBox(new(0.55f, 0.35f, 0.55f), color.Darker(0.1f), 0.04f).At(0.05f, 0.62f, -0.04f).Turned(0, 15, 0),
        Box(new(0.82f, 0.06f, 0.1f), Palette.Sand.Darker(0.2f)).At(0, 0.45f, 0));
}
