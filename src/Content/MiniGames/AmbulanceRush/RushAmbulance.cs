using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The player's ambulance, drawn large enough for the street: the hospital's own van with turning wheels, flashing
/// beacons, skid marks under each wheel, an exhaust, a spray of notes for a hit, and the walls that travel with it.
/// </summary>
public static class RushAmbulance
{
    /// <summary>How many times the hospital's van it is.</summary>
    public const float Scale = 2;

    /// <summary>How far ahead of the ambulance traffic, pickups and pedestrians appear.</summary>
    public const float SpawnAhead = 190;

    /// <summary>Behind the ambulance, out of sight: patches and pedestrians that it passes are done with.</summary>
    public const float BackWallBehind = 30;
    public const float VehicleBackWallBehind = 25;

    /// <summary>Wide enough to span both lanes and both pavements from either lane.</summary>
    private const float WallWidth = 80;
    private const float WallDepth = 8;

    public static SceneObject Build()
    {
        var van = Vehicles.Ambulance().Scaled(Scale).Named("Basic car");
        var wheels = van.Descendants().Where(part => part.Name == "Wheel").ToList()
            .Select(wheel => wheel.Merged().Add(new RotationAnimation { axis = new(360, 0, 0), time = 0.25f })).ToList();
        var beacons = van.Child("Light bar");
        var lights = new[] { (-1, Palette.Blue), (1, Palette.Red) }.Select(light =>
            SceneObject.Create("Beacon", beacons).At(light.Item1 * 0.3f, 0.3f, 0).With(new Light { Kind = LightKind.Point, Color = light.Item2, Range = 9, CastsShadows = false })
                .Require<Light>()).ToArray();

        // The body in a few draws; the turning wheels and the beacons' lights stay apart, each wheel merged on its own.
        van.Merged();
        var (left, right, front) = (Dented("Broken left side", new(-0.88f, 1.0f, -0.3f)), Dented("Broken right side", new(0.88f, 1.0f, -0.3f)), Dented("Broken front", new(0, 0.8f, 1.95f)));
        var body = Group("Body", van, left, right, front);
        var skids = new[] { new Vector2(-1, -1), new(1, -1), new(-1, 1), new(1, 1) }
            .Select(corner => Group("Skid mark").At(corner.X * 0.85f * Scale, 0.08f, corner.Y * 1.15f * Scale + 0.2f).With(SkidTrail()).Require<Trail>()).ToArray();
        var exhaust = Exhaust().At(-0.6f * Scale, 0.4f * Scale, -1.8f * Scale);
        var notes = NoteSpray().At(0, 2.4f * Scale, 0);
        var collider = new BoxCollider { IsTrigger = true, Size = new(1.6f * Scale, 2 * Scale, 3.7f * Scale), Center = new(0, Scale, 0.05f * Scale) };
        var spawner = Group("Vehicle spawner").At(0, 0, SpawnAhead);
        var root = Group("Ambulance", [body, exhaust, notes, spawner, .. skids.Select(mark => mark.Owner), ScoreWall(), Wall("BackWall", BackWallBehind), Wall("VehicleBackWall", VehicleBackWallBehind),
                Group("Collider").OnLayer(AmbulanceRushVehicleMovement.IgnoredLayer).With(collider).With(new AmbulanceRushPlayerEventHandler())])
            .With(new AmbulanceRushPlayerRefs
            {
                playerModel = body,
                leftSkidMark = skids[0],
                rightSkidMark = skids[1],
                FleftSkidMark = skids[2],
                FrightSkidMark = skids[3],
                vehicleSpawner = spawner,
                wheelRotationList = wheels,
                basicCar = van,
                brokenLeftSide = left,
                brokenRightSide = right,
                brokenFront = front,
                playerFire = exhaust,
                AmbulanceCollider = collider,
                carLights = lights,
                CashLoseParticles = notes.Require<Particles>(),
            });
        root.Find("Collider")!.Layer = AmbulanceRushVehicleMovement.IgnoredLayer;
        return root;
    }

    /// <summary>The ambulance after a crash: a crumpled grey patch where it was struck, and a cracked lamp, hidden till then.</summary>
    private static SceneObject Dented(string name, Vector3 blow) => Group(name,
        Vehicles.Ambulance(),
        Sphere(0.34f, Paint.Matt(Palette.Steel.Darker(0.15f))).Scaled(blow.X == 0 ? 1.9f : 0.45f, 0.9f, blow.X == 0 ? 0.45f : 1.6f).At(blow),
        Sphere(0.2f, Paint.Matt(Palette.Charcoal)).Scaled(0.8f, 0.5f, 0.8f).At(blow + new Vector3(blow.X * 0.05f, 0.25f, blow.X == 0 ? 0.05f : 0.3f)))
        .Scaled(Scale).Merged().Hidden();

    /// <summary>Just ahead of the nose: a car looking back sees it first, and measures the ambulance's distance by it.</summary>
    private static SceneObject ScoreWall() =>
        Group(AmbulanceRushVehicleMovement.ScoreWallName).At(0, 2, 2.3f * Scale).With(new BoxCollider { IsTrigger = true, Size = new(WallWidth, 6, 0.4f) });

    /// <summary>
    /// Deep, like the triggers that they meet, so that they overlap for a step or more even where a row drives far faster
    /// than the street was made for and a step carries the ambulance further than a thin wall would reach.
    /// </summary>
    private static SceneObject Wall(string tag, float behind) =>
        Group(tag).Tagged(tag).At(0, 4, -behind).With(new BoxCollider { IsTrigger = true, Size = new(WallWidth, 12, WallDepth) });

    /// <summary>Short and tapering: at the ambulance's speed a longer trail would run down the road like a rail.</summary>
    private static Trail SkidTrail() => new()
    {
        Time = 0.14f,
        Width = 0.36f,
        EndWidth = 0.1f,
        LiesFlat = true,
        Color = Palette.Ink.Darker(0.4f).WithAlpha(0.5f),
        EndColor = Palette.Ink.WithAlpha(0),
        MinDistance = 0.5f,
        Emitting = false,
    };

    /// <summary>Puffs from the exhaust while the ambulance is on call.</summary>
    private static SceneObject Exhaust() => new SceneObject("Exhaust").With(new Particles
    {
        Rate = 14,
        MaxParticles = 40,
        Lifetime = new(0.4f, 0.7f),
        Speed = new(2, 4),
        Size = new(0.7f, 1.4f),
        SizeOverLife = life => 0.6f + life,
        ColorOverLife = life => Palette.Cloud.WithAlpha(0.7f * (1 - life)),
        Direction = Vector3.Back + Vector3.Up * 0.3f,
        SpreadAngle = 20,
        Colors = [Palette.White],
    });

    /// <summary>Notes flying off the roof when a car is hit: the cash it cost.</summary>
    private static SceneObject NoteSpray() => new SceneObject("Cash lost").With(new Particles
    {
        PlaysOnEnable = false,
        Loops = false,
        Duration = 0.2f,
        Rate = 0,
        Bursts = [(0, 24)],
        MaxParticles = 40,
        Lifetime = new(0.7f, 1.1f),
        Speed = new(8, 14),
        Size = new(1.2f, 1.8f),
        Spin = new(-360, 360),
        Colors = [Palette.White],
        Direction = Vector3.Up,
        SpreadAngle = 55,
        Gravity = new(0, -20, 0),
        Look = ParticleLook.Flake,
        Texture = Pictures.Texture("UI/Kit/Icons/Cash.svg", 64),
    });
}
