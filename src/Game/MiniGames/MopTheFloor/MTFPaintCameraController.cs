namespace Bedside.Game;

/// <summary>
/// One spill on the floor. Its picture is a 256 × 256 canvas that starts red where the spill is and that the mop's
/// marks paint black; the floor shows the spill only where the picture is still red. After every painting a worker
/// job counts the red that is left, and once hardly any is, the spill vanishes in sparkles, and the machine speeds up.
/// </summary>
public sealed class MTFPaintCameraController : Component
{
    /// <summary>The picture's side, in pixels.</summary>
    public const int Size = 256;

    /// <summary>At or below this many red pixels the spill counts as wiped: a few specks at its rim are let off.</summary>
    public const int CleanRedPixels = 3686;

    /// <summary>The quad on the floor that shows the spill; the marks are laid in its plane.</summary>
    public SceneObject Stage = null!;

    public StampCanvas Canvas = null!;

    /// <summary>The first mark, the spill's own shape in red, which every picture starts with.</summary>
    public PaintStamp Shape = null!;

    public MeshRenderer Renderer = null!;

    /// <summary>The look shared by the template; each spill shows its picture through a copy of its own.</summary>
    public Material SpillMaterial = null!;

    /// <summary>The spill pictures that a level picks from.</summary>
    public Texture[] Sprites = [];

    private readonly List<SceneObject> _marks = [];
    private Texture? _picture;
    private Material? _material;
    private Color32[] _copy = [];
    private JobHandle _job;
    private bool _jobExists;
    private bool _measureAgain;
    private int _redLeft = int.MaxValue;
    private int _index;
    private bool _cleaned;
    private bool _touched;

    public bool IsCleaned => _cleaned;

    public int RedLeft => _redLeft;

    public int MarkCount => _marks.Count;

    /// <summary>This spill's place in the game's list of spill positions.</summary>
    public int Index => _index;

    public void Initialize()
    {
        _picture ??= new Texture(Size, Size) { Name = "Spill picture" };
        // The canvas photographs the stage from straight above, and only when a mark has been laid.
        (Canvas.Target, Canvas.Subject, Canvas.OrthographicSize, Canvas.Background, Canvas.Live) = (_picture, Stage, 0.5f, Color.Clear, false);
        Shape.Color = new Color(1, 0, 0, 1);
        if (_material is null)
        {
            _material = SpillMaterial.Copy();
            Renderer.Materials = [_material];
        }

        _material.Textures["_Mask"] = _picture;
        Shape.Picture = Sprites.Length > 0 ? Sprites[Rng.Range(0, Sprites.Length)] : Shape.Picture;
        Owner.Rotation = Quaternion.AngleAxis(Rng.Range(0f, 360f), Vector3.Up);
        (_cleaned, _touched, _measureAgain, _redLeft) = (false, false, false, int.MaxValue);
        Canvas.Render();
        _index = MopTheFloorController.ListIndex;
        MopTheFloorEventManager.DorFireSetSpawnPointListEvent(Owner.Position);
        Measure();
    }

    /// <summary>
    /// Lays a mark of the mop head, as wide as <paramref name="width"/> on the floor, unless the last one lies there
    /// already: a machine parked on a spill adds nothing.
    /// </summary>
    public void Wipe(Vector3 world, float width)
    {
        if (_cleaned)
        {
            return;
        }

        if (!_touched)
        {
            _touched = true;
            var config = Configs.MopTheFloorGameConfigs;
            MopTheFloorEventManager.DoFireSetMovementSpeedEvent(config.PlayerMinSpeedCleaning, config.PlayerSpeedCleaning);
        }

        var local = Stage.ToLocal(world) with { Z = 0 };
        float scale = width / Stage.LocalScale.X;
        if (_marks.Count > 0 && Vector3.Distance(_marks[^1].LocalPosition, local) < scale * 0.1f)
        {
            return;
        }

        var mark = new SceneObject("Mop mark");
        mark.Add(new PaintStamp { Color = new Color(0, 0, 0, 1) });
        mark.SetParent(Stage, keepWorldPose: false);
        mark.LocalPosition = local;
        mark.LocalScale = new Vector3(scale);
        _marks.Add(mark);
        _measureAgain = true;
    }

    /// <summary>Takes the spill away for the next level: the marks go and the picture is red again at the next start.</summary>
    public void Reset()
    {
        FinishJob();
        _marks.ForEach(mark => mark.Destroy());
        _marks.Clear();
        Owner.Active = false;
    }

    protected override void OnLateUpdate()
    {
        if (_jobExists && _job.IsCompleted)
        {
            _job.Complete();
            _jobExists = false;
            if (!_cleaned && _redLeft <= CleanRedPixels)
            {
                Clean();
            }
        }

        if (_measureAgain && !_jobExists && !_cleaned)
        {
            Canvas.PaintNew();
            Measure();
        }
    }

    protected override void OnDestroy()
    {
        FinishJob();
        _material?.Textures.Remove("_Mask");
        (_material, _picture, _copy) = (null, null, []);
    }

    private void Measure()
    {
        _measureAgain = false;
        var pixels = _picture!.Pixels;
        if (_copy.Length != pixels.Length)
        {
            _copy = new Color32[pixels.Length];
        }

        pixels.CopyTo(_copy, 0);
        var copy = _copy;
        _jobExists = true;
        _job = Jobs.Schedule(() => _redLeft = PixelCoverage.Red(copy));
    }

    private void FinishJob()
    {
        if (_jobExists)
        {
            _job.Complete();
            _jobExists = false;
        }
    }

    private void Clean()
    {
        _cleaned = true;
        var config = Configs.MopTheFloorGameConfigs;
        MopTheFloorEventManager.DorFireRemoveSpawnPointEvent(_index);
        MopTheFloorEventManager.DoFireSetMovementSpeedEvent(config.PlayerMinSpeed, config.PlayerSpeed);
        EventManager.DoFireLevelStepCompletedEvent();
        MopTheFloorEventManager.DoFireCountSpillsCleanedEvent();
        Owner.Active = false;
    }
}
