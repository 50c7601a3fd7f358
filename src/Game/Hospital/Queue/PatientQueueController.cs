namespace Bedside.Game;

/// <summary>The line at the reception: fills it for the day, moves it up and makes room for a VIP.</summary>
public sealed class PatientQueueController : Component
{
    private const float StepAsideDistance = 1.2f;
    private const float StepAsideDelay = 0.2f;
    private const float StepAsideAngle = 75;

    public PatientQueueRefs PatientQueueRefs = null!;

    private readonly Queue<PatientController> _patientsQueue = [];

    /// <summary>The steps back into the line of those who made way for a VIP, held while the VIP is at the desk.</summary>
    private readonly List<Action> _heldStepsBack = [];

    /// <summary>A VIP who came in through the main door stands at the desk, so the line keeps out of the way.</summary>
    private bool _vipAtDesk;
    private MovementPaths _movementPaths = null!;
    private DayDataModel _currentDayData = null!;
    private int _queueSize;

    /// <summary>Patients whom the day still owes but who have no place yet.</summary>
    private int _patientsLeftToTreat;

    /// <summary>The desk is free, so the line steps up when the camera is next back at it.</summary>
    private bool _isPatientTreatmentCompleted = true;

    /// <summary>The line, from the desk backwards.</summary>
    public IReadOnlyCollection<PatientController> Patients => _patientsQueue;

    private static GameConfig Config => Configs.GameConfigs;

    private PatientController Front => _patientsQueue.Peek();

    public void Initialize()
    {
        InitializeEvents();
        InitializePath();
        UpdateQueue();
    }

    public void UpdateQueue()
    {
        _currentDayData = EventManager.DoFireGetDayDataEvent(EventManager.DoFireGetCurrentDayEvent());
        int fill = _currentDayData.Levels + (_currentDayData.IsLastLevelVip ? 1 : 0) - EventManager.DoFireGetCurrentSubLevelEvent();
        _queueSize = Math.Clamp(fill, 0, Config.MaxPatientQueueSize);
        _patientsLeftToTreat = fill - _queueSize;
        _isPatientTreatmentCompleted = true;
        for (int id = 1; id <= _queueSize; id++)
        {
            AssignPatient(id, 0);
        }
    }

    public void PatientTreatmentComplete()
    {
        _isPatientTreatmentCompleted = true;
        _queueSize--;
        RemovePatient(_patientsQueue.Dequeue());
        LetLineBack();
        CheckRemainingPatient();
    }

    public void HideSpeechBubble() => Front.HideSpeechBubble();

    public void SkipPatient()
    {
        HideSpeechBubble();
        var patient = _patientsQueue.Dequeue();
        patient.MoveAwayPatient(() => PatientSkipComplete(patient));
        LetLineBack();
        _queueSize--;
        CheckRemainingPatient();
    }

    public void MoveForwardInQueue()
    {
        foreach (var patient in _patientsQueue)
        {
            patient.MoveToNextPoint();
        }
    }

    private static PatientController GetPatientObj(MiniGameType game) => game.MiniGame switch
    {
        MiniGameNames.Dentist => Config.DentistPatientObject,
        MiniGameNames.PimplePop => Config.PimplePatientObject,
        MiniGameNames.MopTheFloor => Config.MopTheFloorPatientObject,
        MiniGameNames.DeliveryGame => Config.DeliveryGamePatientObject,
        MiniGameNames.EmotionsSort => Config.EmotionsSortPatientObject,
        MiniGameNames.MakeMeFit => Config.MakeMeFitPatientObject,
        MiniGameNames.SizeMeRight => Config.ShortPatientObject,
        MiniGameNames.StretcherRun => Config.StretcherPatientObject,
        MiniGameNames.CrackTheBone or MiniGameNames.Xray => Config.WheelChairPatientObject,
        MiniGameNames.AmbulanceRush => Config.EmergencyPatientObject,
        _ => Config.SimplePatientObject,
    };

    private static Pool GetPoolType(PatientType patient) => patient switch
    {
        PatientType.Stretcher => Pool.StretcherPatient,
        PatientType.Short => Pool.ShortPatient,
        PatientType.WheelChair => Pool.WheelChairPatient,
        PatientType.Emergency => Pool.EmergencyPatient,
        PatientType.Dentist => Pool.DentistPatient,
        PatientType.Pimple => Pool.PimplePatient,
        PatientType.MopTheFloor => Pool.MopTheFloorPatient,
        PatientType.DeliveryGame => Pool.DeliveryGamePatient,
        PatientType.EmotionsSort => Pool.EmotionsSortPatient,
        PatientType.MakeMeFit => Pool.MakeMeFitPatient,
        _ => Pool.SimplePatient,
    };

    private static void RemovePatient(PatientController patient)
    {
        patient.KillMoveSequence();
        patient.UnLoadPatient();
        PoolManager.AddToPool(GetPoolType(patient.PatientType), patient);
    }

    /// <summary>
    /// The patient steps out of the VIP's lane and, once the VIP has left the desk (and no sooner than the configured
    /// time), back into the line: a stretcher or a cart with its nurses is longer than the gap between two places.
    /// </summary>
    private void MoveOtherPatientsAsideOnVIPEntryTween(PatientController patient)
    {
        float target = patient.Owner.Position.Z + (Rng.Value > 0.5f ? StepAsideDistance : -StepAsideDistance);
        float angle = target < 0 ? StepAsideAngle : -StepAsideAngle;
        Shuffle(target, angle, Config.PatientMoveOutOfQueueTimeOnVipEntry, StepAsideDelay).OnComplete(() =>
            Tween.After(Config.PatientMoveBackInQueueAfterTime, () =>
                StepBackWhenDeskIsFree(() => Shuffle(0, -angle, Config.PatientMoveBackInQueueTimeOnVipEntry, 0))));

        Tween Shuffle(float z, float turn, float duration, float delay)
        {
            patient.RotatePatientContainer(new Vector3(0, turn, 0), duration, delay);
            return patient.Owner.TweenPosition(Axis.Z, z, duration).Delayed(delay);
        }
    }

    private void StepBackWhenDeskIsFree(Action stepBack)
    {
        if (_vipAtDesk)
        {
            _heldStepsBack.Add(stepBack);
        }
        else
        {
            stepBack();
        }
    }

    /// <summary>The patient at the desk has left it: whoever made way for a VIP steps back into the line.</summary>
    private void LetLineBack()
    {
        _vipAtDesk = false;
        foreach (var stepBack in _heldStepsBack)
        {
            stepBack();
        }

        _heldStepsBack.Clear();
    }

    private void InitializeEvents()
    {
        EventManager.OnCameraTransitionComplete += CameraTransitionComplete;
        EventManager.OnMovePatientsInQueue += CameraTransitionComplete;
        EventManager.OnGetCurrentCharacterSetup += () => Front.GetCurrentCharacterSetup();
        EventManager.OnGetSecondaryCharacterSetup += () => Front.GetSecondaryCharacterSetup();
        EventManager.OnGetCurrentPatientData += () => Front.GetCurrentPatientData();
        EventManager.OnUpdatePatientQueue += UpdateQueue;
        EventManager.OnVipPatientArrived += OnVIPPatientArrive;
        EventManager.OnGetPatientForMinigame += GetPatientObj;
    }

    /// <summary>Route k leads from place k + 1 to place k; the last one leads from the door to the end of the line.</summary>
    private void InitializePath()
    {
        var jitter = Config.PatientQueueGapRange;
        var place = Vector3.Zero;
        _movementPaths = new MovementPaths { Paths = [] };
        for (int k = 1; k <= Config.MaxPatientQueueSize; k++)
        {
            var behind = new Vector3(-Config.GapInPatientQueue * k, 0, jitter.Random());
            _movementPaths.Paths.Add(new PathData { Path = [behind, place] });
            place = behind;
        }

        _movementPaths.Paths.Add(FromDoorTo(place));
    }

    private PathData FromDoorTo(Vector3 place) =>
        new() { Path = [.. PatientQueueRefs.PatientMoveInPoints.Select(point => point.LocalPosition), place] };

    private void CameraTransitionComplete(CameraView cameraView)
    {
        if (cameraView == CameraView.Perspective && _isPatientTreatmentCompleted)
        {
            _isPatientTreatmentCompleted = false;
            MoveForwardInQueue();
        }
    }

    private void AssignPatient(int id, int queueIdOffset)
    {
        // Once the day's own levels are all spoken for, the next patient closes the day. Any other VIP is an extra.
        int spokenFor = EventManager.DoFireGetCurrentSubLevelEvent() + _patientsQueue.Count(patient => !patient.IsVip);
        bool closesDay = _currentDayData.IsLastLevelVip && spokenFor >= _currentDayData.Levels;
        if (!AddPatientToQueue(id, queueIdOffset) || closesDay)
        {
            return;
        }

        if (_queueSize < Config.MaxPatientQueueSize)
        {
            _queueSize++;
        }
        else
        {
            _patientsLeftToTreat++;
        }
    }

    /// <summary>Answers whether the new patient is a VIP.</summary>
    private bool AddPatientToQueue(int id, int queueIdOffset)
    {
        var game = EventManager.DoFireGetGameToAssignEvent(id - 1);
        var template = GetPatientObj(game.AssociatedGame);
        var patient = PoolManager.GetFromPool(GetPoolType(template.PatientType), template);
        patient.Owner.PlaceUnder(PatientQueueRefs.PatientContainer);
        patient.InitializePatient(id + queueIdOffset, _movementPaths, game);
        _patientsQueue.Enqueue(patient);
        return game.IsVip;
    }

    private void CheckRemainingPatient()
    {
        if (_patientsLeftToTreat > 0)
        {
            _queueSize++;
            _patientsLeftToTreat--;
            AssignPatient(_queueSize, 1);
            _patientsQueue.Last().MoveToNextPoint();
            EventManager.DoFireOpenMainDoorEvent();
        }
    }

    private void PatientSkipComplete(PatientController patient)
    {
        RemovePatient(patient);
        if (_queueSize <= 0)
        {
            _isPatientTreatmentCompleted = true;
        }
    }

    private void OnVIPPatientArrive(string minigame, bool showEmergencyEnterance)
    {
        if (!showEmergencyEnterance || _patientsQueue.Count == 0)
        {
            return;
        }

        _vipAtDesk = true;
        EventManager.DoFireOpenMainDoorEvent();
        Front.UpdateMovementPathForVIPEntry(new MovementPaths { Paths = [FromDoorTo(Vector3.Zero)] });
        foreach (var patient in _patientsQueue.Skip(1))
        {
            MoveOtherPatientsAsideOnVIPEntryTween(patient);
        }
    }
}
