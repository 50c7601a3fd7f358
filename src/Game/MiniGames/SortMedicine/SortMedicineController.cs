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
        var (tubes, empty) = Playable(_dataModel.TubesToSpawnCount, _dataModel.EmptyTubesCount);
        TubesController.Load(tubes, empty);
        SortMedicineEventManager.DoFireToggleInputFreeze(true);
    }

    /// <summary>
    /// A row outside what the mixer holds still makes a level that can be finished: at least two colours, one empty
    /// tube to sort them with, no more tubes than holders and no more filled ones than there are colours. Otherwise
    /// the mixing would never end, or the tubes would have nowhere to stand.
    /// </summary>
    private (int Tubes, int Empty) Playable(int tubes, int empty)
    {
        int holders = TubesController.EnvironmentRefs.tubeContainers.Length;
        int colours = TubesController.tempColors.Count;
        tubes = Math.Clamp(tubes, 3, Math.Max(3, holders));
        empty = Math.Clamp(empty, Math.Max(1, tubes - colours), tubes - 2);
        return (tubes, empty);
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
