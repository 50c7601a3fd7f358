using Bedside.Content;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// The walk through the live hospital, on the game's own start-up: the desk with the patients of the first levels as they
/// arrive, every game's patient at the desk and its flight into the room, the hospital's moments (lids, a room opening, an
/// upgrade growing), the world view of a young hospital and of a fully built one, and every room close up as the camera
/// finds it when it flies in for a game. A save is prepared for each stop as a returning player
/// would have left it; the world view is opened with the Upgrade button, through the pointer.
/// </summary>
public sealed class HospitalTour(Stage stage, PlaytestRun run, string prefix = "hospital-")
{
    private readonly List<string> _seen = [];
    private Dictionary<Department, int> _thresholds = [];

    public IReadOnlyList<string> Seen => _seen;

    /// <summary>The days' records, as the game reads them, for saves in the middle of a day.</summary>
    public List<DayDataModel> Days { get; private set; } = [];

    public bool Visit()
    {
        bool reached = true;
        for (int level = 0; level < 8; level++)
        {
            reached &= Desk(level);
        }

        Learn();
        reached &= new DeskArrivals(this, stage).Visit();
        reached &= new HospitalMoments(this, stage).Visit();
        reached &= World("world-young", () => PlayerAt(levels: 3, day: 1));
        reached &= World("world-built", HospitalSaves.FullyBuilt, closeUps: true);
        return reached;
    }

    /// <summary>The desk on the launch before a level: its patient walks up, and a VIP makes its entrance.</summary>
    private bool Desk(int level)
    {
        if (!Launch($"desk-{level}", () => Progress(level, day: level / 3)))
        {
            return false;
        }

        var front = Engine.Scenes.FindAll<PatientQueueController>().Single().Patients.First();
        string name = $"desk-level-{level + 1:00}-{front.PatientType}";
        foreach (int steps in new[] { 40, 80, 160 })
        {
            stage.Advance(steps);
            Stop($"{name}-{steps * 100 / 60:000}");
        }

        return true;
    }

    /// <summary>The hospital from above, reached from the desk by the Upgrade button.</summary>
    private bool World(string name, Action prepare, bool closeUps = false)
    {
        if (!Launch(name, prepare))
        {
            return false;
        }

        stage.Advance(120);
        Stop($"{name}-desk");
        if (!Press("Upgrade"))
        {
            return false;
        }

        stage.Advance(150);
        Stop(name);
        if (closeUps)
        {
            CloseUps();
        }

        return true;
    }

    /// <summary>Each room as the camera sees it at the end of its fly-in, drawn by a camera of the tour's own above the interface.</summary>
    private void CloseUps()
    {
        var main = Engine.Scenes.FindAll<CamerasHelper>().Single().MainCamera;
        var photographer = SceneObject.Create("Tour camera").With(new Camera
        {
            FieldOfView = main.FieldOfView,
            Layers = main.Layers,
            Background = main.Background,
            Order = 1_000,
        });
        var rooms = Engine.Scenes.FindAll<BaseDepartmentController>()
            .GroupBy(room => room.GetCameraGamePoint())
            .Select(same => same.First())
            .OrderBy(room => room.DepartmentType)
            .ThenBy(room => room.DepartmentId);
        foreach (var room in rooms)
        {
            var point = room.GetCameraGamePoint();
            (photographer.Position, photographer.Rotation) = (point.Position, point.Rotation);
            stage.Advance(30);
            string name = $"room-{(int)room.DepartmentId:00}-{room.DepartmentId}-{room.DepartmentType}";
            Stop(name);
            if (room.DepartmentType == DepartmentType.Visitor)
            {
                VisitorGetsUp(room, name, photographer);
            }
        }

        photographer.Destroy();
    }

    /// <summary>
    /// A visitor of the area getting up from a seat, seen from the front and the side, at the start, halfway up, up and
    /// as they walk off.
    /// </summary>
    private void VisitorGetsUp(BaseDepartmentController area, string name, SceneObject photographer)
    {
        VisitorCharacterController? Rising() => Engine.Scenes.FindAll<VisitorCharacterController>().FirstOrDefault(visitor =>
            visitor.MovementRefs.CharacterAnimator?.StateName() == CharacterClips.Stand.Name
            && Vector3.Distance(visitor.Owner.Position, area.Owner.Position) < 7);
        if (!stage.AdvanceUntil(() => Rising() is not null, 40 * Clock.StepsPerSecond))
        {
            Console.Error.WriteLine($"{name}: no visitor got up from a seat.");
            return;
        }

        var walker = Rising()!.MovementRefs.ObjectToMove;
        var seat = walker.Position;
        var forward = walker.Forward with { Y = 0 };
        var across = Vector3.Cross(Vector3.Up, forward);
        photographer.Position = seat + forward * 1.9f + across * 1.5f + Vector3.Up * 1.5f;
        photographer.Facing(seat + forward * 0.3f + Vector3.Up * 0.6f);
        Stop($"{name}-getting-up");
        foreach (var (steps, moment) in new[] { (20, "halfway-up"), (25, "up"), (30, "walks-off") })
        {
            stage.Advance(steps);
            Stop($"{name}-{moment}");
        }
    }

    /// <summary>
    /// Starts the game afresh on a save that <paramref name="prepare"/> fills, and waits for a patient at the desk;
    /// <paramref name="loading"/> is told of each step on the way.
    /// </summary>
    public bool Launch(string name, Action prepare, int attempt = 0, Action? loading = null)
    {
        Runtime.Reset(run.Options.Seed + attempt);
        return LiveLaunch.Launch(run, stage, prepare, name, loading);
    }

    private static void Progress(int levels, int day) => HospitalSaves.Progress(levels, day);

    /// <summary>The level at which a room opens.</summary>
    public int Threshold(Department room) => _thresholds.GetValueOrDefault(room);

    /// <summary>
    /// A player with so many normal levels won (and <paramref name="passed"/> levels in all), every room of that level
    /// open and every game played a few times, which is also what lets a patient be skipped; nothing bought.
    /// </summary>
    public void PlayerAt(int levels, int day, int? passed = null, int subLevel = 0)
    {
        Progress(levels, day);
        DatabaseManager.SetInt(LevelProgressController.TotalLevelsKey, passed ?? levels);
        DatabaseManager.SetInt(DayProgressController.SubLevelKey, subLevel);
        foreach (var (room, threshold) in _thresholds)
        {
            DepartmentUnlockState.SetDepartmentUnLockState(room, threshold <= levels);
        }

        foreach (var played in Configs.LevelConfigs.DepartmentAssociatedData.Select(entry => entry.AssociatedGame.MiniGame).Where(name => name.Length > 0).Distinct())
        {
            DatabaseManager.SetInt(played, 2);
        }
    }

    /// <summary>Reads the rooms' thresholds and the days' lengths off the hospital that is up, for the saves to come.</summary>
    public void Learn()
    {
        _thresholds = Engine.Scenes.FindAll<DepartmentController>().Single().OperationalDepartments
            .Where(room => room.DepartmentModel is not null)
            .ToDictionary(room => room.DepartmentId, room => room.DepartmentModel!.LevelsToUnlock);
        Days = [.. Enumerable.Range(0, 40).Select(EventManager.DoFireGetDayDataEvent)];
    }

    public bool Press(string name)
    {
        if (!stage.AdvanceUntil(() => Buttons.Find(name) is not null, 300))
        {
            Console.Error.WriteLine($"There is no \"{name}\" button to press.");
            return false;
        }

        stage.Hand.Click(Buttons.Find(name)!.ScreenCenter!.Value);
        stage.AdvanceUntil(() => !stage.Hand.IsBusy, 120);
        return true;
    }

    public void Stop(string name)
    {
        _seen.Add(name);
        stage.Shot(run.ShotPath($"{prefix}{_seen.Count:000}-{name}"));
    }
}
