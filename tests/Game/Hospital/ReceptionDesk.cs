/*
 * Runs the day, level and queue controllers together and reads their state back, mostly over the
 * event bus. Launch sets everything up on a save in one temporary folder: static state first, then
 * configuration and room locks, the controllers, the table rows, and the queue last. Win and Skip
 * each take one level from the patient at the desk to the next, moving time on by hand so that
 * timers run out. Restart saves and launches again, which replaces the controllers and the queue
 * but reuses the folder and the tables given to the constructor.
 */
using Bedside.Game;
using CameraView = Bedside.Game.CameraView;

namespace Bedside.Tests;

/// <summary>
/// The reception's rules without the building: the day, level and queue controllers on a throw-away save, with two
/// normal games and one VIP game open, driven through a level as the game controller drives them.
/// </summary>
sealed class ReceptionDesk : IDisposable
{
    public static readonly DepartmentAssociatedData Dentist = Entry(Department.Room1, MiniGameNames.Dentist, isVip: false);
    public static readonly DepartmentAssociatedData Xray = Entry(Department.Room2, MiniGameNames.Xray, isVip: false);
    public static readonly DepartmentAssociatedData Stretcher = Entry(Department.Room3, MiniGameNames.StretcherRun, isVip: true);

    /// <summary>
    /// Lives as long as the desk, not the launch, so what was saved before a Restart is there after
    /// it.
    /// </summary>
    private readonly TemporaryFolder _folder = new();
    private readonly (int Levels, bool ClosingVip)[] _days;
    private readonly int _vipInterval;
    private readonly int _places;
    private readonly string[] _script;
    private readonly bool _vipRoomOpen;
    private DayController _day = null!;
    private LevelController _levels = null!;

    public ReceptionDesk((int Levels, bool ClosingVip)[] days, int vipInterval, int places, params string[] script)
        : this(days, vipInterval, places, vipRoomOpen: true, script)
    {
    }

    public ReceptionDesk((int Levels, bool ClosingVip)[] days, int vipInterval, int places, bool vipRoomOpen, params string[] script)
    {
        (_days, _vipInterval, _places, _script, _vipRoomOpen) = (days, vipInterval, places, script, vipRoomOpen);
        Launch();
    }

    /// <summary>
    /// Each launch makes a new queue, so a reference kept from before a Restart points to the old
    /// line.
    /// </summary>
    public PatientQueueController Queue { get; private set; } = null!;

    /// <summary>
    /// The cast holds because Launch sets the same LinePatient template for all four patient kinds.
    /// The sequence is lazy, so copy it before playing on if the old line is needed.
    /// </summary>
    public IEnumerable<LinePatient> Line => Queue.Patients.Cast<LinePatient>();

    public int Day => EventManager.DoFireGetCurrentDayEvent();

    public int SubLevel => EventManager.DoFireGetCurrentSubLevelEvent();

    public int TotalLevels => EventManager.DoFireGetTotalLevelsEvent();

    public int CurrentLevel => EventManager.DoFireGetCurrentLevelEvent();

    public DepartmentAssociatedData GameAtDesk => _levels.GetCurrentGame();

    /// <summary>Leaves the game and starts it again on the same save, as after closing the window.</summary>
    public void Restart()
    {
        // Must come before Launch, which resets the static state and opens the folder anew.
        Preferences.Save();
        Launch();
    }

    /// <summary>Play is pressed and the level won; the player collects and the camera comes back to the desk.</summary>
    public void Win()
    {
        EventManager.DoFireGetMiniGameLevelEvent(GameAtDesk.AssociatedGame);
        EventManager.DoFireUpdateLevelProgressEvent();
        // The finished game is removed before the queue and the day are told, so both work on the
        // level list as it stands after the win.
        _levels.RemoveLastGame();
        Queue.PatientTreatmentComplete();
        _day.CheckForDayEnd(canShowView: true);
        // The question is asked after CheckForDayEnd, so the answer already takes the level just
        // won into account.
        Settle(EventManager.DoFireIsDayCompleteEvent());
    }

    /// <summary>
    /// Skips the patient at the desk without playing. Unlike a win, the line is moved up by a
    /// direct call when the day goes on, and only a day that ends goes through Settle.
    /// </summary>
    public void Skip()
    {
        EventManager.DoFireSkipGameEvent();
        _levels.SkipGame();
        Queue.SkipPatient();
        _levels.RemoveLastGame();
        // Time passes between the skip and the day check, so the timers that the skip started can
        // run first.
        Advance.Seconds(0.8f);
        _day.CheckForDayEnd(canShowView: true);
        if (EventManager.DoFireIsDayCompleteEvent())
        {
            Settle(dayOver: true);
        }
        else
        {
            Queue.MoveForwardInQueue();
        }

        // LinePatient takes one second to walk away, so this lets a departure that is still
        // running finish before the caller looks at the line.
        Advance.Seconds(1);
    }

    public void Dispose()
    {
        // The static state is reset while the save's folder still exists; only then is the folder
        // disposed of.
        GameStatics.Restart();
        _folder.Dispose();
    }

    private static DepartmentAssociatedData Entry(Department room, string game, bool isVip) =>
        new() { Department = room, AssociatedGame = new MiniGameType(game), IsVip = isVip };

    private static LinePatient Template()
    {
        var template = new SceneObject("Patient").Add(new LinePatient());
        template.Owner.Active = false;
        return template;
    }

    /// <summary>A day that has ended brings its screen, whose button fills the line for the next; then the camera is back.</summary>
    private void Settle(bool dayOver)
    {
        if (dayOver)
        {
            // The queue event stands for the button on the day's closing screen, so it waits out
            // the delay before that screen.
            Advance.Seconds(Configs.ViewConfigs.DayCompleteScreenDelay);
            EventManager.DoFireUpdatePatientQueueEvent();
        }

        EventManager.DoFireCameraTransitionCompleteEvent(CameraView.Perspective);
        Advance.Seconds(0.1f);
    }

    private void Launch()
    {
        // The seed is the same for each launch, so random choices repeat from run to run and a
        // failing case can be played again.
        GameStatics.Restart(seed: 11);
        Assert.True(Preferences.Open(_folder.Path));
        foreach (var game in new[] { Dentist, Xray, Stretcher })
        {
            // Each game gets an empty scene under its name, enough for it to be known without
            // building its content.
            Scenes.Register(game.AssociatedGame.MiniGame, () => []);
        }

        var patient = Template();
        Configs.GameConfigs = new GameConfig
        {
            MaxPatientQueueSize = _places,
            GapInPatientQueue = 1,
            PatientQueueGapRange = new(0, 0),
            SimplePatientObject = patient,
            DentistPatientObject = patient,
            WheelChairPatientObject = patient,
            StretcherPatientObject = patient,
        };
        // The configuration has to be complete before the controllers are made and the games
        // initialised further down.
        Configs.LevelConfigs = new LevelConfig { DepartmentAssociatedData = [Dentist, Xray, Stretcher] };
        Configs.ViewConfigs = new ViewConfig();
        foreach (var entry in Configs.LevelConfigs.DepartmentAssociatedData)
        {
            // Normal rooms are open in either case; the VIP room follows the flag. With the flag
            // false, the stretcher entry gives false || !true, which is locked.
            DepartmentUnlockState.SetDepartmentUnLockState(entry.Department, _vipRoomOpen || !entry.IsVip);
        }

        // The controllers are made before the rows are sent, since an event reaches only those who
        // already listen.
        _day = new DayController();
        _levels = new LevelController();
        for (int id = 0; id < _days.Length; id++)
        {
            // Day ids count from 0 in the order of the array, so the first entry is the day a
            // fresh save opens on.
            EventManager.DoFireAddDayDataEvent(new DayDataModel { DayId = id, Levels = _days[id].Levels, IsLastLevelVip = _days[id].ClosingVip });
        }

        EventManager.DoFireSetVipGameIntevalEvent(_vipInterval);
        foreach (var (game, id) in _script.Select((game, id) => (game, id)))
        {
            // Scripted levels are numbered from 1: the first name in the script gets LevelId 1.
            // Only the stretcher run is marked as VIP.
            EventManager.DoFireAddLevelDataEvent(new LevelDataModel(new MiniGameType(game), game == MiniGameNames.StretcherRun) { LevelId = id + 1 });
        }

        // Needs the room locks and the rows above, and must precede the queue, whose patients are
        // given their games from the levels.
        _levels.InitializeUnlockedGames();
        var line = new SceneObject("Line");
        var door = SceneObject.Create("Door", line);
        door.LocalPosition = new(-10, 0, 0);
        Queue = line.Add(new PatientQueueController { PatientQueueRefs = new PatientQueueRefs { PatientContainer = line, PatientMoveInPoints = [door] } });
        Queue.Initialize();
        // Reports the camera at the desk, as Settle does after a level, so a new launch starts
        // from the same state as a level just finished.
        EventManager.DoFireCameraTransitionCompleteEvent(CameraView.Perspective);
    }
}
