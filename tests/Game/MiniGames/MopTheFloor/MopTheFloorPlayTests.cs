using Bedside.Content;
using Bedside.Game;
using Bedside.Playtest;

namespace Bedside.Tests;

/// <summary>The mopping game played from the desk by its automatic player, by the pointer alone, as the game verb plays it.</summary>
public sealed class MopTheFloorPlayTests : DeskTests
{
    [Theory]
    [InlineData("Medium", 4)]
    [InlineData("VeryLowEnd", 9)]
    public void EveryShippedRowIsWonAndAKeptSceneStartsTheNextLevelFresh(string tier, int seed)
    {
        var desk = Open(tier, seed);
        int rows = desk.RowsOf(MiniGameNames.MopTheFloor);
        Assert.True(rows >= 12);
        bool keeps = Keeps(tier);
        var props = new Dictionary<MTFDepartmentController, Vector3[]>();
        int most = 0;
        for (int row = 1; row <= rows; row++)
        {
            var player = new MopTheFloorPlayer();
            int? red = null;
            bool? doorsRight = null;
            bool hintOverDance = false;
            player.Photographer = moment =>
            {
                // The janitor dances with the screen let go, and no hint comes up over him.
                hintOverDance |= moment == "dance" && Scenes.FindAll<MopTheFloorRefs>().Single().UIController.Tutorial.ActiveInHierarchy;
                red ??= moment == "wiping" ? Scenes.FindAll<MTFPaintCameraController>().First(spill => spill.Owner.ActiveInHierarchy).RedLeft : null;

                // In play, a department of the level is open and every other one is shut behind its door.
                if (moment == "start")
                {
                    var game = Scenes.FindAll<MopTheFloorController>().Single(found => found.Owner.ActiveInHierarchy);
                    most = Math.Max(most, game.MiniGameRefs.PaintCameraPrefabController.Spills.Count);
                    var listed = game.LevelModel.Departments.Split(';').Select(int.Parse).ToHashSet();
                    var departments = game.MiniGameRefs.Departments;
                    doorsRight = departments.Select((department, i) => (department.Door, Open: listed.Contains(i)))
                        .Where(entry => entry.Door is not null)
                        .GroupBy(entry => entry.Door)
                        .All(door => door.Key!.Active != door.Any(entry => entry.Open));
                }
            };
            Assert.True(desk.Play(player, row), $"row {row} was not won");
            Assert.Equal(0, Faults.Count);
            Assert.True(red > MTFPaintCameraController.CleanRedPixels, $"a spill half wiped had {red} red pixels left");
            Assert.True(doorsRight, "a department of the level was shut, or one outside it open");
            Assert.False(hintOverDance, "the hint showed over the dance");
            Assert.Equal(keeps ? 1 : 0, Scenes.All.Count(scene => scene.Name == MiniGameNames.MopTheFloor));
            if (!keeps)
            {
                continue;
            }

            // Nothing of the last level is left over: no spill, no mark, no dance, no listener.
            var refs = Scenes.FindAll<MopTheFloorRefs>(includeInactive: true).Single();
            Assert.Empty(refs.PaintCameraPrefabController.Spills);

            // Spills, with their pictures, are taken back and handed out again: never more than one level needed at once.
            Assert.InRange(Scenes.FindAll<MTFPaintCameraController>(includeInactive: true).Count(), 1, most);
            Assert.Equal(CharacterAnimationType.DriveCleanMachine, refs.PlayerController.Animation);
            Assert.Equal(0, MopTheFloorController.ListIndex);
            Assert.Null(MopTheFloorEventManager.OnGameComplete);
            Assert.Null(MopTheFloorEventManager.OnSetSpawnPointList);
            Assert.All(refs.Departments, department => Assert.True(department.Door?.Active ?? true));

            // The camera back over the machine's start, not off by the way driven; each department closed, its marker
            // gone and its props hidden at rest where they first stood.
            var camera = refs.CameraController;
            Assert.True(Vector3.Distance(refs.PlayerController.Owner.Position + camera.Offset, camera.Owner.Position) < 0.01f, $"the camera was left at {camera.Owner.Position}");
            foreach (var department in refs.Departments.Select(info => info.Department).Where(department => department.PropsInteractable.Length > 0))
            {
                Assert.False(department.Arrow?.Active ?? false);
                Assert.True(department.PropToTurnOff?.Active ?? true);
                Assert.All(department.PropsInteractable, prop => Assert.False(prop.Active));
                Assert.All(department.PropsInteractable, prop => Assert.Equal((Vector3.Zero, Vector3.Zero), (prop.Require<Body>().Velocity, prop.Require<Body>().AngularVelocity)));
                props.TryAdd(department, [.. department.PropsInteractable.Select(prop => prop.Position)]);
                Assert.Equal(props[department], department.PropsInteractable.Select(prop => prop.Position));
            }
        }

        Assert.True(!keeps || props.Count == MopTheFloorScene.Departments.Length, "a department has no loose props");
    }

    /// <summary>One place in each room of the floor: the reception, the vestibule, both wards, both halls and the cafeteria.</summary>
    private static readonly Vector3[] Strays = [new(6.5f, 0, 5), new(20, 0, 0), new(20, 0, -15), new(20, 0, 15), new(34, 0, -10), new(34, 0, 10), new(48, 0, 8)];

    [Fact]
    public void FromEveryRoomTheArrowLeadsToEverySpillPlaceRoundTheWalls()
    {
        var desk = Open("Medium", 5);
        int checkedWays = 0;
        var player = new MopTheFloorPlayer();
        player.Photographer = moment =>
        {
            if (moment != "start")
            {
                return;
            }

            // The last row opens every department, so no door stands in the way; the walls are what is left.
            var refs = Scenes.FindAll<MopTheFloorRefs>().Single();
            var arrow = refs.NavigationController;
            var places = refs.Departments.SelectMany(department => department.Department.SplatterSpawnPoints).Select(place => place.Position);
            foreach (var place in places)
            {
                foreach (var stray in Strays.Select(plan => plan + MopTheFloorScene.PlanOrigin))
                {
                    var at = stray;
                    for (int stop = 0; ; stop++)
                    {
                        Assert.True(stop < 4, $"from {stray} the arrow never came to {place}");
                        var next = arrow.WayTo(place, at);
                        var way = (next - at) with { Y = 0 };
                        var ray = new Ray(at with { Y = 3 }, Vector3.Normalize(way));
                        bool blocked = Physics.Raycast(ray, out var hit, way.Length()) && hit.Collider.Owner.Tag == "Wall";
                        Assert.False(blocked, $"from {stray} to {place} the arrow points through {hit.Collider?.Owner.Name} at {hit.Point}");
                        if (next == place)
                        {
                            break;
                        }

                        // Through the doorway and a step into the room beyond.
                        at = next + (Vector3.Normalize(way) * 1.5f);
                    }

                    checkedWays++;
                }
            }
        };

        Assert.True(desk.Play(player, desk.RowsOf(MiniGameNames.MopTheFloor)));
        Assert.True(checkedWays > 100);
        Assert.Equal(0, Faults.Count);
    }
}
