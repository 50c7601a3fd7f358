using Bedside.Content;
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>The real start-up, from the loading scene into the hospital, on a fresh save.</summary>
public sealed class GameplaySceneTests : IDisposable
{
    private readonly GameWorld _world = new(hospital: true);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheHospitalOpensWithTheLineAtTheDeskAndItsPeopleAtWork()
    {
        _world.Launch();
        _world.Seconds(8);

        var injector = Scenes.FindAll<ReferenceInjector>().Single();
        Type[] controllers = [typeof(ApplicationController), typeof(GameController), typeof(GamePlayController), typeof(MiniGameController),
            typeof(UIViewController), typeof(DepartmentController), typeof(LiveEnvironmentController), typeof(PatientQueueController),
            typeof(GamePlayViewController), typeof(WorldController), typeof(EarningsController), typeof(CashOnFloorController)];
        Assert.All(controllers, type => Assert.Single(injector.Owner.GetAllInChildren<Component>(includeInactive: true), component => component.GetType() == type));

        // Day 0 has three levels, all of them normal: a patient for each.
        var line = Scenes.FindAll<PatientQueueController>().Single().Patients.ToList();
        Assert.Equal(3, line.Count);
        var front = line[0].Owner.Require<PatientRefs>();
        Assert.Equal(Vector3.One, front.SpeechBubbleTransform.LocalScale);
        Assert.Same(Configs.LevelConfigs.GetAssociatedData(Department.Room2)!.MiniGameAssociatedIcon, front.MiniGameIcon.Sprite);
        Assert.True(Vector3.Distance(line[0].Owner.Position, front.Owner.Parent!.Position) < 0.01f, "the first patient is not at the desk");

        // Visitors stand upright: their bodies hang from them unturned.
        var visitors = Scenes.FindAll<VisitorCharacterController>();
        Assert.NotEmpty(visitors);
        Assert.All(visitors, visitor => Assert.Equal(Quaternion.Identity, visitor.Owner.GetInChildren<CharacterLoader>(includeInactive: true)!.Owner.LocalRotation));
        Assert.NotEmpty(Scenes.FindAll<TrafficMovementController>());

        // The rooms open from the start were opened by the meta data after their staff had their routes, so on the
        // first run the staff come out once the world is next shown; from the next launch on they walk at once.
        Preferences.Save();
        _world.Start();
        _world.Launch();
        _world.Seconds(2);
        var departments = Scenes.FindAll<DepartmentController>().Single();
        Assert.Equal([Department.Room1, Department.Room2], departments.OperationalDepartments.Where(room => room.IsDepartmentUnlocked).Select(room => room.DepartmentId));
        Assert.All(departments.OperationalDepartments, room => Assert.Equal(
            room.IsDepartmentUnlocked, room.DepartmentRefs.DepartmentCharacterController.Owner.Active));
        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void AnOpenedRoomKeepsItsLookUntilItsSequenceThenLiftsItsLidAndLightsUp()
    {
        _world.Launch();
        _world.Seconds(3);

        // The first room to open is the first, by threshold, whose game is built.
        var departments = Scenes.FindAll<DepartmentController>().Single();
        var opening = EventManager.DoFireGetDepartmentToUnlockEvent()!.DepartmentModel.DepartmentType;
        var refs = departments.OperationalDepartments.Single(found => found.DepartmentId == opening).DepartmentRefs;
        var opened = new List<Department>();
        EventManager.OnDepartmentUnlocked += opened.Add;

        EventManager.DoFireUnlockDepartmentEvent(opening);

        Assert.True(DepartmentUnlockState.GetDepartmentUnLockState(opening));
        Assert.Equal((true, opening), (EventManager.DoFireIsDepartmentUnlockedEvent(), EventManager.DoFireGetUnlockedDepartmentEvent()));
        Assert.True(refs.LidStateView.LockedLidObj.Active);
        Assert.All(refs.DepartmentInteriorView.ObjectsToHide, piece => Assert.Equal(Vector3.Zero, piece.LocalScale));

        EventManager.DoFireShowDepartmentUnlockAnimationEvent(true);
        _world.Seconds(1.2f);

        Assert.Equal(Vector3.Zero, refs.LidStateView.LockedLidObj.LocalScale);
        Assert.All(refs.DepartmentInteriorView.ObjectsToHide, piece => Assert.Equal(Vector3.One, piece.LocalScale));
        Assert.False(refs.DepartmentStateView.UnlockDialogObj.Active);
        Assert.True(refs.DepartmentCharacterController.Owner.Active);
        Assert.Equal([opening], opened);
        var sun = Scenes.FindAll<LightController>().Single().Owner.Require<Light>();
        Assert.NotEqual(0, sun.Layers & 1 << RenderLayers.Of(opening));
        Assert.False(EventManager.DoFireIsDepartmentUnlockedEvent());
        Assert.NotEqual(opening, EventManager.DoFireGetDepartmentToUnlockEvent()!.DepartmentModel.DepartmentType);
        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void VisitorsNeverCrowdOneSeatOrCounterNorPileUpEvenWhenTheyComeThickAndFast()
    {
        // Visitors come every second or two, far more than the areas have stops for, so that many head for each one.
        Configs.GameConfigs.VisitorSpawnDelay = new(1, 2);
        _world.Launch();
        var spots = Scenes.FindAll<VisitorDepartmentController>()
            .SelectMany(area => area.DepartmentRefs.InteractionPoints).ToList();
        Assert.NotEmpty(spots);
        int crowded = 0, used = 0, most = 0;
        for (int sample = 0; sample < 360; sample++)
        {
            _world.Seconds(0.5f);
            var visitors = Scenes.FindAll<VisitorCharacterController>().Where(visitor => visitor.Owner.ActiveInHierarchy).ToList();
            most = Math.Max(most, visitors.Count);
            var standing = visitors
                .Where(visitor => visitor.MovementState != LiveMovementState.Move)
                .Select(visitor => visitor.Owner.GetInChildren<CharacterLoader>(includeInactive: true)!.Owner)
                .Where(body => body.ActiveInHierarchy).Select(body => body.Position).ToList();
            foreach (var spot in spots)
            {
                int there = standing.Count(place => Vector2.Distance(place.XZ(), spot.Owner.Position.XZ()) < 0.25f);
                used += there;
                crowded += there > 1 ? 1 : 0;
            }
        }

        Assert.True(used > 100, $"visitors stopped at the areas' spots only {used} times");
        Assert.Equal(0, crowded);

        // Those who find their first stop taken do not wait for it, so the areas never fill up with them.
        Assert.InRange(most, 1, 2 * spots.Count);
        Assert.Equal(0, Faults.Count);
    }
}
