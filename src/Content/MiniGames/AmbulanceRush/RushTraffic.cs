using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The cars on the street, drawn at the ambulance's scale: saloons in four colours that keep to their lane, taxis that
/// blink and pull over as the ambulance comes up, and delivery vans that weave from lane to lane.
/// </summary>
public static class RushTraffic
{
    public const string VehicleTag = "Vehicle";

    public static SceneObject[] Templates() =>
    [
        .. new[] { Palette.Red, Palette.Sky, Palette.Green, Palette.Purple }.Select(color => Template("Saloon", Vehicles.Car(color), SaloonCorner, CarRushVehicleType.StaticVehicle)),
        Template("Taxi", Taxi(), SaloonCorner, CarRushVehicleType.OneTimeSwitchVehicle),
        Template("Taxi", Taxi(), SaloonCorner, CarRushVehicleType.OneTimeSwitchVehicle),
        Template("Van", Van(Palette.Orange), new(0.83f, 0.8f, -1.64f), CarRushVehicleType.ContinuousSwitchingVehicle),
        Template("Pickup truck", PickupTruck(Palette.Teal), new(0.78f, 0.78f, -1.6f), CarRushVehicleType.StaticVehicle),
    ];

    /// <summary>The right rear corner of a saloon's body, before scaling: the indicators sit on it, half outside.</summary>
    private static readonly Vector3 SaloonCorner = new(0.75f, 0.74f, -1.45f);

    /// <summary>
    /// A car with its indicators on the corners of its rear, its trigger and its driving; each kind slows down a little
    /// after it appears.
    /// </summary>
    private static SceneObject Template(string name, SceneObject model, Vector3 rearCorner, CarRushVehicleType kind)
    {
        var shell = model.Scaled(RushAmbulance.Scale).Merged();
        var left = Indicator().At(rearCorner with { X = -rearCorner.X } * RushAmbulance.Scale);
        var right = Indicator().At(rearCorner * RushAmbulance.Scale);
        var car = new SceneObject(name).Tagged(VehicleTag).Holding(shell, left, right, BlobShadow());
        car.Add(new BoxCollider { IsTrigger = true, Size = new(1.5f * RushAmbulance.Scale, 1.6f * RushAmbulance.Scale, 3 * RushAmbulance.Scale), Center = new(0, 0.8f * RushAmbulance.Scale, 0) });
        car.Add(new AmbulanceRushVehicleMovement
        {
            vehicleType = kind,
            indicatorLeft = left.Require<Renderer>(),
            indicatorRight = right.Require<Renderer>(),
            slowSpeedTime = 3,
            isVehicleSwitchLane = kind != CarRushVehicleType.StaticVehicle,
            isVehicleContinueSwitching = kind == CarRushVehicleType.ContinuousSwitchingVehicle,
            stopSwitchingDistance = 60,
            switchLaneDelay = 1.2f,
            switchLaneSpeed = 0.7f,
        });
        car.Add(new AmbulanceRushVehicleEventHandler());
        return car;
    }

    /// <summary>
    /// An amber lamp, dark until the car means to turn. It is drawn large, as a toy's would be, and stands out of the body
    /// behind and to the side, so that a blink reads from the camera high behind the ambulance well before the car pulls
    /// over.
    /// </summary>
    private static SceneObject Indicator() =>
        Sphere(0.24f, new Material { Color = Palette.Orange.WithAlpha(0), Unlit = true, Blend = BlendMode.Alpha })
            .Scaled(1.8f * RushAmbulance.Scale, 1.3f * RushAmbulance.Scale, 0.8f * RushAmbulance.Scale).Shadowless().Apart();

    private static SceneObject BlobShadow() => Disc(0.95f * RushAmbulance.Scale, Paint.Glass(Palette.Ink, 0.22f)).At(0, 0.03f, 0).Shadowless();

    /// <summary>A yellow saloon with a chequered band and a lit sign on its roof.</summary>
    private static SceneObject Taxi() => Group("Taxi",
        Vehicles.Car(Palette.Yellow),
        Several(6, i => Box(new(0.04f, 0.1f, 0.2f), i % 2 == 0 ? Palette.Ink : Palette.White).At(0.78f, 0.62f, -0.5f + i * 0.2f)),
        Several(6, i => Box(new(0.04f, 0.1f, 0.2f), i % 2 == 0 ? Palette.Ink : Palette.White).At(-0.78f, 0.62f, -0.5f + i * 0.2f)),
        RoundedBox(new(0.5f, 0.18f, 0.22f), Paint.Glowing(Palette.Cream), 0.06f).At(0, 1.46f, -0.25f));

    /// <summary>A tall boxy van with a sliding door and a parcel on its side.</summary>
    private static SceneObject Van(Color body) => Group("Van",
        RoundedBox(new(1.62f, 1.5f, 2.4f), Paint.Glossy(Palette.White), 0.22f).At(0, 1.12f, -0.4f),
        RoundedBox(new(1.58f, 0.95f, 1.1f), Paint.Glossy(body), 0.28f).At(0, 0.82f, 1.2f),
        RoundedBox(new(1.5f, 0.42f, 0.6f), Paint.Glossy(Palette.Ice.Darker(0.25f)), 0.16f).At(0, 1.18f, 1.12f).Turned(-14),
        RoundedBox(new(1.66f, 0.3f, 2.44f), Paint.Glossy(body), 0.1f).At(0, 0.55f, -0.4f),
        Pair(side => RoundedBox(new(0.04f, 0.5f, 0.55f), Paint.Glossy(Palette.Wood), 0.06f).At(side * 0.82f, 1.25f, -0.5f)),
        RoundedBox(new(1.68f, 0.16f, 0.3f), Paint.Glossy(Palette.Steel), 0.07f).At(0, 0.4f, 1.72f),
        RoundedBox(new(1.68f, 0.16f, 0.3f), Paint.Glossy(Palette.Steel), 0.07f).At(0, 0.4f, -1.62f),
        Pair(side => Sphere(0.12f, Paint.Glowing(Palette.Yellow.Lighter(0.6f))).Scaled(1, 0.8f, 0.5f).At(side * 0.55f, 0.7f, 1.76f)),
        Pair(side => Sphere(0.1f, Paint.Glowing(Palette.Red)).Scaled(1, 0.8f, 0.5f).At(side * 0.6f, 0.75f, -1.63f)),
        WheelSet(1.6f, 2.1f, 0.32f));

    /// <summary>A little truck with an open bed and a crate in it.</summary>
    private static SceneObject PickupTruck(Color body) => Group("Pickup truck",
        RoundedBox(new(1.56f, 0.62f, 3.2f), Paint.Glossy(body), 0.28f).At(0, 0.6f, 0),
        RoundedBox(new(1.4f, 0.62f, 1.1f), Paint.Glossy(body.Lighter(0.12f)), 0.26f).At(0, 1.15f, 0.45f),
        RoundedBox(new(1.44f, 0.4f, 0.86f), Paint.Glossy(Palette.Ice.Darker(0.25f)), 0.18f).At(0, 1.18f, 0.45f),
        RoundedBox(new(1.3f, 0.1f, 1.4f), Paint.Matt(Palette.Charcoal), 0.04f).At(0, 0.92f, -0.85f),
        RoundedBox(new(0.7f, 0.55f, 0.6f), Paint.Matt(Palette.Wood), 0.06f).At(0.15f, 1.2f, -0.9f),
        RoundedBox(new(1.6f, 0.14f, 0.3f), Paint.Glossy(Palette.Steel), 0.07f).At(0, 0.42f, 1.55f),
        Pair(side => Sphere(0.12f, Paint.Glowing(Palette.Yellow.Lighter(0.6f))).Scaled(1, 0.8f, 0.5f).At(side * 0.52f, 0.68f, 1.57f)),
        Pair(side => Sphere(0.1f, Paint.Glowing(Palette.Red)).Scaled(1, 0.8f, 0.5f).At(side * 0.58f, 0.68f, -1.58f)),
        WheelSet(1.5f, 2.0f, 0.32f));

    private static SceneObject WheelSet(float track, float wheelbase, float radius) => Corners(track, wheelbase, () => Group("Wheel",
        Cylinder(radius, 0.26f, Paint.Matt(Palette.Ink)).Turned(0, 0, 90),
        Cylinder(radius * 0.5f, 0.28f, Paint.Glossy(Palette.Cloud)).Turned(0, 0, 90)).At(0, radius, 0));
}
