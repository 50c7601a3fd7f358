namespace Bedside.Game;

/// <summary>
/// The ambulance run: the ambulance drives itself down an endless street of recycled patches, and every tap sends it
/// into the other lane, past the traffic and through the trails of cash that the cars leave. Near the end of the
/// level's time the road closes at the hospital, where the ambulance parks along a curve. It cannot be lost; the cash
/// it collected is handed to the hospital as the VIP reward.
/// </summary>
public sealed class AmbulanceRushController : BaseMiniGameController<AmbulanceRushRefs>
{
    /// <summary>Traffic holds back this long after the start, so that the player sees the open road first.</summary>
    public const float CarsDelay = 1;

    public MiniGameState gameState;
    public AmbulanceRushLevelDataModel gameDataModel = new(1, 1, 1, 1, 1);

    public override void LoadGame(BaseLevelDataModel dataModel)
    {
        base.LoadGame(dataModel);
        gameDataModel = dataModel as AmbulanceRushLevelDataModel
            ?? throw new ArgumentException($"The ambulance run cannot play a {dataModel.GetType().Name}.", nameof(dataModel));
        AmbulanceRushGameConstants.TakeSpeeds(gameDataModel);
        MiniGameRefs.levelController.currentLevelModel = gameDataModel;
        Initialize();
    }

    /// <summary>Builds the level behind the fade.</summary>
    public void Initialize()
    {
        var refs = MiniGameRefs;
        StopRoutines();
        SetState(MiniGameState.Init);
        refs.inputController.freezeInput = true;
        refs.uiController.HideAll();
        refs.pathController.Initialize();
        refs.playerController.LoadData();
        refs.cameraController.Initialize(refs.gameplayRefs.cameraFollow);
        refs.gameplayRefs.cameraFollow.Initialize();
        SetCameraTarget();
        refs.vehicleController.Initialize(GetVehicleSpawnerTransform(), gameDataModel);
        refs.PedestrianController.Initialize(GetVehicleSpawnerTransform(), refs.gameplayRefs.PedestriansContainer);
        refs.World.Active = false;
        refs.CashController.LoadGame(gameDataModel);
    }

    public override void PostLoadGame()
    {
        var refs = MiniGameRefs;
        refs.gameplayRefs.Sky.Material = refs.gameplayRefs.SkyBoxMaterial;
        refs.gameplayRefs.Sky.Owner.Active = true;
        refs.World.Active = true;
        AmbulanceRushEventManager.DoFirePostLoadGame();

        // The very first run is already under way behind the prompt, so that the first taps teach themselves.
        if (!IsTutorialCompleted)
        {
            SetState(MiniGameState.Start);
            refs.playerController.StartGame();
        }
    }

    public override void StartGame()
    {
        var refs = MiniGameRefs;
        SetState(MiniGameState.Start);
        refs.playerController.StartGame();
        refs.inputController.freezeInput = false;
        refs.levelController.StartLevelTime();
        StartRoutine(StartSpawningCarsDelayed(CarsDelay));
        refs.CashController.IsSpawningCash = true;
    }

    public override void CompleteGame() => SetState(MiniGameState.Complete);

    public override void FailGame() => GameOver();

    public override void UnLoadGame()
    {
        var refs = MiniGameRefs;
        refs.gameplayRefs.Sky.Material = null!;
        refs.gameplayRefs.Sky.Owner.Active = false;
        SetState(MiniGameState.None);
        base.UnLoadGame();
        StopRoutines();
        refs.vfxController.Unload();
        refs.CashController.Unload();
        refs.uiController.HideAll();
        refs.World.Active = false;
    }

    /// <summary>The point ahead of the ambulance where traffic, pickups and pedestrians appear.</summary>
    public SceneObject GetVehicleSpawnerTransform() => MiniGameRefs.playerController.GetVehicleSpawnerTransform();

    public bool IsTutorialCompleted => DatabaseManager.GetBool(AmbulanceRushGameConstants.AMBULANE_RUSH_TUTORIAL_COMPLETED_KEY, false);

    protected override void RegisterEvents()
    {
        UnregisterEvents();
        AmbulanceRushEventManager.OnTapToPlayClicked += StartGame;
        AmbulanceRushEventManager.OnPlayerLevelEndAnimationCompleted += OnPlayerLevelEndAnimationCompleted;
        var refs = MiniGameRefs;
        refs.inputController.RegisterEvents();
        refs.levelController.RegisterEvents();
        refs.playerController.RegisterEvents();
        refs.gameplayRefs.cameraFollow.RegisterEvents();
        refs.vehicleController.RegisterEvents();
        refs.cameraController.RegisterEvents();
        refs.vfxController.RegisterEvents();
        refs.PedestrianController.RegisterEvents();
        refs.uiController.RegisterEvents();
        refs.CashController.RegisterEvents();
    }

    protected override void UnregisterEvents()
    {
        AmbulanceRushEventManager.OnTapToPlayClicked -= StartGame;
        AmbulanceRushEventManager.OnPlayerLevelEndAnimationCompleted -= OnPlayerLevelEndAnimationCompleted;
        var refs = MiniGameRefs;
        refs.inputController.UnRegisterEvents();
        refs.levelController.UnRegisterEvents();
        refs.playerController.UnRegisterEvents();
        refs.gameplayRefs.cameraFollow.UnRegisterEvents();
        refs.vehicleController.UnRegisterEvents();
        refs.cameraController.UnRegisterEvents();
        refs.vfxController.UnRegisterEvents();
        refs.PedestrianController.UnRegisterEvents();
        refs.uiController.UnRegisterEvents();
        refs.CashController.UnRegisterEvents();
        refs.pathController.UnRegisterEvents();
    }

    protected override void OnUpdate()
    {
        if (gameState == MiniGameState.Start && MiniGameRefs is { } refs)
        {
            refs.vehicleController.UpdateVehicles();
        }
    }

    private void SetState(MiniGameState state)
    {
        gameState = state;
        AmbulanceRushEventManager.DoFireOnGameStateChanged(state);
    }

    private void SetCameraTarget() => MiniGameRefs.gameplayRefs.cameraFollow.Target = MiniGameRefs.playerController.GetPlayerObject();

    private void GameOver()
    {
        SetState(MiniGameState.Fail);
        AmbulanceRushEventManager.DoFireToggleInputFreeze(true);
        Vibration.Vibrate(ImpactFeedback.Heavy);
    }

    /// <summary>The flag is written after the host has handled the completion, which still sees a first run.</summary>
    private void OnPlayerLevelEndAnimationCompleted()
    {
        EventManager.DoFireCompleteGameEvent();
        DatabaseManager.SetBool(AmbulanceRushGameConstants.AMBULANE_RUSH_TUTORIAL_COMPLETED_KEY, true);
    }

    private IEnumerable<Wait> StartSpawningCarsDelayed(float delay)
    {
        yield return Wait.Seconds(delay);
        MiniGameRefs.vehicleController.CanSpawnCars = true;
    }
}
