using Bedside.Content;
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>
/// Where the swallowed things may lie. The scanner cancels its scan when any thing leaves it and hides only the last
/// that came in, so it must never cover two things at once; and the tablet must reach every place without scanning
/// one on its way in.
/// </summary>
public sealed class XraySpawnAreaTests
{
    [Fact]
    public void NoTwoPlacesFitUnderTheScannerAtOnceAndTheTabletReachesEachFromClearOfItsWayIn()
    {
        using var world = new GameWorld();
        Scenes.Register("Xray places", XrayScene.Build);
        Scenes.LoadAdditive("Xray places");
        world.Steps(1);
        var refs = Scenes.FindAll<XrayRefs>(includeInactive: true).Single();
        var tablet = refs.XrayTabletMovementController;
        var rig = tablet.ObjectToMove.Parent!;
        tablet.ObjectToMove.LocalPosition = tablet.StartPosition.LocalPosition;
        tablet.ObjectToMove.LocalRotation = tablet.StartPosition.LocalRotation;

        // How far from the tablet's middle, on each axis of the table, a thing's middle may lie and still be found.
        var scanner = refs.XrayScanner.Owner.Require<BoxCollider>().Bounds;
        var things = Configs.XrayGameConfigs.XrayProps.Select(prop => prop.PropObject.Require<SphereCollider>().Bounds.Size).ToList();
        var found = (new Vector2(scanner.Size.X, scanner.Size.Z) + new Vector2(things.Max(size => size.X), things.Max(size => size.Z))) / 2;

        var areas = refs.XrayPropsController.SpawnController
            .Select(area => area.SpawnPoints.Points.Select(point => Flat(rig.ToLocal(point.Position))).ToList()).ToList();
        Assert.True(areas.Count >= 7);
        for (int a = 0; a < areas.Count; a++)
        {
            for (int b = a + 1; b < areas.Count; b++)
            {
                foreach (var (p, q) in areas[a].SelectMany(p => areas[b].Select(q => (p, q))))
                {
                    var apart = Vector2.Abs(p - q);
                    Assert.True(apart.X > 2 * found.X || apart.Y > 2 * found.Y, $"areas {a + 1} and {b + 1} fit under the scanner together, {apart} apart");
                }
            }
        }

        // Every place within the tablet's reach, and none under the scanner anywhere along the slide in from away.
        var config = Configs.XrayGameConfigs;
        var (away, start) = (Flat(tablet.InitialPosition.LocalPosition), Flat(tablet.StartPosition.LocalPosition));
        foreach (var point in areas.SelectMany(points => points))
        {
            Assert.InRange(point.X, config.XrayTabletXBounds.MinValue, config.XrayTabletXBounds.MaxValue);
            Assert.InRange(point.Y, config.XrayTabletZBounds.MinValue, config.XrayTabletZBounds.MaxValue);
            for (float t = 0; t <= 1; t += 0.05f)
            {
                var gap = Vector2.Abs(point - Vector2.Lerp(away, start, t));
                Assert.True(gap.X > found.X || gap.Y > found.Y, $"a thing at {point} lies under the tablet as it slides in");
            }
        }
    }

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);
}
