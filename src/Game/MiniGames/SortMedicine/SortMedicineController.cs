namespace Bedside.Game;

/// <summary>
/// Medicine sorting: a circle of glass tubes stands before the seated patient, all but a few filled with coloured
/// medicines, mixed so that no tube starts sorted. A tap lifts a tube's top medicine and a second tap drops it on
/// another tube, until every colour fills a tube of four. The mixer then brews the medicine and the dispenser hands the
/// patient a flask. The game cannot be lost.
/// </summary>
public sealed class SortMedicineController : BaseMiniGameController<SortMedicineRefs>
{
    public SortMedicineTubesController TubesController = null!;
    public SortMedicineInputController InputController = null!;
    public SortMedicineVfxController VfxController = null!;
    public SortMedicineCameraController CameraController = null!;
    public SortMedicineUIController UIController = null!;
    public SortMedicineGameplayController GameplayController = null!;

    private SortMedicineLevelDataModel _dataModel = new(0, 0);

    public SortMedicineLevelDataModel LevelModel => _dataModel;

    public override void LoadGame(BaseLevelDataModel dataModel)
    {
        base.LoadGame(dataModel);
        _dataModel = dataModel as SortMedicineLevelDataModel ?? new SortMedicineLevelDataModel(0, 0);
        var tuning = Configs.SortMedicineGameConfigs;
        TubesController.SpawningRadius = tuning.radius;
        TubesController.InitialAngle = tuning.initialAngle;
        TubesController.AngleIncrement = tuning.angleIncrement;
        TubesController.Load(_dataModel.TubesToSpawnCount, _dataModel.EmptyTubesCount);
        SortMedicineEventManager.DoFireToggleInputFreeze(true);
    }

    public override void PostLoadGame()
    {
        Owner.Active = true;
        SortMedicineEventManager.DoFirePostLoadGame();
    }

    public override void StartGame()
    {
        SortMedicineEventManager.DoFireToggleInputFreeze(false);
        CameraController.ChangeCameraToGameplay();
        UIController.OnGameStart();
        VfxController.EnableBlur(true);
        TubesController.EnvironmentRefs.ResetTransforms();
    }

    public override void CompleteGame()
    {
    }

    public override void FailGame()
    {
    }

    public override void UnLoadGame()
    {
        base.UnLoadGame();
        TubesController.Unload();
        VfxController.Unload();
        GameplayController.UnloadGame();
        Owner.Active = false;
    }

    protected override void RegisterEvents()
    {
        TubesController.RegisterEvents();
        InputController.RegisterEvents();
        VfxController.RegisterEvents();
        CameraController.RegisterEvents();
        UIController.RegisterEvents();
        GameplayController.RegisterEvents();
    }

    protected override void UnregisterEvents()
    {
        TubesController.UnRegisterEvents();
        InputController.UnRegisterEvents();
        VfxController.UnRegisterEvents();
        CameraController.UnRegisterEvents();
        UIController.UnRegisterEvents();
        GameplayController.UnRegisterEvents();
    }
}
