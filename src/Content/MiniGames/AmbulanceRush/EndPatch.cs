using static Bedside.Content.Greenery;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// Where the road closes: the hospital stands across the street's end. Each lane runs on into an arch beneath it, where
/// the traffic leaves the road, and between the arches are the emergency doors, where the ambulance swings in and
/// stops. A deep trigger over both lanes hands the ambulance its way in.
/// </summary>
public static class EndPatch
{
    public const float Length = 110;

    /// <summary>The front of the hospital.</summary>
    public const float Facade = 84;

    private const float Stop = Facade - 9;
    private const float ArchInner = 3.6f;
    private const float ArchOuter = 10.4f;
    private const float ArchHeight = 8;
    private const float Height = 28;

    public static SceneObject Build()
    {
        var ways = new[] { -1, 1 }.Select(Way).ToArray();
        var trigger = Group("End trigger").Tagged(AmbulanceRushPlayerEventHandler.EndPatchTag).At(0, 4, 8)
            .With(new BoxCollider { IsTrigger = true, Size = new(2 * StreetPatches.RoadHalfWidth, 12, 16) });
        trigger.Layer = AmbulanceRushVehicleMovement.IgnoredLayer;
        var exit = Group(AmbulanceRushVehicleEventHandler.VehicleBackWallTag).Tagged(AmbulanceRushVehicleEventHandler.VehicleBackWallTag)
            .At(0, 3, Facade + 6).With(new BoxCollider { IsTrigger = true, Size = new(2 * ArchOuter, 6, 2) });
        exit.Layer = AmbulanceRushVehicleMovement.IgnoredLayer;
        var patch = StreetPatches.Patch("End patch", Scenery(), AmbulanceRushPathType.End, [trigger, exit, .. ways.Select(way => way.Points)]);
        var refs = patch.Require<AmbulanceRushPathRefs>();
        refs.EndSequences = [.. ways.Select(way => way.Sequence)];
        refs.characters = [.. refs.characters, .. Welcome(patch)];
        return patch;
    }

    /// <summary>People on the forecourt by the doors, waiting to see who the ambulance brings.</summary>
    private static IEnumerable<CharacterLoader> Welcome(SceneObject patch)
    {
        (float X, float Z, float Yaw)[] places = [(-3.4f, Facade - 1.5f, 165), (3.4f, Facade - 1.8f, 195), (-11.6f, Facade - 2.2f, 160), (11.8f, Facade - 2.8f, 200), (-16.5f, Facade - 3, 175), (17, Facade - 2.4f, 185)];
        foreach (var place in places)
        {
            var person = StreetPatches.Bystander(new(place.X, 0.33f, place.Z), place.Yaw);
            person.Owner.SetParent(patch, keepWorldPose: false);
            yield return person;
        }
    }

    /// <summary>A swing out to one side and back in to the doors, slowing to a halt there.</summary>
    private static (SceneObject Points, AmbulanceRushEndSequence Sequence) Way(int side)
    {
        Vector3[] at = [new(side * 6, 0, 30), new(side * 4.5f, 0, 52), new(side * 1.2f, 0, Stop - 8), new(0, 0, Stop)];
        var points = at.Select((point, i) => Group($"Point {i + 1}").At(point)).ToArray();
        return (Group(side < 0 ? "Way in from the left" : "Way in from the right", points), new AmbulanceRushEndSequence { SequenceDuration = 2.6f, PointsTransforms = points });
    }

    private static SceneObject Scenery() => Group("Hospital scenery",
        StreetPatches.Road(Facade + 2, Palette.Cloud),
        Box(new(2 * StreetPatches.RoadHalfWidth, 0.2f, Length - Facade), Palette.Charcoal.Lighter(0.12f)).At(0, -0.1f, (Length + Facade) / 2),
        DropOff(),
        Forecourt(),
        Hospital(),
        Entrance(),
        Pair(side => CarPark(side).At(side * (StreetPatches.Frontage + 11), 0, Facade - 17)),
        Pair(side => Several(3, i => Tree().Scaled(3.4f + i * 0.3f).At(side * (StreetPatches.Frontage + 8 + i * 6), 0, 20 + i * 16))),
        Pair(side => Several(3, i => FlowerPot(Palette.Coral).Scaled(3).At(side * (StreetPatches.RoadHalfWidth + 1.6f), 0.3f, 12 + i * 20))));

    /// <summary>The painted box where the ambulance stops, with a red-and-white kerb each side.</summary>
    private static SceneObject DropOff() => Group("Drop-off",
        Box(new(7, 0.03f, 16), Palette.Red.Lighter(0.45f)).At(0, 0.02f, Stop),
        Pair(side => Box(new(0.4f, 0.04f, 16), Palette.White).At(side * 3.5f, 0.03f, Stop)),
        Several(4, i => Box(new(6, 0.04f, 0.5f), Palette.White).At(0, 0.03f, Stop - 6 + i * 4)));

    /// <summary>
    /// The forecourt before the doors: a kerbed pavement along each wing with planters and benches, bollards at the
    /// kerb, yellow hatching either side of the drop-off that keeps the ambulance's bay clear, and a painted cross in the
    /// bay's mouth.
    /// </summary>
    private static SceneObject Forecourt() => Group("Forecourt",
        Pair(side => Box(new(44, 0.5f, 5), Palette.Sand.Lighter(0.3f)).At(side * (ArchOuter + 22), 0.08f, Facade - 2.5f)),
        Pair(side => Box(new(44, 0.55f, 0.5f), Palette.Steel).At(side * (ArchOuter + 22), 0.06f, Facade - 5)),
        Pair(side => Box(new(0.5f, 0.55f, 5), Palette.Steel).At(side * (ArchOuter + 0.25f), 0.06f, Facade - 2.5f)),
        Pair(side => Several(4, i => FlowerPot(i % 2 == 0 ? Palette.Teal : Palette.Coral).Scaled(3.2f).At(side * (ArchOuter + 3 + i * 4.6f), 0.3f, Facade - 2.2f))),
        Pair(side => Several(5, i => Bollard().At(side * (ArchOuter + 1.2f + i * 4.6f), 0.3f, Facade - 4.4f))),
        Pair(side => Several(2, i => Town.Bench(Palette.Wood).Turned(0, 180).At(side * (ArchOuter + 5.3f + i * 9.2f), 0.3f, Facade - 1.2f))),
        Pair(side => Hatching().At(side * 8.2f, 0, Stop - 4)),
        Pair(side => Box(new(0.35f, 0.03f, 30), Palette.Yellow).At(side * (StreetPatches.RoadHalfWidth - 0.6f), 0.02f, Facade - 17)),
        Extruded(Outlines.Rounded(Outlines.Cross(5, 1.7f), 0.3f), 0.03f, Palette.White).Turned(90).At(0, 0.03f, Stop - 12));

    /// <summary>A keep-clear box: a yellow frame with diagonal bars, painted on the tarmac.</summary>
    private static SceneObject Hatching() => Group("Hatching",
        Pair(side => Box(new(0.3f, 0.03f, 14), Palette.Yellow).At(side * 1.6f, 0.02f, 0)),
        Pair(side => Box(new(3.5f, 0.03f, 0.3f), Palette.Yellow).At(0, 0.02f, side * 7)),
        Several(6, i => Box(new(0.35f, 0.03f, 3.6f), Palette.Yellow).Turned(0, 45).At(0, 0.025f, -5.5f + i * 2.2f)));

    private static SceneObject Bollard() => Group("Bollard",
        Cylinder(0.35f, 1.5f, Paint.Glossy(Palette.Charcoal)).At(0, 0.75f, 0),
        Cylinder(0.37f, 0.3f, Paint.Glossy(Palette.Yellow)).At(0, 1.2f, 0));

    /// <summary>
    /// The entrance: a deep canopy on posts over the doors with a lit red band and crosses on its front, a blue cross
    /// sign on a pole at the kerb, and lit lamps either side of the doors.
    /// </summary>
    private static SceneObject Entrance() => Group("Entrance",
        RoundedBox(new(2 * ArchOuter + 3, 0.8f, 7), Paint.Glossy(Palette.White), 0.3f).At(0, ArchHeight + 0.6f, Facade - 3),
        RoundedBox(new(2 * ArchOuter + 3.2f, 0.9f, 0.5f), Paint.Glowing(Palette.Red), 0.2f).At(0, ArchHeight + 0.6f, Facade - 6.6f),
        Pair(side => Cylinder(0.3f, ArchHeight + 0.4f, Paint.Glossy(Palette.Steel)).At(side * (ArchOuter + 1), (ArchHeight + 0.4f) / 2, Facade - 6)),
        Pair(side => Furniture.CrossSign(1.6f, Palette.Red).At(side * (ArchOuter - 1.6f), ArchHeight + 0.6f, Facade - 6.9f)),
        Pair(side => RoundedBox(new(0.9f, 1.4f, 0.5f), Paint.Glowing(Palette.Yellow.Lighter(0.5f)), 0.2f).At(side * 3.2f, 4.4f, Facade - 0.4f)),
        Cylinder(0.2f, 9, Paint.Glossy(Palette.Steel)).At(StreetPatches.RoadHalfWidth + 1.4f, 4.5f, Facade - 20),
        RoundedBox(new(3.4f, 3.4f, 0.4f), Paint.Glossy(Palette.Blue), 0.5f).At(StreetPatches.RoadHalfWidth + 1.4f, 8.2f, Facade - 20.3f),
        Furniture.CrossSign(2, Palette.Red).At(StreetPatches.RoadHalfWidth + 1.4f, 8.2f, Facade - 20.6f));

    /// <summary>A small car park beside a wing: bays marked on tarmac, cars and a spare ambulance parked nose-in.</summary>
    private static SceneObject CarPark(int side)
    {
        Color[] cars = [Palette.Sky, Palette.Yellow, Palette.Red, Palette.Green];
        return Group("Car park",
            Box(new(20, 0.2f, 22), Palette.Charcoal.Lighter(0.2f)).At(0, -0.05f, 0),
            Several(5, i => Box(new(0.3f, 0.03f, 9), Palette.White).At(-10 + i * 5, 0.06f, 5)),
            Box(new(20, 0.03f, 0.3f), Palette.White).At(0, 0.06f, 0.5f),
            Several(4, i => (side > 0 && i == 0 ? Vehicles.Ambulance() : Vehicles.Car(cars[(i + (side > 0 ? 0 : 2)) % cars.Length]))
                .Scaled(RushAmbulance.Scale).Turned(0, i % 2 == 0 ? 0 : 6).At(-7.5f + i * 5, 0.05f, 5.2f)));
    }

    /// <summary>A big friendly hospital: white wings with rows of windows, two arches for the lanes, the doors between.</summary>
    private static SceneObject Hospital() => Group("Hospital",
        Pair(side => RoundedBox(new(44, Height, 26), Palette.White, 1).At(side * (ArchOuter + 22), Height / 2, Facade + 13)),
        RoundedBox(new(2 * ArchOuter + 1, Height - ArchHeight, 26), Palette.White, 1).At(0, ArchHeight + (Height - ArchHeight) / 2, Facade + 13),
        RoundedBox(new(2 * ArchInner, ArchHeight + 1, 26), Palette.Cloud, 0.6f).At(0, ArchHeight / 2, Facade + 13),
        Pair(side => RoundedBox(new(ArchOuter - ArchInner, ArchHeight, 24), Paint.Matt(Palette.Navy.Darker(0.55f)), 0.4f).At(side * (ArchInner + ArchOuter) / 2, ArchHeight / 2, Facade + 13.5f)),
        Pair(side => RoundedBox(new(ArchOuter - ArchInner + 1, 1, 1.2f), Paint.Glossy(Palette.Yellow), 0.4f).At(side * (ArchInner + ArchOuter) / 2, ArchHeight + 0.2f, Facade - 0.3f)),
        RoundedBox(new(5, 5.6f, 0.6f), Paint.Glass(Palette.Ice, 0.7f), 0.3f).At(0, 2.8f, Facade - 0.2f),
        RoundedBox(new(0.3f, 5.6f, 0.7f), Palette.Steel, 0.1f).At(0, 2.8f, Facade - 0.3f),
        RoundedBox(new(2 * ArchInner + 1.4f, 1.6f, 1.8f), Paint.Glossy(Palette.Red), 0.5f).At(0, 6.6f, Facade - 0.6f),
        RoundedBox(new(110, 1.4f, 27), Paint.Glossy(Palette.Sky), 0.5f).At(0, Height + 0.7f, Facade + 13),
        Pair(side => RoundedBox(new(44.4f, 2.8f, 0.6f), Palette.Sky.Lighter(0.25f), 0.3f).At(side * (ArchOuter + 22), 1.4f, Facade - 0.1f)),
        Pair(side => Several(3, row => Box(new(44.2f, 0.7f, 0.4f), Palette.Teal.Lighter(0.35f)).At(side * (ArchOuter + 22), 8 + row * 6, Facade - 0.1f))),
        Pair(side => Several(4, row => Several(4, column => HospitalWindow().At(side * (ArchOuter + 6 + column * 9), 5 + row * 6, Facade - 0.2f)))),
        Several(3, row => Several(3, column => HospitalWindow().At(-6.5f + column * 6.5f, 11 + row * 5.5f, Facade - 0.2f).Scaled(0.8f))),
        Extruded(Outlines.Rounded(Outlines.Cross(9, 3), 0.5f), 1, Paint.Glossy(Palette.Red)).At(0, Height + 7, Facade + 2),
        RoundedBox(new(11, 11, 0.8f), Paint.Glossy(Palette.White), 1.5f).At(0, Height + 7, Facade + 2.8f));

    private static SceneObject HospitalWindow() => Group("Window",
        RoundedBox(new(5, 3.6f, 0.5f), Palette.Cloud, 0.3f),
        Box(new(4.2f, 2.9f, 0.5f), Paint.Glossy(Palette.Ice.Darker(0.1f))).At(0, 0, -0.15f));
}
