/*
 * Describes the ambulance bay as a RoomDesign, with its floor markings and traffic cones built
 * here and the other pieces taken from shared builders. The ambulance, its path and its stop point
 * travel in Specials, from which RoomWiring fills room 14's refs.
 */
using static Bedside.Content.Furniture;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>Room 14: the ambulance bay, open onto the street, where the ambulance waits nose out for the next call.</summary>
public static class AmbulanceBay
{
    public static RoomDesign Design()
    {
        var centre = Plan.CentreOf(Department.Room14);
        // Shares its spot (-0.3, 0, 0.2) with the bay marks, so the two have to move together. It
        // is listed in Specials only, not among the fixtures or furniture.
        var ambulance = Vehicles.Ambulance().At(-0.3f, 0, 0.2f).Turned(0, 270).Named("AmbulanceToMove").Merged().Apart();

        // Out through the bay's open wall, a turn into the road and away south, all in the world.
        Vector3[] way = [new(-10.5f, 0, 9.2f), new(-13.2f, 0, 9.2f), new(-15f, 0, 7.6f), new(-15.4f, 0, 3f), new(-15.4f, 0, -14f)];
        return new(Department.Room14, "AmbulanceRush", Palette.Cloud, Palette.Yellow)
        {
            WallDecor = [CrossSign(0.9f, Palette.Red).At(-0.6f, 1.8f, 2.86f), WallClock().At(1.6f, 2.0f, -2.88f).Turned(0, 180)],
            OpenSides = [Heading.West],
            Fixtures = [BayMarks().At(-0.3f, 0, 0.2f), Cabinet(1.4f, 1.4f, Palette.White, Palette.Red).At(1.0f, 0, 2.55f).Turned(0, 180)],
            Furniture =
            [
                Group("Cones", Several(3, i => TrafficCone().At(i * 0.5f, 0, 0))).At(-2.4f, 0, -2.5f),
                StretcherRoom.Stretcher(Palette.Red).At(0.9f, 0, -2.25f).Turned(0, 90),
                Group("Tyres", Several(2, i => Torus(0.24f, 0.1f, Palette.Charcoal).At(0, 0.1f + i * 0.2f, 0))).At(2.4f, 0, -2.3f),
            ],
            Home = new(1.4f, 0, -1.2f),
            Stations = [new(new(1.0f, 0, 1.95f), 0, CharacterAnimationType.UseMachineStand, 4), new(new(-1.0f, 0, -1.5f), 0, CharacterAnimationType.Stand, 4)],
            Staff = CharacterModelType.DoctorNurse,
            Specials = new()
            {
                AmbulanceToMove = ambulance,
                PointsForPathAnimation = [.. way.Select((point, i) => Group($"Path point {i + 1}").At(point - centre))],
                AmbulanceStopPoint = Group("AmbulanceStopPoint").At(new Vector3(-15.4f, 0, -40) - centre).Turned(0, 180),
            },
        };
    }

    /// <summary>
    /// The slab's top is at 0.05 and the stripes reach 0.056, which keeps the two surfaces from
    /// flickering through each other. The slanted bars stand at x -1.5, -0.5, 0.5 and 1.5.
    /// </summary>
    private static SceneObject BayMarks() => Group("Bay marks",
        Box(new(4.4f, 0.01f, 2.6f), Palette.Slate.Lighter(0.3f)).At(0, 0.045f, 0),
        Pair(side => Box(new(4.4f, 0.012f, 0.12f), Palette.Yellow).At(0, 0.05f, side * 1.3f)),
        Several(4, i => Box(new(0.5f, 0.012f, 0.12f), Palette.Yellow).Turned(0, 45).At(-1.5f + i * 1.0f, 0.05f, 0))).Shadowless();

    /// <summary>
    /// The white band spans heights 0.25 to 0.35, where the orange cone narrows from about 0.086 to
    /// 0.066; its radii of 0.1 and 0.075 keep it just outside.
    /// </summary>
    public static SceneObject TrafficCone() => Group("Cone",
        RoundedBox(new(0.32f, 0.04f, 0.32f), Paint.Glossy(Palette.Orange), 0.02f).At(0, 0.02f, 0),
        Cone(0.13f, 0.03f, 0.5f, Paint.Glossy(Palette.Orange)).At(0, 0.28f, 0),
        Cone(0.1f, 0.075f, 0.1f, Palette.White).At(0, 0.3f, 0));
}
