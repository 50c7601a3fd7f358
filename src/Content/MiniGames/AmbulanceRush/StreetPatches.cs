using static Bedside.Content.Greenery;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The patches of town that the road is built from, each a stretch of two-lane street along +z with pavements, lamps
/// and a row of buildings on both sides, and a couple of people standing about. They are laid end to end and reused.
/// </summary>
public static class StreetPatches
{
    public const float Length = 60;
    public const float RoadHalfWidth = 12;
    public const float PavementWidth = 7.5f;

    /// <summary>Where the middle of each lane is, either side of the centre line: where the ambulance drives.</summary>
    public const float LaneCentre = 7;

    /// <summary>Where the buildings begin, past the pavement.</summary>
    public const float Frontage = RoadHalfWidth + PavementWidth + 0.5f;

    /// <summary>Where bystanders stand: further out than the pavement's walkers.</summary>
    public const float BystanderLine = 17.6f;

    public static SceneObject[] Templates() =>
    [
        Patch("Terraces", Terraces(), AmbulanceRushPathType.Simple),
        Patch("Shops", Shops(), AmbulanceRushPathType.Simple),
        Patch("Park", Park(), AmbulanceRushPathType.Simple),
        Patch("Crossing", Crossing(), AmbulanceRushPathType.Simple),
        Patch("Pastel terraces", Terraces(Palette.Mint, Palette.Blush), AmbulanceRushPathType.Simple),
    ];

    /// <summary>A patch: the scenery, merged, the join for the next one, and the trigger at its far end.</summary>
    public static SceneObject Patch(string name, SceneObject scenery, AmbulanceRushPathType kind, params SceneObject[] extra)
    {
        var join = Group("Connecting point").At(0, 0, kind == AmbulanceRushPathType.End ? EndPatch.Length : Length);
        var people = Bystanders(name.Length);
        var root = Group(name, [scenery.Merged(), join, .. people.Select(person => person.Owner), .. extra]);
        root.Add(new AmbulanceRushPathRefs { pathType = kind, connectingPoint = join, characters = [.. people] });
        if (kind == AmbulanceRushPathType.Simple)
        {
            var trigger = Group("Patch end").At(0, 4, Length + 4).With(new BoxCollider { IsTrigger = true, Size = new(2 * (Frontage + 10), 12, 16) })
                .With(new AmbulanaceRushPathEventHandler());
            trigger.Layer = AmbulanceRushVehicleMovement.IgnoredLayer;
            trigger.SetParent(root, keepWorldPose: false);
        }

        return root;
    }

    /// <summary>The street itself: tarmac, kerbs, pavements, dashes down the middle and the lines at the edges.</summary>
    public static SceneObject Road(float length, Color pavement) => Group("Road",
        Box(new(2 * RoadHalfWidth, 0.2f, length), Palette.Charcoal.Lighter(0.12f)).At(0, -0.1f, length / 2),
        Pair(side => Box(new(PavementWidth, 0.5f, length), pavement).At(side * (RoadHalfWidth + PavementWidth / 2), 0.05f, length / 2)),
        Pair(side => Box(new(0.5f, 0.55f, length), Palette.Steel).At(side * (RoadHalfWidth + 0.25f), 0.06f, length / 2)),
        Pair(side => Box(new(0.35f, 0.02f, length), Palette.White).At(side * (RoadHalfWidth - 1.2f), 0.01f, length / 2)),
        Several((int)(length / 10), i => Box(new(0.45f, 0.02f, 5), Palette.White).At(0, 0.01f, 5 + i * 10)),
        Pair(side => Box(new(40, 0.2f, length), Palette.Lime.Darker(0.1f)).At(side * (Frontage + 20), -0.15f, length / 2)));

    /// <summary>
    /// A stretch of street with the wear of use: the wheels' darker tracks down each lane, yellow lines and drains along
    /// the kerbs, a few mended patches, manhole covers and an arrow in each lane.
    /// </summary>
    private static SceneObject Street(Color pavement) => Group("Street",
        Road(Length, pavement),
        Pair(side => Pair(wheel => Box(new(1.5f, 0.006f, Length), Palette.Charcoal.Lighter(0.05f)).At(side * LaneCentre + wheel * 2.3f, 0.003f, Length / 2))),
        Pair(side => Pair(line => Box(new(0.18f, 0.02f, Length), Palette.Yellow).At(side * (RoadHalfWidth - 0.45f + line * 0.17f), 0.01f, Length / 2))),
        Pair(side => Several(2, i => Box(new(0.9f, 0.02f, 1.6f), Palette.Slate.Darker(0.25f)).At(side * (RoadHalfWidth - 0.5f), 0.015f, 12 + i * 30 + side * 4))),
        Box(new(4.5f, 0.008f, 7), Palette.Charcoal.Lighter(0.1f)).At(-4, 0.004f, Length * 0.15f),
        Box(new(3.5f, 0.008f, 5), Palette.Charcoal.Lighter(0.04f)).At(8, 0.004f, Length * 0.6f),
        Disc(0.8f, Paint.Matt(Palette.Slate)).At(4, 0.012f, Length * 0.4f),
        Disc(0.8f, Paint.Matt(Palette.Slate)).At(-9, 0.012f, Length * 0.9f),
        Pair(side => LaneArrow().At(side * LaneCentre, 0, Length * 0.75f)));

    /// <summary>A white arrow painted in a lane, pointing up the road.</summary>
    private static SceneObject LaneArrow() => Group("Lane arrow",
        Box(new(0.5f, 0.02f, 3.6f), Palette.White).At(0, 0.01f, -1.2f),
        Pair(side => Box(new(0.5f, 0.02f, 2), Palette.White).Turned(0, side * -35).At(side * 0.55f, 0.01f, 0.9f)));

    private static SceneObject Terraces() => Terraces(Palette.Coral, Palette.Sky);

    /// <summary>Rows of narrow, brightly painted houses with pitched roofs, and lamp posts along the kerb.</summary>
    private static SceneObject Terraces(Color first, Color second)
    {
        Color[] colours = [first, Palette.Yellow, second, Palette.Lilac, Palette.Cream, Palette.Orange];
        return Group("Terraces scenery",
            Street(Palette.Cloud),
            BothSides(side => Several(5, i => Town.House(colours[(i + (side > 0 ? 0 : 3)) % colours.Length], 9 + (i % 3) * 2.5f).At(Frontage + 6, 0, 6 + i * 12))),
            BothSides(side => Several(3, i => Town.StreetLamp().At(RoadHalfWidth + 1.2f, 0.3f, 10 + i * 20))),
            BothSides(side => Several(2, i => Tree().Scaled(3.2f).At(RoadHalfWidth + 5.5f, 0.3f, 20 + i * 20))));
    }

    /// <summary>Shops with striped awnings, a café's tables and planters.</summary>
    private static SceneObject Shops()
    {
        Color[] awnings = [Palette.Red, Palette.Teal, Palette.Pink, Palette.Yellow, Palette.Blue];
        return Group("Shops scenery",
            Street(Palette.Sand.Lighter(0.35f)),
            BothSides(side => Several(4, i => Town.Shop(awnings[(i + (side > 0 ? 0 : 2)) % awnings.Length], i % 2 == 0 ? Palette.Cream : Palette.White).At(Frontage + 6, 0, 7.5f + i * 15))),
            BothSides(side => Several(2, i => Town.CafeTable(awnings[i]).At(RoadHalfWidth + 5.2f, 0.3f, 14 + i * 24))),
            BothSides(side => Several(2, i => FlowerPot(Palette.Coral).Scaled(3).At(RoadHalfWidth + 1.5f, 0.3f, 18 + i * 24))),
            BothSides(side => Several(2, i => Town.StreetLamp().At(RoadHalfWidth + 1.2f, 0.3f, 6 + i * 30))));
    }

    /// <summary>A park on one side with trees, a fountain and benches; houses opposite.</summary>
    private static SceneObject Park() => Group("Park scenery",
        Street(Palette.Cloud),
        Several(6, i => (i % 2 == 0 ? Tree() : Pine()).Scaled(3.6f + (i % 3) * 0.5f).At(Frontage + 4 + (i % 3) * 7, 0, 6 + i * 10)),
        Town.Fountain().At(Frontage + 14, 0, 30),
        Several(3, i => Town.Bench(Palette.Wood).Turned(0, -90).At(RoadHalfWidth + 5.5f, 0.3f, 10 + i * 20)),
        Several(4, i => Town.House(i % 2 == 0 ? Palette.Sky : Palette.Yellow, 10 + (i % 2) * 3).Turned(0, 180).At(-Frontage - 6, 0, 7.5f + i * 15)),
        Several(3, i => Town.StreetLamp().Turned(0, 180).At(-RoadHalfWidth - 1.2f, 0.3f, 10 + i * 20)),
        Several(3, i => Town.StreetLamp().At(RoadHalfWidth + 1.2f, 0.3f, 10 + i * 20)));

    /// <summary>A zebra crossing with traffic lights, a bus shelter and a kiosk, between houses.</summary>
    private static SceneObject Crossing() => Group("Crossing scenery",
        Street(Palette.Cloud),
        Several(8, i => Box(new(2.6f, 0.03f, 6), Palette.White).At(-10.5f + i * 3, 0.02f, 30)),
        BothSides(side => Town.TrafficLight().At(RoadHalfWidth + 1.2f, 0.3f, 25)),
        BothSides(side => Several(2, i => Town.House(i == 0 ? Palette.Pink : Palette.Lime, 11 - i * 2).At(Frontage + 6, 0, 8 + i * 44))),
        Town.BusShelter().At(RoadHalfWidth + 4, 0.3f, 44),
        Town.Kiosk(Palette.Red).Turned(0, 180).At(-RoadHalfWidth - 4.5f, 0.3f, 44),
        BothSides(side => Several(2, i => Tree().Scaled(3.4f).At(Frontage + 5, 0, 20 + i * 20))));

    /// <summary>The same description on the right of the road and, turned about, on the left.</summary>
    private static SceneObject BothSides(Func<float, SceneObject> make) =>
        Group("Both sides", make(1), Group("Left side", make(-1)).Turned(0, 180).At(0, 0, Length));

    /// <summary>A couple of people waiting on the pavements, dressed anew whenever a patch is built.</summary>
    private static CharacterLoader[] Bystanders(int seed) =>
    [
        .. new[] { (1, 14 + seed % 5 * 4f), (-1, 38 - seed % 3 * 5f) }.Select(place =>
            Bystander(new(place.Item1 * BystanderLine, 0.3f, place.Item2), place.Item1 > 0 ? -70 : 70)),
    ];

    /// <summary>A person at the street's scale, standing at a spot and facing a way, to be dressed when the patch appears.</summary>
    public static CharacterLoader Bystander(Vector3 at, float yaw)
    {
        var person = CharacterTemplate.Build();
        person.Owner.LocalScale = new(AmbulanceRushPedestrianController.PedestrianScale);
        person.Owner.LocalPosition = at;
        person.Owner.LocalRotation = Quaternion.Euler(0, yaw, 0);
        return person;
    }
}
