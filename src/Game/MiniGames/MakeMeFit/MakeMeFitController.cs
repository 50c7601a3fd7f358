namespace Bedside.Game;

/// <summary>
/// Slimming: a line of heavy patients walks one at a time into the machine. Holding slims the one inside until it is
/// fit and leaves by itself; letting go early keeps what was won. The last one stays inside and dances, and the level
/// is won. Nobody can be slimmed too far, so the level cannot be lost.
/// </summary>
public sealed class MakeMeFitController : BaseMiniGameController<MakeMeFitRefs>
{
    private MakeMeFitLevelDataModel _dataModel = null!;
    private int _patientsLeft;
    private float _targetHeightMin;
    private float _targetHeightMax;
    private float _patientHeightMin;
    private float _patientHeightMax;
    private bool _isLevelFailed;

    public MakeMeFitLevelDataModel LevelModel => _dataModel;

    /// <summary>Decisions still to come in this level.</summary>
    public int PatientsLeft => _patientsLeft;

    public override void LoadGame(BaseLevelDataModel dataModel)
    {
        // A kept scene was put away at the last unload.
        Owner.Active = true;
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
        MakeMeFitEventManager.DoFireSetPointsPositionEvent(environment.CheckPoint.Position, environment.ExitPoint.Position);
        MakeMeFitEventManager.DoFireSetPatientLoadScaleValuesEvent(_patientHeightMin, _patientHeightMax);
        MakeMeFitEventManager.DoFireSetPatientTargetScaleValuesEvent((int)_targetHeightMin, (int)_targetHeightMax);
    }

    public override void PostLoadGame()
    {
        MiniGameRefs.Owner.Active = true;
        EventManager.DoFireStartGameEvent();
    }

    public override void StartGame()
    {
        MiniGameRefs.InputController.Activate();
        MiniGameRefs.MachineController.StartGame();
        MakeMeFitEventManager.DoFirePatientMoveToNextPointEvent();
    }

    public override void CompleteGame() => MiniGameRefs.InputController.Deactivate();

    public override void FailGame() => MiniGameRefs.InputController.Deactivate();

    public override void UnLoadGame()
    {
        base.UnLoadGame();
        var refs = MiniGameRefs;
        refs.MachineController.Reset();
        refs.PatientQueueController.UnloadPatients();
        refs.CameraController.UnInitializeEvents();
        refs.UIController.GameComplete();
        refs.InputController.UninitializeEvents();
        refs.EnvironmentController.Reset();
        refs.Owner.Active = false;
    }

    protected override void RegisterEvents()
    {
        MakeMeFitEventManager.OnPatientDecisionMade += PatientDecisionMade;
        MakeMeFitEventManager.OnPatientWrongDecisionMade += PatientWrongDecisionMade;
    }

    protected override void UnregisterEvents()
    {
        MakeMeFitEventManager.OnPatientDecisionMade -= PatientDecisionMade;
        MakeMeFitEventManager.OnPatientWrongDecisionMade -= PatientWrongDecisionMade;
    }

    private void PatientDecisionMade()
    {
        if (_patientsLeft-- == 1 && !_isLevelFailed)
        {
            MiniGameRefs.EnvironmentController.PlayConfetti();
            Vibration.Vibrate(ImpactFeedback.Medium);
            EventManager.DoFireCompleteGameEvent();
        }
    }

    /// <summary>Heard, as in the growing game, though nothing here raises it: nobody can be slimmed too far.</summary>
    private void PatientWrongDecisionMade()
    {
        _isLevelFailed = true;
        Vibration.Vibrate(ImpactFeedback.Medium);
        EventManager.DoFireFailGameEvent();
    }
}
