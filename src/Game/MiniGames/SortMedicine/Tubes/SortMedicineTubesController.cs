namespace Bedside.Game;

/// <summary>
/// The puzzle itself: lays the tubes out on the mixer's circle, fills all but the empty ones with medicines, mixes
/// them, turns taps into lifts and drops, and after every sorted tube tests whether the whole puzzle is solved, which
/// starts the brewing.
/// </summary>
public sealed class SortMedicineTubesController : Component
{
    public const string TubeTag = "Tube";

    private const float RayLength = 100;
    private const float TutorialDelay = 0.5f;
    private const int PoolSize = 5;

    /// <summary>Where the straight layout's rows stand: upper, middle and lower.</summary>
    private static readonly Vector3[] RowAnchors = [new(0, 0, 0.3f), Vector3.Zero, new(0, 0, -0.3f)];

    public SortMedicineEnvironmentRefs EnvironmentRefs = null!;
    public SortMedicineTubeView TubePrefab = null!;
    public SortMedicineMedModel MedicinePrefab = null!;
    public Material MedicineMaterial = null!;
    public List<Color> tempColors = [];
    public int numOfTubesToSpawn = 5;
    public int emptyTubesCount = 2;
    public List<SortMedicineTubeView> SpawnedTubes = [];
    public List<SortMedicineMedModel> spawnedMedicines = [];
    public List<SortMedicineTubeView> EmptyTubes = [];
    public List<SortMedicineTubeView> FilledTubes = [];
    public List<SortMedicineTubeView> AllTubes = [];
    public Vector3 mousePosition;
    public Ray mousePositionRay;
    public RayHit rayHit;
    public SortMedicineTubeView? selectedTube;
    public SortMedicineTubeView? targetTube;
    public SceneObject PoolContainer = null!;
    public SceneObject TubeContainer = null!;
    public float SpawningRadius;
    public float InitialAngle;
    public float AngleIncrement;

    /// <summary>The camera whose picture the player taps.</summary>
    public Camera GameCamera = null!;

    /// <summary>The rows of the straight layout, by <see cref="SpawningTransformType"/>; each level puts them back.</summary>
    public SpawningTransformRefs[] spawningTransforms = [];

    /// <summary>
    /// The straight layout in rows, kept for trying layouts out beside the circle: levels play the circle, and nothing
    /// here changes a level.
    /// </summary>
    public float spawnRowOffset;

    public float XOffset;
    public float ZOffset;
    public float XEvenOffset;
    public float XDistanceBetweenTubes;
    public float ZDistanceBetweenTubes;

    /// <summary>The puzzle's own generator for the mixing, made once, from the game's seed so that a run repeats.</summary>
    private readonly Random rng = new(Rng.Range(0, int.MaxValue));

    private Pool<SortMedicineTubeView>? _tubesPool;
    private Tween? _tutorialCall;

    /// <summary>The end sequence is under way: the puzzle is solved.</summary>
    public bool IsSolved { get; private set; }

    private static bool TutorialCompleted => SortMedicineConstants.TutorialCompleted;

    public void Load(int numOfTubesSpawn, int emptyTubesCount)
    {
        numOfTubesToSpawn = numOfTubesSpawn;
        this.emptyTubesCount = emptyTubesCount;
        (selectedTube, targetTube, IsSolved) = (null, null, false);
        _tubesPool = new Pool<SortMedicineTubeView>(PoolContainer, TubePrefab);
        _tubesPool.Populate(PoolSize);

        // The mixer stops a little short of its last turn; the next level's holders stand where the tubes will.
        var mixer = EnvironmentRefs.MedcineMixer;
        mixer.KillTweens();
        mixer.LocalRotation = Quaternion.Identity;
        StartDispenserPulse();
        GenerateLevelCircular();
    }

    public void GenerateLevelCircular()
    {
        SpawnedTubes.Clear();
        float angle = InitialAngle;
        for (int i = 0; i < numOfTubesToSpawn; i++)
        {
            angle -= AngleIncrement;
            float radians = angle * MathF.PI / 180;
            var tube = GetTubeFromPool(new Vector3(SpawningRadius * MathF.Cos(radians), 0.91f, SpawningRadius * MathF.Sin(radians)));
            tube.Owner.SetParent(EnvironmentRefs.tubeContainers[i], keepWorldPose: true);
            SpawnedTubes.Add(tube);
        }

        PopulateMedicines();
        AllTubes.AddRange(EmptyTubes);
        AllTubes.AddRange(FilledTubes);
    }

    public SortMedicineTubeView GetTubeFromPool(Vector3 spawnPos)
    {
        var tube = _tubesPool!.Get();
        tube.Owner.SetParent(TubeContainer, keepWorldPose: false);
        tube.Owner.LocalRotation = Quaternion.Identity;
        tube.Owner.Active = true;
        tube.Owner.LocalPosition = spawnPos;
        tube.ResetView();
        tube.RegisterEvents();
        return tube;
    }

    public void PopulateMedicines()
    {
        bool tutorial = !TutorialCompleted;
        for (int i = 0; i < emptyTubesCount; i++)
        {
            var tube = SpawnedTubes[Rng.Range(0, SpawnedTubes.Count)];
            EmptyTubes.Add(tube);
            tube.CheckForSpace();
            SpawnedTubes.Remove(tube);
        }

        FilledTubes.AddRange(SpawnedTubes);
        for (int j = 0; j < FilledTubes.Count; j++)
        {
            var material = GenerateMaterial(tempColors[j]);
            for (int k = 0; k < FilledTubes[j].MedSpawnPoints.Length; k++)
            {
                var medicine = MedicinePrefab.Owner.Copy().Require<SortMedicineMedModel>();
                medicine.MedRenderer.Material = material;
                medicine.MedColor = material.Color;
                spawnedMedicines.Add(medicine);
            }
        }

        // The guided tubes are dealt in order, three of a colour each and the fourth into the first empty tube; the
        // empty tube holds four at most, so on a bigger level the tubes beyond the guided ones are mixed among themselves.
        int guided = tutorial ? GuidedTubes(FilledTubes.Count) : 0;
        int mixedFrom = FilledTubes.Take(guided).Sum(tube => tube.MedSpawnPoints.Length);
        if (FilledTubes.Count > guided)
        {
            var mixed = spawnedMedicines.GetRange(mixedFrom, spawnedMedicines.Count - mixedFrom);
            do
            {
                Shuffle(mixed);
            }
            while (NeedShuffle(mixed));
            spawnedMedicines.RemoveRange(mixedFrom, mixed.Count);
            spawnedMedicines.AddRange(mixed);
        }

        int next = 0;
        for (int j = 0; j < FilledTubes.Count; j++)
        {
            var tube = FilledTubes[j];
            if (j < guided)
            {
                Place(spawnedMedicines[next++], EmptyTubes[0]);
            }

            int count = j < guided ? tube.MedSpawnPoints.Length - 1 : tube.MedSpawnPoints.Length;
            for (int k = 0; k < count; k++)
            {
                Place(spawnedMedicines[next++], tube);
            }
        }

        foreach (var tube in EmptyTubes)
        {
            tube.SetNextMedPosition();
        }
    }

    /// <summary>
    /// How many filled tubes the guided level deals in order: all of them up to a tube's four, and never a lone tube
    /// left over, since one colour alone cannot be mixed.
    /// </summary>
    public static int GuidedTubes(int filled) =>
        filled <= SortMedicineTubeView.Capacity ? filled : filled == SortMedicineTubeView.Capacity + 1 ? SortMedicineTubeView.Capacity - 1 : SortMedicineTubeView.Capacity;

    private static void Place(SortMedicineMedModel medicine, SortMedicineTubeView tube)
    {
        medicine.Owner.SetParent(tube.MedSpawnTransform, keepWorldPose: false);
        (medicine.Owner.LocalPosition, medicine.Owner.LocalRotation, medicine.Owner.LocalScale) = (tube.NextMedPosition, Quaternion.Identity, Vector3.One);
        medicine.Owner.Active = true;
        tube.PushElement(medicine);
        tube.SetNextMedPosition();
    }

    /// <summary>Fisher-Yates with the puzzle's own generator.</summary>
    public void Shuffle(List<SortMedicineMedModel> list)
    {
        int n = list.Count;
        while (n > 1)
        {
            int k = rng.Next(n);
            n--;
            (list[k], list[n]) = (list[n], list[k]);
        }
    }

    /// <summary>Whether some tube would start with four of one colour.</summary>
    public static bool NeedShuffle(List<SortMedicineMedModel> list)
    {
        for (int block = 0; block < list.Count / SortMedicineTubeView.Capacity; block++)
        {
            int start = block * SortMedicineTubeView.Capacity;
            bool same = true;
            for (int i = start + 1; i < start + SortMedicineTubeView.Capacity && same; i++)
            {
                same = list[i].Colour == list[i - 1].Colour;
            }

            if (same)
            {
                return true;
            }
        }

        return false;
    }

    public Material GenerateMaterial(Color color)
    {
        var material = MedicineMaterial.Copy();
        material.Color = color.WithAlpha(1);
        return material;
    }

    /// <summary>On the guided level, a hand shows the first move once the camera has settled.</summary>
    public void OnCameraTransitionToGameplayComplete()
    {
        if (TutorialCompleted || EmptyTubes.Count == 0 || FilledTubes.Count == 0)
        {
            return;
        }

        // The guided level's first empty tube holds one of each guided colour, the last guided tube's on top, so the
        // hand points from it to that tube.
        var from = EmptyTubes[0];
        var to = FilledTubes[GuidedTubes(FilledTubes.Count) - 1];
        _tutorialCall?.Kill();
        _tutorialCall = Tween.After(TutorialDelay, () => SortMedicineEventManager.DoFireStartTutorialEvent(from.Owner.Position, to.Owner.Position)).For(this);
    }

    public void OnTap()
    {
        mousePosition = Pointer.Position.WithZ(0);
        mousePositionRay = GameCamera.ScreenRay(Pointer.Position);
        if (!Physics.Raycast(mousePositionRay, out rayHit, RayLength) || rayHit.Collider.Owner.Tag != TubeTag
            || rayHit.Collider.Owner.GetInParents<SortMedicineTubeView>() is not { } tapped)
        {
            return;
        }

        if (selectedTube is null)
        {
            if (!tapped.IsStackEmpty() && !tapped.IsAnimating)
            {
                selectedTube = tapped;
                tapped.PeekElement();
                Vibration.Vibrate(ImpactFeedback.Light);
            }

            return;
        }

        if (targetTube is not null || selectedTube.IsAnimating)
        {
            return;
        }

        targetTube = tapped;
        targetTube.CheckForSpace();
        if (targetTube.hasSpace)
        {
            Vibration.Vibrate(ImpactFeedback.Light);
            var medicine = selectedTube.PopElement();
            targetTube.PushElement(medicine);
            targetTube.MoveElementToTarget(medicine);
        }
        else
        {
            selectedTube.RestoreElement();
            Vibration.Vibrate(ImpactFeedback.Heavy);
            if (targetTube != selectedTube)
            {
                targetTube.Owner.ShakeRotation(SortMedicineTubeView.RefusalShake, 0.5f, vibrato: 8);
            }
        }

        (selectedTube, targetTube) = (null, null);
    }

    /// <summary>Counts the tubes that hold four of one colour; when there are as many as colours, the medicine is brewed.</summary>
    public void CheckAllTubesSorted()
    {
        int sorted = AllTubes.Count(tube => tube.isSorted);
        if (sorted == FilledTubes.Count)
        {
            Brew();
        }
        else if (TutorialCompleted)
        {
            EventManager.DoFireGameStepCompleteEvent();
        }
    }

    /// <summary>
    /// The tubes sink, the mixer spins six turns, the dispenser swells, shakes and settles, and the flask drops out for
    /// the patient. The mixer's own turn is no part of the chain, so stopping it spares the flask.
    /// </summary>
    private void Brew()
    {
        IsSolved = true;
        SortMedicineEventManager.DoFireAllTubesSorted();
        SortMedicineEventManager.DoFireToggleInputFreeze(true);
        var room = EnvironmentRefs;
        var mixer = room.MedcineMixer;
        var dispenser = room.MedicineDispenser;
        mixer.TweenLocalRotation(new Vector3(0, 0, 2160), 3, beyond360: true).Delayed(1.3f).Eased(Ease.InOutQuad);
        var brew = new Sequence();
        brew.For(this);
        brew.Insert(2, dispenser.TweenScale(1.08f, 1).Eased(Ease.InSine).OnStart(() =>
        {
            dispenser.KillTweens();
            SortMedicineEventManager.DoFireMedicineMixerAnimationEnded();
        }).OnComplete(() =>
        {
            Vibration.Vibrate(ImpactFeedback.Medium);
            dispenser.ShakeRotation(new Vector3(5), 0.5f, vibrato: 10);
        }));
        brew.AppendInterval(0.5f);
        brew.Append(dispenser.TweenScale(1, 0.6f).Eased(Ease.OutSine));
        brew.AppendCallback(() =>
        {
            mixer.KillTweens();
            StartDispenserPulse();
            room.MedicineFlask.Active = true;
            room.MedicineFlask.TweenLocalPosition(Axis.Y, -1.4f, 0.5f).Eased(Ease.OutSine).OnComplete(EventManager.DoFireCompleteGameEvent);
        });
    }

    public void LoadGridSpawningConfigs(float xOffset, float zOffset, float xEvenOffset) =>
        (XOffset, ZOffset, XEvenOffset) = (xOffset, zOffset, xEvenOffset);

    public void LoadCircularSpawningConfigs(float radius, float initialAngle, float angleIncrement) =>
        (SpawningRadius, InitialAngle, AngleIncrement) = (radius, initialAngle, angleIncrement);

    /// <summary>Stands <paramref name="count"/> tubes from the pool on a row's places, for a layout trial.</summary>
    public void SpawnTubes(SpawningTransformRefs spawnRefs, int count)
    {
        foreach (var place in spawnRefs.spawnPoints.Take(count))
        {
            var tube = GetTubeFromPool(Vector3.Zero);
            tube.Owner.SetParent(place, keepWorldPose: false);
            tube.Owner.LocalPosition = Vector3.Zero;
        }
    }

    public Vector3 SetXPosOffset(Vector3 position) => position with { X = spawnRowOffset };

    public static bool IsEvenNumber(int number) => number % 2 == 0;

    private void StartDispenserPulse()
    {
        var dispenser = EnvironmentRefs.MedicineDispenser;
        dispenser.KillTweens();
        dispenser.LocalScale = Vector3.One;
        dispenser.TweenScale(Axis.Z, 1.05f, 0.5f).Eased(Ease.InSine).Looped(Tween.Forever, LoopKind.Yoyo);
    }

    public void RegisterEvents()
    {
        SortMedicineEventManager.OnTap += OnTap;
        SortMedicineEventManager.OnTubeSorted += CheckAllTubesSorted;
        SortMedicineEventManager.OnTransitionToGameplayCompleted += OnCameraTransitionToGameplayComplete;
    }

    public void UnRegisterEvents()
    {
        SortMedicineEventManager.OnTap -= OnTap;
        SortMedicineEventManager.OnTubeSorted -= CheckAllTubesSorted;
        SortMedicineEventManager.OnTransitionToGameplayCompleted -= OnCameraTransitionToGameplayComplete;
    }

    /// <summary>Puts the level away, so that a kept scene starts the next one with nothing of this one left.</summary>
    public void Unload()
    {
        Tween.KillAll(this);
        _tutorialCall = null;
        if (_tubesPool is not null)
        {
            foreach (var tube in AllTubes)
            {
                tube.ResetView();
            }

            _tubesPool.Reset();
        }

        for (int row = 0; row < spawningTransforms.Length; row++)
        {
            spawningTransforms[row].Owner.Position = RowAnchors[row];
        }

        EnvironmentRefs.MedicineFlask.Active = false;
        ZDistanceBetweenTubes = 0;
        foreach (var medicine in spawnedMedicines)
        {
            medicine.Owner.Destroy();
        }

        spawnedMedicines.Clear();
        SpawnedTubes.Clear();
        FilledTubes.Clear();
        EmptyTubes.Clear();
        AllTubes.Clear();

        // A lift in the last moment before the brewing froze the input must not reach into the next level.
        (selectedTube, targetTube) = (null, null);
        _tubesPool?.Destroy();
        _tubesPool = null;
    }
}
