using Bedside.Content;
using Bedside.Desktop;
using Bedside.Game;
using Bedside.Playtest;
using CameraView = Bedside.Game.CameraView;

namespace Bedside.Tests;

/// <summary>
/// A stand-in hospital for the screens: a lit room behind the views, and the answers that the hospital's controllers give on
/// the bus (cash, days, levels, upgrades, rooms), held in plain fields that a test sets. The camera's moves
/// arrive half a second after they are asked for.
/// </summary>
public sealed class ViewsRig : Component
{
    public const string SceneName = "Views rig";

    private const float CameraMove = 0.5f;

    public float EarningsPerSecond = 12;
    public int CurrentDay;
    public int SubLevel;
    public int DayLevels = 5;
    public bool DayComplete;
    public int CurrentLevel = 1;
    public int TotalLevels = 1;
    public int MiniGameLevel;
    public bool VipPlayed;
    public float VipReward = 500;
    public double OfflineReward = 1_234;
    public bool RoomJustOpened;
    public Department OpenedRoom = Department.Room3;
    public Department NextRoom = Department.Room3;
    public int MaxUpgradeLevel = 10;
    public DepartmentAssociatedData? AtDesk;
    public readonly Dictionary<UpgradeType, int> UpgradeLevels = new() { [UpgradeType.PatientCapacity] = 0, [UpgradeType.Staff] = 0, [UpgradeType.Equipment] = 0 };
    public readonly List<string> Raised = [];

    private Camera _camera = null!;

    /// <summary>
    /// Registers the rig's scene (the room, the views, the fades) in a fresh game and loads it; the rig is ready once
    /// the load is done.
    /// </summary>
    public static SceneOperation Load()
    {
        Engine.Scenes.Register(SceneName, Build);
        return Engine.Scenes.LoadAdditive(SceneName);
    }

    public static ViewsRig Find() => Engine.Scenes.FindAll<ViewsRig>().Single();

    public static double Cash
    {
        get => CurrencyManager.GetCurrency(Currency.Cash);
        set => CurrencyManager.AddCurrency(Currency.Cash, value - CurrencyManager.GetCurrency(Currency.Cash));
    }

    public static double UpgradeCost(int level) => Math.Round(80 * Math.Pow(1.6, level));

    public void Show(Views view) => EventManager.DoFireShowViewEvent(view, null);

    public DepartmentAssociatedData Room(Department room) => Configs.LevelConfigs.GetAssociatedData(room)!;

    /// <summary>The room that is open from the start.</summary>
    public DepartmentAssociatedData FirstRoom => Room(UnlockList()[0].DepartmentType);

    protected override void OnWake()
    {
        _camera = Engine.Scenes.FindAll<Camera>().First(camera => camera.Owner.Name == "Camera");
        AtDesk = FirstRoom;
        NextRoom = OpenedRoom = UnlockList()[1].DepartmentType;
        EventManager.OnGetEarningsPerSecond += () => EarningsPerSecond;
        EventManager.OnGetCurrentUpgradeLevel += track => UpgradeLevels[track];
        EventManager.OnGetCurrentUpgradeCost += track => UpgradeLevels[track] >= MaxUpgradeLevel ? 0 : UpgradeCost(UpgradeLevels[track]);
        EventManager.OnIsMaxUpgradeLevelReached += track => UpgradeLevels[track] >= MaxUpgradeLevel;
        EventManager.OnGetCurrentUpgradeValue += track => UpgradeLevels[track];
        EventManager.OnApplyUpgrade += track => UpgradeLevels[track]++;
        EventManager.OnUpgradeViewOpen += EventManager.DoFireAdUpgradeStateChanged;
        EventManager.OnGetCurrentDay += () => CurrentDay;
        EventManager.OnGetCurrentSubLevel += () => SubLevel;
        EventManager.OnGetDayData += day => new DayDataModel { Levels = DayLevels };
        EventManager.OnIsDayComplete += () => DayComplete;
        EventManager.OnGetCurrentLevel += () => CurrentLevel;
        EventManager.OnGetTotalLevels += () => TotalLevels;
        EventManager.OnGetMiniGameLevel += _ => MiniGameLevel;
        EventManager.OnGetCurrentMiniGameData += () => AtDesk!;
        EventManager.OnIsVipGamePlayed += () => VipPlayed;
        EventManager.OnGetTotalVipReward += () => VipReward;
        EventManager.OnGetOfflineIncomeReward += () => OfflineReward;
        EventManager.OnIsDepartmentUnlocked += () => RoomJustOpened;
        EventManager.OnGetUnlockedDepartment += () => OpenedRoom;
        EventManager.OnGetOperationDepartmentUnlockList += UnlockList;
        EventManager.OnGetDepartmentToUnlock += NextToUnlock;
        EventManager.OnGetCurrentCharacterSetup += () => Configs.GameConfigs.RandomCharacterModel;
        EventManager.OnGetMainCamera += () => _camera;
        EventManager.OnGetUICamera += () => Interface.Camera;
        EventManager.OnSwitchCameraPerspective += view =>
        {
            Raised.Add("SwitchCameraPerspective " + view);
            Tween.After(CameraMove, () => EventManager.DoFireCameraTransitionCompleteEvent(view));
        };
        EventManager.OnLoadFirstView += () => Show(Views.MainMenu);
        EventManager.OnLoadWorldView += ReturnFromGame;
        EventManager.OnPreLoadGame += () => Raised.Add("PreLoadGame");
        EventManager.OnSkipGame += () =>
        {
            Raised.Add("SkipGame");
            Tween.After(0.8f, () => EventManager.DoFireMoveMainMenuButtonsEvent(ButtonsMoveType.MoveIn, CameraView.Perspective, false, 0.25f, false));
        };
        EventManager.OnRestartGame += () => Raised.Add("RestartGame");
        EventManager.OnShowDepartmentUnlockAnimation += animate =>
        {
            Raised.Add("ShowDepartmentUnlockAnimation " + animate);
            DepartmentUnlockState.SetDepartmentUnLockState(OpenedRoom, true);
            EventManager.DoFireUnlockDepartmentEvent(OpenedRoom);
            EventManager.DoFireDepartmentUnlockedEvent(OpenedRoom);
        };
        EventManager.OnSetCameraInput += state => Raised.Add("SetCameraInput " + state);
        // The first room of the unlock order is open from the start, as in the game.
        DepartmentUnlockState.SetDepartmentUnLockState(UnlockList()[0].DepartmentType, true);

        // As the game controller does at start-up: the splash is lifted and the view manager listens from now on.
        EventManager.DoFireForceSplashFadeEvent(0);
        Engine.Scenes.FindAll<UIViewController>().Single().Show(null);
    }

    /// <summary>The way back from a level: to a newly opened room, to the day's end, or to the desk.</summary>
    private void ReturnFromGame()
    {
        Raised.Add("LoadWorldView");
        if (RoomJustOpened)
        {
            return;
        }

        Show(Views.MainMenu);
        if (!DayComplete)
        {
            Tween.After(CameraMove, () => EventManager.DoFireCameraTransitionCompleteEvent(CameraView.Perspective));
        }
    }

    private static IEnumerable<SceneObject> Build()
    {
        foreach (var part in Showroom.Build().Where(part => part.Name is not "Showroom interface"))
        {
            yield return part;
        }

        yield return Languages.Controller();
        yield return ViewTemplates.BuildAppRating();
        yield return GameplayInterface.Build();
        yield return new SceneObject("Rig").With(new ViewsRig());
    }

    private List<DepartmentModel> UnlockList() => [.. Configs.LevelConfigs.DepartmentAssociatedData
        .Where(data => !data.IsVip)
        .Select((data, order) => new DepartmentModel { DepartmentType = data.Department, LevelsToUnlock = order * 4 })];

    private DepartmentUnlockingModel? NextToUnlock()
    {
        var list = UnlockList();
        int index = list.FindIndex(room => room.DepartmentType == NextRoom);
        return index <= 0 ? null : new DepartmentUnlockingModel { DepartmentModel = list[index], LastDepartmentUnlockingLevel = list[index - 1].LevelsToUnlock };
    }
}
