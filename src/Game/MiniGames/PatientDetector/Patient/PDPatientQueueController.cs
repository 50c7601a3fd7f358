namespace Bedside.Game;

/// <summary>
/// Builds the level's line of patients from the pools, decides which of them carry the board's body, and turns the
/// player's drag and swipe into what happens to the patient at the decision spot.
/// </summary>
public sealed class PDPatientQueueController : Component
{
    public SceneObject PoolContainer = null!;
    public SceneObject ActivePatientsContainer = null!;
    public SceneObject[] MoveOutOfMachineWayPoints = [];

    private Vector3[] _moveOutOfMachinePoints = [];
    private Vector3 _playerPos;
    private int _patientIndex;
    private PatientDetectorLevelDataModel _dataModel = null!;
    private readonly List<int> _patientSequence = [];
    private readonly List<Pool<PDPatientBehaviorController>> _patientsPool = [];
    private readonly Queue<PDPatientBehaviorController> _patientsQueue = new();
    private PDPatientBehaviorController? _GrabbedPatient;

    private static PatientDetectorGameConfig Config => Configs.PatientDetectorGameConfigs;

    /// <summary>The patients not yet decided; the first is the next to be judged.</summary>
    public IReadOnlyCollection<PDPatientBehaviorController> Waiting => _patientsQueue;

    public PDPatientBehaviorController? Front => _patientsQueue.Count > 0 ? _patientsQueue.Peek() : null;

    public PDPatientBehaviorController? GrabbedPatient => _GrabbedPatient;

    /// <summary>Decisions taken in this level.</summary>
    public int PatientIndex => _patientIndex;

    public void LoadPatients(PatientDetectorLevelDataModel dataModel)
    {
        CreatePools();
        _patientIndex = 0;
        _GrabbedPatient = null;
        _dataModel = dataModel;
        PatientDetectorEventManager.OnPlayerSwiped += PlayerSwiped;
        PatientDetectorEventManager.OnGetMoveOutOfMachinePoints += GetMoveOutOfMachinePoints;
        PatientDetectorEventManager.OnAllowPatientReportSwipe += OnDrag;
        PatientDetectorEventManager.OnPatientResetDrag += OnResetDrag;

        int count = dataModel.PatientsToCheck;
        _patientSequence.Clear();
        _patientSequence.AddRange(Enumerable.Range(0, Math.Max(count, 0)));
        for (int i = 0; i < _patientSequence.Count - 1; i++)
        {
            int j = Rng.Range(i, _patientSequence.Count);
            (_patientSequence[i], _patientSequence[j]) = (_patientSequence[j], _patientSequence[i]);
        }

        _playerPos = PDConstants.SpawnPoint;
        int withGender = Rng.Range(dataModel.MinPatientsWithSpecifiedGender, dataModel.MaxPatientsWithSpecifiedGender + 1);
        for (int i = 0; i < count; i++)
        {
            var patient = _patientsPool[Rng.Range(0, _patientsPool.Count)].Get();
            int gender = _patientSequence[i] < withGender ? dataModel.Gender : dataModel.Gender ^ 1;
            patient.Initialize(i + 2, _playerPos, dataModel, gender);
            _playerPos = _playerPos with { X = _playerPos.X - Config.DistanceInQueue, Y = 0 };
            patient.Owner.PlaceUnder(ActivePatientsContainer);
            patient.Owner.Active = true;
            _patientsQueue.Enqueue(patient);
        }
    }

    public void UnloadPatients()
    {
        _patientsQueue.Clear();
        _GrabbedPatient = null;
        PatientDetectorEventManager.OnPlayerSwiped -= PlayerSwiped;
        PatientDetectorEventManager.OnGetMoveOutOfMachinePoints -= GetMoveOutOfMachinePoints;
        PatientDetectorEventManager.OnAllowPatientReportSwipe -= OnDrag;
        PatientDetectorEventManager.OnPatientResetDrag -= OnResetDrag;

        // Walks and walk-offs still under way die with the level, or a patient not reused would report to the next.
        foreach (var patient in ActivePatientsContainer.GetAllInChildren<PDPatientBehaviorController>(includeInactive: true))
        {
            patient.Pooled();
        }

        foreach (var pool in _patientsPool)
        {
            pool.Reset();
        }
    }

    public Vector3[] GetMoveOutOfMachinePoints() => _moveOutOfMachinePoints;

    /// <summary>Every drag step: the first takes hold of the patient at the front, the later ones lean it.</summary>
    public void OnDrag(float delta)
    {
        if (_GrabbedPatient is null)
        {
            _GrabbedPatient = Front;
            _GrabbedPatient?.Grab();
            return;
        }

        _GrabbedPatient.OnPatientDrag(delta);
    }

    public void OnResetDrag()
    {
        _GrabbedPatient?.OnEndPatientDrag(true);
        _GrabbedPatient = null;
    }

    public void PlayerSwiped(PDSwipeDirection direction)
    {
        if (Front is not { CanTakeInput: true })
        {
            return;
        }

        if (_dataModel.PatientsToCheck != _patientIndex + 1)
        {
            EventManager.DoFireGameStepCompleteEvent();
        }

        _patientsQueue.Dequeue().PlayerSwiped(direction);

        // A swipe can come with no patient held: a drag that began before the patient arrived and never moved after.
        _GrabbedPatient?.ReleaseDrag();
        _GrabbedPatient = null;
        _patientIndex++;
    }

    protected override void OnWake() => _moveOutOfMachinePoints = [.. MoveOutOfMachineWayPoints.Select(point => point.LocalPosition)];

    private void CreatePools()
    {
        if (_patientsPool.Count > 0)
        {
            return;
        }

        foreach (var template in Config.PatientPrefabs)
        {
            _patientsPool.Add(new Pool<PDPatientBehaviorController>(PoolContainer, template));
        }
    }
}
