/*
 * Subscribes to the bus in Initialize and turns its signals into calls on the controllers. A level
 * runs from PreLoadGame through the transition controller's camera callback to loading, StartGame,
 * and then CompleteGame or FailGame, whose screens follow after a delay. Success unloads the game
 * and shows the hospital again; failure loads the same game once more and waits for a restart. The
 * controllers held in properties must be assigned before Initialize runs, and level signals may
 * come only after it has finished.
 */
namespace Bedside.Game;

/// <summary>
/// The hub of the gameplay scene: builds the hospital in a fixed order at start-up, then carries each level from the desk into
/// its mini-game and back. It acts only on bus events and on the transition controller's calls.
/// </summary>
public class GameController : Component, IGameBaseState
{
    /// <summary>
    /// These fields are null until Initialize fills them, and the = null! only silences the
    /// compiler.
    /// </summary>
    private DayController _dayController = null!;
    private LevelController _levelController = null!;
    private TransitionController _transitionController = null!;
    private UpgradesController _upgradesController = null!;
    private QualitySettingsController _qualitySettingsController = null!;
    private VipRewardController _vipRewardController = null!;
    private OfflineEarningsController _offlineEarningsController = null!;

    // While a failed level's game is reloaded behind the fail screen, the post-load step waits for RETRY.
    private bool _isLevelFail;

    public GamePlayController GamePlayController { get; set; } = null!;

    public DepartmentController DepartmentController { get; set; } = null!;

    public UIViewController UIViewController { get; set; } = null!;

    public LiveEnvironmentController LiveEnvironmentController { get; set; } = null!;

    public PatientQueueController PatientQueueController { get; set; } = null!;

    public WorldController WorldController { get; set; } = null!;

    public EarningsController EarningsController { get; set; } = null!;

    public CashOnFloorController CashOnFloorPathController { get; set; } = null!;

    /// <summary>
    /// True from the moment the fail screen opens until the next PostLoadGame call clears it.
    /// </summary>
    public bool IsLevelFail => _isLevelFail;

    /// <summary>The rows of the meta-data file reach their registries through the bus, so those exist before it is read.</summary>
    public void Initialize()
    {
        EventManager.DoFireForceSplashFadeEvent(1);
        _dayController = new DayController();
        // The handlers are attached before all the controllers exist. LoadFirstView, for one, uses
        // the offline earnings controller built near the end of this method, so its signal must
        // not be raised earlier.
        InitializeEvents();
        Utility.Initialize();
        DepartmentController.Initialize();
        _levelController = new LevelController();
        _transitionController = new TransitionController(this);
        _upgradesController = new UpgradesController();
        _qualitySettingsController = new QualitySettingsController();
        _vipRewardController = new VipRewardController();
        CashOnFloorPathController.Initialize();
        LiveEnvironmentController.Initialize();
        MovementPathParser.ParseMovementPathJson();
        MetaLoader.LoadData();
        // Needs the level records, which reach the level controller only while the two lines above
        // run.
        _levelController.InitializeUnlockedGames();
        _upgradesController.Initialize();
        PatientQueueController.Initialize();
        EarningsController.Initialize();
        UIViewController.Show(null);
        GamePlayController.Initialize();
        DepartmentController.InitializeDepartmentUnlockingSystem();
        _offlineEarningsController = new OfflineEarningsController();
        // Comes after the constructor because the handler is bound to that instance; ticks before
        // this point do not mark the player as present.
        EarningsController.Ticked += _offlineEarningsController.MarkPresent;
    }

    public void LoadFirstView()
    {
        EventManager.DoFireShowViewEvent(Views.MainMenu, null);
        DepartmentController.UpdateUnlockingPercentage();
        _offlineEarningsController.CheckForOfflineEarningsReward();
    }

    public void LoadGame() => LoadGame(_levelController.GetCurrentGame().AssociatedGame);

    public virtual void LoadGame(MiniGameType miniGameType) => GamePlayController.MiniGameController.LoadGame(miniGameType);

    public virtual void PostLoadGame()
    {
        // Lets one call pass without effect. After a failure the reload makes the first call,
        // which finds the flag true, clears it and returns; RETRY makes the second, which finds it
        // false and goes on to the mini-game.
        if (_isLevelFail)
        {
            _isLevelFail = false;
            return;
        }

        GamePlayController.MiniGameController.PostLoadGame();
    }

    public virtual void UnloadGame() => GamePlayController.MiniGameController.UnLoadGame();

    public virtual void StartGame()
    {
        EventManager.DoFireHideViewEvent();
        GamePlayController.StartGame();
    }

    public virtual void CompleteGame()
    {
        // Only schedules the screen. The rest of the method runs first, and the game stays loaded
        // until the delay has passed.
        Tween.After(Configs.ViewConfigs.LevelCompleteScreenDelay, ShowLevelCompleteScreen);
        EventManager.DoFireUpdateLevelProgressEvent();
        DepartmentController.UpdateDepartmentProgress();
        GamePlayController.CompleteGame();
        EventManager.DoFireReleaseAllCashFromFloorEvent();
    }

    public virtual void FailGame()
    {
        // Done at once rather than with the delayed screen, while the failed game is still loaded.
        LevelFailController.PrepareFaces();
        Tween.After(Configs.ViewConfigs.LevelFailScreenDelay, ShowLevelFailScreen);
        GamePlayController.FailGame();
    }

    /// <summary>The hospital is hidden and its movers stop while a mini-game is on screen.</summary>
    public void SetWorldState(bool state)
    {
        WorldController.SetWorldState(state);
        // Inverted because the event carries isPaused: SetWorldState(true) sends false, and
        // movement goes on.
        EventManager.DoFireSetMovementPermissionEvent(!state);
    }

    /// <summary>
    /// Preloads rather than loads the current game, and does not touch the failure flag.
    /// </summary>
    public void LoadGameState() => GamePlayController.MiniGameController.PreloadGame(_levelController.GetCurrentGame().AssociatedGame);

    /// <summary>
    /// Must run once per controller: the bus is static, so a second run would attach each handler
    /// twice and every signal would be handled double. StartGame, CompleteGame and FailGame are
    /// virtual, and the bus calls the override if a derived class has one.
    /// </summary>
    private void InitializeEvents()
    {
        EventManager.OnGameLoadingComplete += GameLoadingComplete;
        EventManager.OnLoadWorldView += LoadWorldView;
        EventManager.OnLoadFirstView += LoadFirstView;
        EventManager.OnPreLoadGame += PreLoadGame;
        EventManager.OnStartGame += StartGame;
        EventManager.OnCompleteGame += CompleteGame;
        EventManager.OnFailGame += FailGame;
        EventManager.OnRestartGame += RestartGame;
        EventManager.OnShowDepartmentUnlockAnimation += ShowDepartmentUnlockAnimation;
        EventManager.OnSkipGame += SkipGame;
    }

    private void GameLoadingComplete() => EventManager.DoFireApplySplashFadeEvent(Fade.Out, LoadingFadeComplete);

    private void LoadingFadeComplete()
    {
        LoadFirstView();
        EventManager.DoFireCameraTransitionCompleteEvent(CameraView.Perspective);
    }

    private void PreLoadGame()
    {
        // Clears the result of an earlier day check before the new level begins.
        _dayController.SetDayComplete(false);
        PatientQueueController.HideSpeechBubble();
        EventManager.DoFireDispatchCameraEvent(CameraState.DispatchOut, _transitionController.CameraDispatchedOut, 0.8f);
    }

    private void RestartGame() => PostLoadGame();

    private void ShowLevelCompleteScreen()
    {
        EventManager.DoFireShowViewEvent(Views.LevelComplete, null);
        _levelController.RemoveLastGame();
        SetWorldState(true);
        UnloadGame();
        // Handlers run inside this call, so they have dealt with the new level number before the
        // rating check below.
        EventManager.DoFireGameLevelCompletedEvent(EventManager.DoFireGetCurrentLevelEvent() + 1);
        EventManager.DoFireCheckForAppRatingEvent();
    }

    /// <summary>The same game is loaded again behind the screen; RETRY brings it into view.</summary>
    private void ShowLevelFailScreen()
    {
        // Must be set before the reload, or the post-load step would start the game behind the
        // fail screen.
        _isLevelFail = true;
        EventManager.DoFireShowViewEvent(Views.LevelFail, null);
        UnloadGame();
        LoadGameState();
    }

    private void LoadWorldView()
    {
        PatientQueueController.PatientTreatmentComplete();
        var unlocked = DepartmentController.IsDepartmentUnlocked();
        // When a department is unlocked the day-end view is held back; the day is then completed
        // in ShowDepartmentUnlockAnimation.
        _dayController.CheckForDayEnd(canShowView: !unlocked);
        _transitionController.MoveToWorldView();
    }

    private void ShowDepartmentUnlockAnimation(bool animate)
    {
        DepartmentController.ShowDepartmentUnlockAnimation(animate);
        _dayController.DayComplete();
    }

    private void SkipGame()
    {
        _levelController.SkipGame();
        PatientQueueController.SkipPatient();
        _levelController.RemoveLastGame();
        Tween.After(0.8f, () =>
        {
            _dayController.CheckForDayEnd(true);
            // At the end of the day the queue stays put and the menu buttons are not called in, so
            // the two steps below belong only to a day that goes on.
            if (EventManager.DoFireIsDayCompleteEvent())
            {
                return;
            }

            PatientQueueController.MoveForwardInQueue();
            EventManager.DoFireMoveMainMenuButtonsEvent(ButtonsMoveType.MoveIn, CameraView.Perspective, false, 0.25f, false);
        });
    }
}
