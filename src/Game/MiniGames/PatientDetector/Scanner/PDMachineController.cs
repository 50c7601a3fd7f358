namespace Bedside.Game;

/// <summary>
/// The scanner: when a patient has walked in, its ring sweeps up and down once, the symptom the patient shows comes up
/// on its screen, and the patient is sent out to wait for the verdict.
/// </summary>
public sealed class PDMachineController : Component
{
    public const string ScanningParameter = "Scanning";

    /// <summary>Where the ring rises to, over the patient's head.</summary>
    public static readonly Vector3 RingTop = new(0, 2.5f, 0);

    /// <summary>Above this draw the patient shows the board's symptom; at or below it, any symptom at all.</summary>
    private const float QualifyingDraw = 0.6f;

    public SceneObject ScanRing = null!;
    public SceneObject ScanResultTube = null!;
    public Renderer? ScanResult;
    public Material? PositiveResult;
    public Material? NegativeResult;
    public SceneObject ScanParticles = null!;
    public SceneObject PositiveParticles = null!;
    public SceneObject NegativeParticles = null!;
    public Image DetectedSymptom = null!;
    public Animator ScreenAnimator = null!;

    private Tween? _scanSequence;
    private Routine? _machineCoroutine;
    private int _totalPatients;
    private int _patientsPassed;
    private int _age;
    private int _temperature;
    private int _symptoms;
    private PDReportModel _patientReportCardModel = new();
    private int _levelId;
    private Vector3 _ringRest;
    private bool _ringRestKnown;

    private static PatientDetectorGameConfig Config => Configs.PatientDetectorGameConfigs;

    /// <summary>Scans finished in this level.</summary>
    public int PatientsPassed => _patientsPassed;

    public bool IsScanning => _machineCoroutine is { IsDone: false };

    /// <summary>The symptom on the screen, or -1 while it shows none.</summary>
    public int ShownSymptom { get; private set; } = -1;

    public void Initialize(PatientDetectorLevelDataModel dataModel)
    {
        _levelId = dataModel.LevelId;
        Reset();
        _patientReportCardModel = new PDReportModel();
        PatientDetectorEventManager.OnPatientReachedMachine += StartMachine;
        PatientDetectorEventManager.OnSwipePatientReportStatus += OnSwiped;
        _totalPatients = dataModel.PatientsToCheck;
        _age = dataModel.PatientsAge;
        _temperature = dataModel.PatientsTemperature;
        _symptoms = dataModel.PatientSymptoms;
        ClearSprite();
    }

    public void Reset()
    {
        PositiveParticles.Active = false;
        NegativeParticles.Active = false;
        ScanParticles.Active = false;
        ScanRing.Active = false;
        ScanResultTube.Active = false;
        _patientsPassed = 0;
        ClearSprite();
    }

    public void StartGame()
    {
        ClearSprite();
        ScanParticles.Active = true;
        ScanRing.Active = true;
    }

    /// <summary>
    /// Stops a scan still running and puts the ring back: after a quick retry a leftover scan would send the new
    /// line's first patient out early, or spoil the first level's sure first patient.
    /// </summary>
    public void GameEnd()
    {
        StopScanner();
        _scanSequence?.Kill();
        _scanSequence = null;
        ScreenAnimator.SetInt(ScanningParameter, 0);
        if (_ringRestKnown)
        {
            ScanRing.LocalPosition = _ringRest;
        }

        ScanParticles.Active = false;
        ScanRing.Active = false;
        PatientDetectorEventManager.OnPatientReachedMachine -= StartMachine;
        PatientDetectorEventManager.OnSwipePatientReportStatus -= OnSwiped;
    }

    public void StartScanner()
    {
        StopScanner();
        _machineCoroutine = StartRoutine(Scan());
    }

    public void StopScanner()
    {
        _machineCoroutine?.Stop();
        _machineCoroutine = null;
    }

    public void StartMachine() => StartScanner();

    public void OnSwiped(bool rejected) => ClearSprite();

    /// <summary>Draws the symptom of the patient in the scanner. The first patient of the first level always has the board's.</summary>
    public void UpdateReportCard()
    {
        PDConstants.InfectedPatient = true;
        float draw = Rng.Value;
        int symptom;
        if (draw > QualifyingDraw || (_levelId == 1 && _patientsPassed == 0))
        {
            symptom = PDConstants.Symptoms[Rng.Range(0, PDConstants.Symptoms.Count)];
        }
        else
        {
            symptom = Rng.Range(0, Config.PatientSymptomSprites.Length);
            if (!PDConstants.Symptoms.Contains(symptom))
            {
                PDConstants.InfectedPatient = false;
            }
        }

        ShownSymptom = symptom;
        DetectedSymptom.Sprite = Config.PatientSymptomSprites[symptom];
        DetectedSymptom.Owner.Active = true;
        PatientDetectorEventManager.DoFireSetPatientsReportCard();
        _patientsPassed++;
    }

    /// <summary>Nothing in play asks for it.</summary>
    public void SetLevelCriteria(PatientDetectorLevelDataModel dataModel) => _symptoms = dataModel.PatientSymptoms;

    /// <summary>Nothing in play asks for it.</summary>
    public void SetValues(int total) => _totalPatients = total;

    public int GetPatientAge() => _age == -1
        ? Rng.Range((int)Config.PatientAge.MinValue, (int)Config.PatientAge.MaxValue)
        : Rng.Range(_age + 1, _age + 30);

    public int GetPatientTemperature() => _temperature == -1
        ? Rng.Range((int)Config.PatientFever.MinValue, (int)Config.PatientFever.MaxValue)
        : Rng.Range(_temperature + 1, _temperature + 5);

    public int GetPatientSymptom() => _symptoms == -1 ? Rng.Range(0, Config.PatientSymptomSprites.Length) : _symptoms;

    protected override void OnWake()
    {
        _ringRest = ScanRing.LocalPosition;
        _ringRestKnown = true;
    }

    /// <summary>The ring's sweep ends with the draw; the wait is as long, and the tweens of a step run before the routines.</summary>
    private IEnumerable<Wait> Scan()
    {
        _scanSequence?.Kill();
        ScanRing.LocalPosition = _ringRest;
        _scanSequence = ScanRing.TweenLocalPosition(RingTop, Config.MachineScanTime * 0.5f)
            .Looped(2, LoopKind.Yoyo)
            .OnComplete(UpdateReportCard)
            .For(this);
        ScreenAnimator.SetInt(ScanningParameter, 1);
        yield return Wait.Seconds(Config.MachineScanTime);

        // The sweep and the wait are equally long; should the sweep's sum of steps fall a hair short, it ends here.
        if (_scanSequence is { IsActive: true })
        {
            _scanSequence.Complete();
        }

        ScreenAnimator.SetInt(ScanningParameter, 0);
        PatientDetectorEventManager.DoFirePatientMoveToExitPoint();
    }

    private void ClearSprite()
    {
        ShownSymptom = -1;
        DetectedSymptom.Sprite = null;
        DetectedSymptom.Owner.Active = false;
    }
}
