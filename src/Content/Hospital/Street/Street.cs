/*
 * Builds the road scenery and the parts of its traffic: lanes, car templates and the controller
 * that drives them. Build assembles the fixed scenery and hands the controller out, while
 * CarTemplates and Lanes are separate calls whose results Build does not pass to it. Road,
 * pavements, lamps, trees and routes are all laid out from Plan.Road along z, so moving that value
 * carries most of the street with it, but pieces with literal x positions stay put.
 */
using static Bedside.Content.Furniture;
using static Bedside.Content.Greenery;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>The road in front of the main door, with pavements, a crossing, street lamps and a row of trees, and the cars that drive along it.</summary>
public static class Street
{
    /// <summary>
    /// Routes end at plus or minus half of this, 50, while the road and pavement slabs are 20
    /// longer and reach 60 each way.
    /// </summary>
    private const float Length = 100;
    /// <summary>
    /// The near lane lies on the +x side of the road's middle and runs towards -z; the far lane
    /// mirrors it.
    /// </summary>
    private static readonly float NearLane = Plan.Road + 1.6f;
    private static readonly float FarLane = Plan.Road - 1.6f;

    public static SceneObject Build(out LiveEnvironmentController traffic)
    {
        // Cars need groups of their own outside the merged scenery, since they move and the road
        // and trees do not.
        var parked = Group("InActiveContainer").Hidden();
        var driving = Group("ActiveContainer");
        traffic = new LiveEnvironmentController { InActiveContainer = parked, ActiveContainer = driving };
        return Group("Street", Road().Merged(), Trees().Merged(), parked, driving).With(traffic);
    }

    /// <summary>The cars that the traffic sends out, one template a colour. Each drives along +z of its route.</summary>
    public static TrafficMovementController[] CarTemplates() =>
    [
        .. new[] { Palette.Red, Palette.Yellow, Palette.Sky, Palette.Green }.Select(color =>
        {
            var car = Group("Traffic car", Vehicles.Car(color)).Merged();
            // The refs name the merged car itself as the thing to move, so the whole body travels
            // as one object.
            car.With(new TrafficMovementRefs { ObjectToMove = car });
            return car.With(new TrafficMovementController()).Require<TrafficMovementController>();
        }),
    ];

    /// <summary>South along the near lane, north along the far one, and a car that pulls in at the door on its way south.</summary>
    public static MovementPaths Lanes() => new()
    {
        Paths =
        [
            new() { Path = [new(NearLane, 0, Length / 2), new(NearLane, 0, -Length / 2)] },
            new() { Path = [new(FarLane, 0, -Length / 2), new(FarLane, 0, Length / 2)] },
            new() { Path = [new(NearLane, 0, Length / 2), new(NearLane, 0, 7), new(NearLane + 0.6f, 0, 3), new(NearLane + 0.6f, 0, -3), new(NearLane, 0, -7), new(NearLane, 0, -Length / 2)] },
            new() { Path = [new(FarLane, 0, -Length / 2 - 12), new(FarLane, 0, Length / 2)] },
        ],
    };

    private static SceneObject Road()
    {
        // Half the road's width: kerbs and pavements are set out from it on both sides, lamps and
        // the bus stop on the -x side only.
        float edge = Plan.RoadWidth / 2;
        return Group("Road",
            Box(new(Plan.RoadWidth, 0.05f, Length + 20), Palette.Charcoal.Lighter(0.15f)).At(Plan.Road, -0.0f, 0),
            Pair(side => Box(new(1.8f, 0.16f, Length + 20), Palette.Cloud).At(Plan.Road + side * (edge + 0.9f), 0.03f, 0)),
            Pair(side => Box(new(0.12f, 0.18f, Length + 20), Palette.Steel).At(Plan.Road + side * (edge + 0.06f), 0.04f, 0)),
            Several(25, i => Box(new(0.14f, 0.01f, 1.6f), Palette.White).At(Plan.Road, 0.03f, -Length / 2 + i * 4 + 2)),
            Several(6, i => Box(new(0.5f, 0.01f, 3.0f), Palette.White).At(Plan.Road - 2.5f + i * 1.0f, 0.03f, 0)),
            Several(8, i => StreetLamp().At(Plan.Road - edge - 1.2f, 0, -42 + i * 12)),
            Bus(out _).At(Plan.Road - edge - 1.1f, 0, -9),
            RoundedBox(new(0.7f, 0.6f, 8), Palette.Leaf, 0.25f).At(-12.8f, 0.3f, -7.6f))
            .Shadowless();
    }

    /// <summary>
    /// The yellow disc is also handed out through sign, for a caller that needs it apart from the
    /// shelter; Road discards it.
    /// </summary>
    private static SceneObject Bus(out SceneObject sign) => Group("Bus stop",
        RoundedBox(new(0.6f, 0.08f, 2.4f), Paint.Glossy(Palette.Sky), 0.03f).At(0, 2.2f, 0),
        RoundedBox(new(0.06f, 1.8f, 2.2f), Paint.Glass(Palette.Ice, 0.5f), 0.02f).At(-0.28f, 1.2f, 0),
        Pair(side => Cylinder(0.04f, 2.2f, Paint.Glossy(Palette.Steel)).At(-0.28f, 1.1f, side * 1.15f)),
        RoundedBox(new(0.35f, 0.06f, 1.8f), Palette.Wood, 0.02f).At(-0.1f, 0.5f, 0),
        Cylinder(0.3f, 0.06f, Paint.Glossy(Palette.Yellow)).Turned(0, 0, 90).At(0.1f, 2.6f, 1.4f).As(out sign));

    /// <summary>
    /// The arm reaches towards +x, which hangs the lamp over the road because Road stands the lamps
    /// on its -x side.
    /// </summary>
    private static SceneObject StreetLamp() => Group("Street lamp",
        Cylinder(0.07f, 3.4f, Paint.Glossy(Palette.Slate)).At(0, 1.7f, 0),
        Rod(new(0, 3.4f, 0), new(0.7f, 3.55f, 0), 0.05f, Paint.Glossy(Palette.Slate)),
        Sphere(0.2f, Paint.Glowing(Palette.Yellow.Lighter(0.5f))).At(0.75f, 3.45f, 0));

    /// <summary>
    /// Remainders of i vary the rows without randomness, so each build is the same. In the roadside
    /// row, i = 4 gives a pine (4 % 3 is 1) at scale 0.9 and z -17, and odd trees stand 1.6 further
    /// back at scale 1.05.
    /// </summary>
    private static SceneObject Trees() => Group("Trees",
        Several(14, i => (i % 3 == 1 ? Pine() : Tree()).Scaled(0.9f + 0.15f * (i % 2)).At(Plan.Road - Plan.RoadWidth / 2 - 3.2f - (i % 2) * 1.6f, 0, -45 + i * 7)),
        Several(4, i => FlowerPot(Palette.Coral).At(-12.8f, 0, i switch { 0 => -2.4f, 1 => 2.4f, 2 => 4.4f, _ => 13.2f })),
        Several(8, i => Tree().Scaled(0.8f).At(33 + (i % 2) * 2.5f, 0, -14 + i * 4)),
        Several(8, i => (i % 2 == 0 ? Pine() : Tree()).Scaled(0.8f).At(-8 + i * 5.2f, 0, 15.5f + (i % 2))),
        Several(8, i => (i % 2 == 1 ? Pine() : Tree()).Scaled(0.8f).At(-8 + i * 5.2f, 0, -15.5f - (i % 2))));
}
