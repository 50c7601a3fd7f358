namespace Bedside.Game;

/// <summary>
/// Growing: short patients walk one at a time into the height machine, which marks a target bar. Holding grows the
/// one inside ever faster; letting go at or above the mark sends it off happy, letting go below keeps it inside for
/// another go, and growing it far past the mark bursts it and loses the level. There is no start prompt.
/// </summary>
public sealed class SizeMeRightController : BoothGameController<SizeMeRightRefs>
{
    private SizeMeRightLevelDataModel _dataModel = null!;
    private int _targetHeightMin;
    private int _targetHeightMax;
    private float _patientHeightMin;
    private float _patientHeightMax;

    public SizeMeRightLevelDataModel LevelModel => _dataModel;

    protected override BoothEventHub Hub => SizeMeRightEventManager.Hub;

    public override void LoadGame(BaseLevelDataModel dataModel)
    {
        base.LoadGame(dataModel);
        _dataModel = (SizeMeRightLevelDataModel)dataModel;
        _patientsLeft = _dataModel.PatientsToCure;
        (_targetHeightMin, _targetHeightMax) = (_dataModel.TargetHeightMin, _dataModel.TargetHeightMax);
        (_patientHeightMin, _patientHeightMax) = (_dataModel.PatientHeightMin, _dataModel.PatientHeightMax);

        ConstantsInitialize();
        SMRConstants.PatientArray = [];
        var refs = MiniGameRefs;
        refs.InputController.Deactivate();
        refs.PatientQueueController.InitializeEvents();
        refs.PatientQueueController.LoadPatients(_dataModel.PatientsToCure);
        refs.MachineController.Initialize();
        refs.CameraController.Initialize();
        refs.UIController.Initialize();
        refs.InputController.InitializeEvents();
        refs.EnvironmentController.Initialize();

        var hub = SizeMeRightEventManager.Hub;
        hub.DoFireSetPatientCountEvent(_patientsLeft);
        hub.DoFireSetPatientLoadScaleValuesEvent(_patientHeightMin, _patientHeightMax);
        hub.DoFireSetPatientTargetScaleValuesEvent(_targetHeightMin, _targetHeightMax);
    }

    public void ConstantsInitialize()
    {
        _isLevelFailed = false;
        var environment = MiniGameRefs.EnvironmentController;
        SMRConstants.ExitPoint = environment.ExitPoint.Position;
        SMRConstants.CheckPoint = environment.CheckPoint.Position;
        SMRConstants.SpawnPoint = environment.SpawnPoint.Position;
        SMRConstants.NegativeStandPoints = environment.NegativePatientStandPoint;
        SMRConstants.PositiveStandPoints = environment.PositivePatientStandPoint;
    }
}
