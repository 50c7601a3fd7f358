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
        patch.Require<AmbulanceRushPathRefs>().EndSequences = [.. ways.Select(way => way.Sequence)];
        return patch;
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
        Hospital(),
        Pair(side => Several(3, i => Tree().Scaled(3.4f + i * 0.3f).At(side * (StreetPatches.Frontage + 8 + i * 6), 0, 20 + i * 16))),
        Pair(side => Several(3, i => FlowerPot(Palette.Coral).Scaled(3).At(side * (StreetPatches.RoadHalfWidth + 1.6f), 0.3f, 12 + i * 20))));

    /// <summary>The painted box where the ambulance stops, with a red-and-white kerb each side.</summary>
    private static SceneObject DropOff() => Group("Drop-off",
        Box(new(7, 0.03f, 16), Palette.Red.Lighter(0.45f)).At(0, 0.02f, Stop),
        Pair(side => Box(new(0.4f, 0.04f, 16), Palette.White).At(side * 3.5f, 0.03f, Stop)),
        Several(4, i => Box(new(6, 0.04f, 0.5f), Palette.White).At(0, 0.03f, Stop - 6 + i * 4)));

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
        Pair(side => Several(4, row => Several(4, column => HospitalWindow().At(side * (ArchOuter + 6 + column * 9), 5 + row * 6, Facade - 0.2f)))),
        Several(3, row => Several(3, column => HospitalWindow().At(-6.5f + column * 6.5f, 11 + row * 5.5f, Facade - 0.2f).Scaled(0.8f))),
        Extruded(Outlines.Rounded(Outlines.Cross(9, 3), 0.5f), 1, Paint.Glossy(Palette.Red)).At(0, Height + 7, Facade + 2),
        RoundedBox(new(11, 11, 0.8f), Paint.Glossy(Palette.White), 1.5f).At(0, Height + 7, Facade + 2.8f));

    private static SceneObject HospitalWindow() => Group("Window",
        RoundedBox(new(5, 3.6f, 0.5f), Palette.Cloud, 0.3f),
        Box(new(4.2f, 2.9f, 0.5f), Paint.Glossy(Palette.Ice.Darker(0.1f))).At(0, 0, -0.15f));
}
