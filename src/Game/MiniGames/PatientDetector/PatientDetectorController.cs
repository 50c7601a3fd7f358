namespace Bedside.Game;

/// <summary>
/// Screening: a line of patients waits before the scanner. One at a time walks in, the scanner shows a symptom, and the
/// patient steps out to wait for the player's verdict: thrown right to admit, left to turn away. Admitting those with
/// the board's symptom and only those keeps the strikes; a wrong call costs one, and the level is lost when none are
/// left. It is won once every patient has been decided.
/// </summary>
public sealed class PatientDetectorController : BaseMiniGameController<PatientDetectorRefs>
{
    private PatientDetectorLevelDataModel _dataModel = null!;
    private int _patientsLeft;
    private int _patientStrikes;
    private bool _isGameOver;

    public PatientDetectorLevelDataModel LevelModel => _dataModel;

    /// <summary>Patients not yet decided.</summary>
    public int PatientsLeft => _patientsLeft;

    public int StrikesLeft => _patientStrikes;

    public bool IsGameOver => _isGameOver;

    public override void LoadGame(BaseLevelDataModel dataModel)
    {
        // A kept scene was put away at the last unload.
        Owner.Active = true;
        base.LoadGame(dataModel);
        _dataModel = (PatientDetectorLevelDataModel)dataModel;
        var refs = MiniGameRefs;
        ConstantsInitialize();
        PDConstants.PatientArray = [];
        refs.InputController.Deactivate();
        refs.EnvironmentController.Initialize();
        refs.MachineController.Initialize(_dataModel);
        refs.PatientQueueController.LoadPatients(_dataModel);
        refs.CameraController.Initialize();
        refs.UIController.Initialize();
        refs.PatientProfilePic.InitializeEvents();
        refs.PatientReportCard.Initialize(_dataModel);
        refs.InputController.InitializeEvents();
        PatientDetectorEventManager.DoFireUISetupLevelCriteria(_dataModel);
        _patientsLeft = _dataModel.PatientsToCheck;
        _patientStrikes = _dataModel.Strikes;
    }

    public override void PostLoadGame()
    {
        _isGameOver = false;
        MiniGameRefs.Owner.Active = true;
        MiniGameRefs.UIController.ShowMainMenu();
    }

    public override void StartGame()
    {
        var refs = MiniGameRefs;
        refs.PatientReportCard.StartGame();
        refs.InputController.Activate();
        refs.MachineController.StartGame();
        PatientDetectorEventManager.DoFirePatientMoveToNextPointEvent();
    }

    public override void CompleteGame()
    {
        MiniGameRefs.InputController.Deactivate();
        if (!MiniGameRefs.ConfettiParticle.IsPlaying)
        {
            MiniGameRefs.ConfettiParticle.Play();
        }
    }

    public override void FailGame()
    {
        MiniGameRefs.CameraController.UnInitializeEvents();
        MiniGameRefs.InputController.Deactivate();
    }

    public override void UnLoadGame()
    {
        base.UnLoadGame();
        var refs = MiniGameRefs;
        refs.InputController.Deactivate();
        refs.MachineController.GameEnd();
        refs.PatientQueueController.UnloadPatients();
        refs.CameraController.UnInitializeEvents();
        refs.EnvironmentController.Reset();
        refs.UIController.GameComplete();
        refs.PatientReportCard.Reset();
        refs.PatientReportCard.UninitializeEvents();
        refs.InputController.UninitializeEvents();
        refs.PatientProfilePic.UninitializeEvents();
        refs.Owner.Active = false;
    }

    /// <summary>For binding in the scene: shows or hides the room.</summary>
    public void SetGameStatus(bool status) => MiniGameRefs.EnvironmentController.SetEnvironmentStatus(status);

    /// <summary>For binding in the scene: starts the level as the start button does.</summary>
    public void RaiseStartGameEvent() => EventManager.DoFireStartGameEvent();

    protected override void RegisterEvents()
    {
        PatientDetectorEventManager.OnPatientDecisionMade += PatientDecisionMade;
        PatientDetectorEventManager.OnPatientWrongDecisionMade += PatientWrongDecisionMade;
    }

    protected override void UnregisterEvents()
    {
        PatientDetectorEventManager.OnPatientDecisionMade -= PatientDecisionMade;
        PatientDetectorEventManager.OnPatientWrongDecisionMade -= PatientWrongDecisionMade;
    }

    private void ConstantsInitialize()
    {
        var environment = MiniGameRefs.EnvironmentController;
        PDConstants.ExitPoint = environment.ExitPoint.Position;
        PDConstants.CheckPoint = environment.CheckPoint.Position;
        PDConstants.SpawnPoint = environment.SpawnPoint.Position;
        PDConstants.NegativeStandPoints = environment.NegativePatientStandPoint;
        PDConstants.PositiveStandPoints = environment.PositivePatientStandPoint;
    }

    private void PatientDecisionMade()
    {
        if (_patientsLeft-- == 1 && !_isGameOver)
        {
            EventManager.DoFireCompleteGameEvent();
        }
    }

    /// <summary>Runs before the screens mark the strike, so the verdict on the level comes first.</summary>
    private void PatientWrongDecisionMade()
    {
        if (--_patientStrikes <= 0)
        {
            _isGameOver = true;
            EventManager.DoFireFailGameEvent();
        }
    }
}
