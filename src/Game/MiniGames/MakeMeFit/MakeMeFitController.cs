namespace Bedside.Game;

/// <summary>
/// Slimming: a line of heavy patients walks one at a time into the machine. Holding slims the one inside until it is
/// fit and leaves by itself; letting go early keeps what was won. Nobody can be slimmed too far, so the level cannot
/// be lost.
/// </summary>
public sealed class MakeMeFitController : BoothGameController<MakeMeFitRefs>
{
    private MakeMeFitLevelDataModel _dataModel = null!;
    private float _targetHeightMin;
    private float _targetHeightMax;
    private float _patientHeightMin;
    private float _patientHeightMax;

    public MakeMeFitLevelDataModel LevelModel => _dataModel;

    protected override BoothEventHub Hub => MakeMeFitEventManager.Hub;

    public override void LoadGame(BaseLevelDataModel dataModel)
    {
        base.LoadGame(dataModel);
        _dataModel = (MakeMeFitLevelDataModel)dataModel;
        _patientsLeft = _dataModel.PatientsToCure;
        (_targetHeightMin, _targetHeightMax) = (_dataModel.TargetWeightMin, _dataModel.TargetWeightMax);
        (_patientHeightMin, _patientHeightMax) = (_dataModel.PatientWeightMin, _dataModel.PatientWeightMax);

        var refs = MiniGameRefs;
        refs.InputController.Deactivate();
        refs.PatientQueueController.InitializeEvents();
        refs.MachineController.Initialize();
        refs.CameraController.Initialize();
        refs.UIController.Initialize(_dataModel.PatientsToCure);
        refs.InputController.InitializeEvents();
        refs.EnvironmentController.Initialize();
        refs.PatientQueueController.LoadPatients(_dataModel.PatientsToCure, refs.EnvironmentController.SpawnPoint.Position);
        _isLevelFailed = false;

        var environment = refs.EnvironmentController;
        var hub = MakeMeFitEventManager.Hub;
        hub.DoFireSetPointsPositionEvent(environment.CheckPoint.Position, environment.ExitPoint.Position);
        hub.DoFireSetPatientLoadScaleValuesEvent(_patientHeightMin, _patientHeightMax);
        hub.DoFireSetPatientTargetScaleValuesEvent((int)_targetHeightMin, (int)_targetHeightMax);
    }
}
