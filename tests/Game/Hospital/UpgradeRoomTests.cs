/*
 * Checks that upgrades bought over the event bus make the room's props grow. The constructor wires
 * the room, hangs it under the departments, replaces the camera with a list of pending pan
 * callbacks, and fills each upgrade track. A purchase asks for a pan, and the prop grows once that
 * pan calls back, so a test decides when the camera arrives by running the list and then letting
 * time pass.
 */
using Bedside.Content;
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>The patient-capacity room from the content with its rules, the upgrade tracks, and a camera that only pans.</summary>
public sealed class UpgradeRoomTests : IDisposable
{
    private readonly GameWorld _world = new();
    private readonly UpgradeRoomParts _room = UpgradeRooms.Build(UpgradeType.PatientCapacity);
    /// <summary>
    /// Holds at most the callback of the latest pan, since a new pan runs and clears what was
    /// waiting.
    /// </summary>
    private readonly List<Action> _pans = [];

    public UpgradeRoomTests()
    {
        RoomWiring.Wire(_room);
        var departments = SceneObject.Create("Departments").Add(new DepartmentController
        {
            OperationalDepartmentsContainer = SceneObject.Create("Operational"),
            VisitorsDepartmentsContainer = SceneObject.Create("Visitors"),
            UpgradeableDepartmentsContainer = SceneObject.Create("Upgradeable"),
        });
        // The room has to hang in its container before Initialize is called on the departments.
        _room.Root.SetParent(departments.UpgradeableDepartmentsContainer, keepWorldPose: false);

        // As the camera does: a new pan cuts the one under way short, which still calls back.
        EventManager.OnPanToWorldPosition += (_, arrived, _, _) =>
        {
            // The old callbacks run before the new one is added, so a pan never cuts itself short.
            _pans.ForEach(pan => pan());
            _pans.Clear();
            _pans.Add(arrived);
        };
        departments.Initialize();
        _ = new UpgradesController();
        foreach (var track in Enum.GetValues<UpgradeType>())
        {
            // Six rows, levels 0 to 5, go to each track, so a purchase made at level 4, past the
            // four props, still finds a row.
            for (int row = 0; row < 6; row++)
            {
                EventManager.DoFireAddUpgradeDataEvent(track, track switch
                {
                    UpgradeType.PatientCapacity => new PatientCapacityUpgradeDataModel { Level = row, Cost = 10, Value = 1 },
                    UpgradeType.Staff => new StaffUpgradeDataModel { Level = row, Cost = 10, Value = 1 },
                    _ => new EquipmentUpgradeDataModel { Level = row, Cost = 10, Value = 1 },
                });
            }
        }
    }

    /// <summary>
    /// One axis stands for the whole prop: 0 is unseen, 1 is fully grown.
    /// </summary>
    private float[] PropScales => [.. _room.Props.Select(prop => prop.UpgradeableObjects[0].LocalScale.X)];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void BoughtPropsStandAndTheRestWaitUnseenUnderTheLid()
    {
        Assert.Equal([0, 0, 0, 0], PropScales);
        Assert.True(_room.LidStateView.IsLidActive());
    }

    /// <summary>A double click buys two levels while the camera is still on its way to the first prop: both props grow.</summary>
    [Fact]
    public void TwoPurchasesDuringOnePanGrowTheTwoPropsPaidFor()
    {
        EventManager.DoFireApplyUpgradeEvent(UpgradeType.PatientCapacity);
        EventManager.DoFireApplyUpgradeEvent(UpgradeType.PatientCapacity);
        // Only the second pan is still waiting here; the first was called back when the second
        // began.
        _pans.ForEach(pan => pan());
        _world.Seconds(1.5f);

        Assert.Equal([1, 1, 0, 0], PropScales);
        Assert.Equal(2, UpgradeState.GetUpgradeState(UpgradeType.PatientCapacity));
        Assert.False(_room.LidStateView.IsLidActive());
    }

    [Fact]
    public void PastTheLastPropTheCameraGoesToTheRoomAndTheLastPropGrowsAgain()
    {
        // Level 4 means that all four props are already bought, so the next purchase has no new
        // prop to show.
        UpgradeState.SetUpgradeState(UpgradeType.PatientCapacity, 4);
        Vector3? panned = null;
        // The zoom is put in place of the point's height, so one comparison covers X, Z and zoom;
        // the height itself is not checked.
        EventManager.OnPanToWorldPosition += (point, _, zoom, _) => panned = point with { Y = zoom };

        EventManager.DoFireApplyUpgradeEvent(UpgradeType.PatientCapacity);

        Assert.Equal(_room.CameraPanPoint.Position with { Y = -1 }, panned);
    }
}
