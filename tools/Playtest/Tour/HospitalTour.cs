using Bedside.Content;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// The walk through the live hospital, on the game's own start-up: the desk with the patients of the first levels as they
/// arrive (the VIPs' entrances among them) and with the later VIPs whom the first levels never bring, the world view of a young hospital and of a fully built one, and every room
/// close up as the camera finds it when it flies in for a game. A save is prepared for each stop as a returning player
/// would have left it; the world view is opened with the Upgrade button, through the pointer.
/// </summary>
public sealed class HospitalTour(Stage stage, PlaytestRun run)
{
    private const int MostSteps = 60 * 30;

    /// <summary>How many hospitals are opened to meet the later patients at the desk: each shuffles its games anew.</summary>
    private const int MostLaunchesForPatients = 40;

    /// <summary>Patients that the first levels never bring, met on a fully built hospital.</summary>
    private static readonly PatientType[] LaterPatients = [PatientType.DeliveryGame, PatientType.Stretcher, PatientType.MopTheFloor];

    private readonly List<string> _seen = [];

    public IReadOnlyList<string> Seen => _seen;

    public bool Visit()
    {
        bool reached = true;
        for (int level = 0; level < 8; level++)
        {
            reached &= Desk(level);
        }

        reached &= LaterDeskPatients();
        reached &= World("world-young", Young);
        reached &= World("world-built", FullyBuilt, closeUps: true);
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

    /// <summary>
    /// The delivery group, the stretcher and the janitor as they come to the desk of a fully built hospital, each the first
    /// time it is at the front of the line, on hospitals opened afresh until all three have been met.
    /// </summary>
    private bool LaterDeskPatients()
    {
        var met = new HashSet<PatientType>();
        for (int launch = 0; launch < MostLaunchesForPatients && met.Count < LaterPatients.Length; launch++)
        {
            // All three are VIPs, who come every fifth level.
            int level = 44 + (5 * launch);
            if (!Launch($"desk-later-{launch}", () => { FullyBuilt(); Progress(level, day: 30); }, seed: run.Options.Seed + launch))
            {
                return false;
            }

            var type = Engine.Scenes.FindAll<PatientQueueController>().Single().Patients.First().PatientType;
            if (LaterPatients.Contains(type) && met.Add(type))
            {
                foreach (int steps in new[] { 60, 200, 300 })
                {
                    stage.Advance(steps);
                    Stop($"desk-{type}-{steps * 100 / 60:000}");
                }
            }
        }

        if (met.Count < LaterPatients.Length)
        {
            Console.Error.WriteLine($"Not met at the desk: {string.Join(", ", LaterPatients.Except(met))}.");
        }

        return met.Count == LaterPatients.Length;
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
            FieldOfView = 38,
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
            Stop($"room-{(int)room.DepartmentId:00}-{room.DepartmentId}-{room.DepartmentType}");
        }

        photographer.Destroy();
    }

    private bool Launch(string name, Action prepare, int? seed = null)
    {
        var folder = Path.Combine(run.Folder, "hospital-" + name);
        Directory.CreateDirectory(folder);
        Runtime.Reset(seed ?? run.Options.Seed);
        FreshGame.Start(folder);
        prepare();
        Preferences.Save();

        // The consent question was answered on an earlier launch.
        Platform.Consent.Answer(granted: false);
        Engine.Scenes.Load(SceneNames.LoadingIndex);
        bool up = stage.AdvanceUntil(
            () => Engine.Scenes.Find(SceneNames.Gameplay) is not null && Engine.Scenes.FindAll<PatientQueueController>().Any(queue => queue.Patients.Count > 0),
            MostSteps);
        if (!up)
        {
            Console.Error.WriteLine($"{name}: the hospital never came up with a patient at the desk.");
        }

        return up;
    }

    /// <summary>A player who has passed so many levels and days and bought nothing.</summary>
    private static void Progress(int levels, int day)
    {
        DatabaseManager.SetInt(LevelProgressController.CurrentLevelKey, levels);
        DatabaseManager.SetInt(LevelProgressController.TotalLevelsKey, levels);
        DatabaseManager.SetInt(DayProgressController.DayKey, day);
    }

    /// <summary>The end of the first day: the first rooms, nothing bought.</summary>
    private static void Young() => Progress(levels: 3, day: 1);

    /// <summary>Every room open, every doctor hired and every track bought to its end.</summary>
    private static void FullyBuilt()
    {
        Progress(levels: 90, day: 30);
        DatabaseManager.SetBool(UpgradesTutorialView._tutorialKey, true);
        foreach (var room in Enum.GetValues<Department>().Where(room => room != Department.None))
        {
            DepartmentUnlockState.SetDepartmentUnLockState(room, true);
            DoctorPurchaseState.SetDoctorUpgradeState(room.ToString(), true);
        }

        foreach (var upgrade in Enum.GetValues<UpgradeType>())
        {
            UpgradeState.SetUpgradeState(upgrade, 99);
        }
    }

    private bool Press(string name)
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

    private void Stop(string name)
    {
        _seen.Add(name);
        stage.Shot(run.ShotPath($"hospital-{_seen.Count:00}-{name}"));
    }
}
