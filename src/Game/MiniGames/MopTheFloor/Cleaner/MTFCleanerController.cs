namespace Bedside.Game;

/// <summary>
/// A cleaning tool for a scene that wants one: it follows the drag over a platform and, wherever its point aims at the
/// platform, lays brush marks into a mask in the platform's texture space, the way the skin-care mask is spread. The
/// mask is measured against the level's picture on a worker now and then; at 85 % the tool goes and the picture dries.
/// The game's own flow places no such tool: a scene that holds one calls <see cref="Initialize"/> and then
/// <see cref="StartGame"/>.
/// </summary>
public class MTFCleanerController : Component
{
    public const string PlatformTag = "InitialPlatform";
    public const string TutorialKey = "FaceMaskTutorial";
    public const string GuideMaterial = "guide-overlay";
    public const float AppliedAt = 0.85f;
    public const float DragFactor = 0.0125f;

    public static readonly Vector2 DryStart = new(0.1f, 0);
    public static readonly Vector2 DryEnd = new(-0.9f, 0);

    public SceneObject m_StartPoint = null!;
    public SceneObject? m_LookTarget;
    public SceneObject m_Tool = null!;
    public Vector3 movementLimit = new(2, 2, 0);
    public Vector3 centerOffsetPositive = new(-0.14f, 0, 0);
    public Vector3 centerOffsetNegative = Vector3.Zero;
    public Material m_FaceMaskMaterial = null!;
    public SceneObject m_FaceMaskPaintContainer = null!;
    public StampCanvas m_MaskCamera = null!;
    public Camera m_MainCamera = null!;
    public float m_PrintDelay = 0.5f;
    public SceneObject m_FaceMaskPoint = null!;
    public Material[] ToolMaterials = [];
    public bool m_Completed;
    public float currentProgress;
    public Rect rectReadPicture;
    public bool isAllSet;
    public bool m_IsToolInUse;
    public Material? _makeupMaterial;
    public SceneObject? Circle;
    public Renderer? m_FaceGuide;
    public Texture TestTexture = null!;
    public Material? DirtMaterial;
    public ToolBurshObjectPool m_brushPool = null!;
    public Color m_brushColor = Color.White;
    public float m_brushSize = 0.1f;
    public float brushSize = 0.05f;

    protected Vector3 m_DragMovement;
    private Texture? m_DefaultUVTexture;
    private Texture? m_MaskTexture;
    private Texture? m_MaskTexture2D;
    private TextureFillProgress? m_TextureProgress;
    private bool _isApplied;
    private bool _isDried;
    private bool _isIdleAnimationRunning;
    private bool _isBrushReady;
    private Vector3 _lastUVWorldPoint;
    private Vector3 _lastToolPos;
    private float _lastPaintTime;
    private Vector3? _grabPoint;
    private Tween? _guideTween;
    private Tween? _dryTween;

    public bool IsApplied => _isApplied;

    public bool IsDried => _isDried;

    public bool IsIdleAnimationRunning => _isIdleAnimationRunning;

    public Vector3? GrabPoint => _grabPoint;

    public TextureFillProgress? Meter => m_TextureProgress;

    public Texture? MaskTexture => m_MaskTexture;

    /// <summary>The main camera and the brush pool are the scene's; the mask is made at once.</summary>
    public void Initialize()
    {
        m_TextureProgress = new TextureFillProgress(OnProgressUpdateRecieved);
        _lastToolPos = m_Tool.Position;
        ClearFaceMask();
    }

    public void StartGame()
    {
        ClearFaceMask();
        m_FaceMaskMaterial.Texture = TestTexture;
        foreach (var material in ToolMaterials)
        {
            material.Texture = TestTexture;
        }

        m_DefaultUVTexture = TestTexture;
        m_TextureProgress?.UpdateLevelTexture(TestTexture);
        m_FaceMaskMaterial.Textures["_Mask"] = m_MaskTexture;
        m_FaceMaskMaterial.Vectors["_DryTextureOffset"] = new Vector4(DryStart, 0, 0);
        _dryTween?.Kill();
        (_isApplied, _isDried, _isIdleAnimationRunning, _isBrushReady, m_Completed, _grabPoint) = (false, false, false, false, false, null);
        currentProgress = 0;
        _lastPaintTime = Clock.Time;
        isAllSet = m_TextureProgress is not null;
    }

    /// <summary>Makes a new, empty mask and shows the platform through it.</summary>
    public virtual void ClearFaceMask()
    {
        m_MaskTexture = new Texture(256, 256) { Name = "Cleaner paint" };
        m_MaskCamera.Target = m_MaskTexture;
        m_MaskCamera.Render();
        m_MaskTexture2D = new Texture(256, 256) { Name = "Cleaner read-back" };
        m_FaceMaskMaterial.Textures["_Mask"] = m_MaskTexture;
        rectReadPicture = new Rect(Vector2.Zero, new(m_MaskTexture.Width, m_MaskTexture.Height));
    }

    /// <summary>Copies the mask into the read-back picture and hands it to the meter.</summary>
    public virtual void UpdateProgress()
    {
        m_MaskCamera.PaintNew();
        m_MaskTexture!.Pixels.CopyTo(m_MaskTexture2D!.Pixels, 0);
        m_MaskTexture2D.Changed();
        m_TextureProgress?.UpdateProgress(m_DefaultUVTexture, m_MaskTexture2D);
    }

    public virtual int FindDefaultPixelCount(Texture originalTexture) => PixelCoverage.Opaque(originalTexture.Pixels);

    public virtual int FindRedPixelCount(Texture originalTexture, Texture newTexture) => PixelCoverage.Covered(originalTexture.Pixels, newTexture.Pixels);

    public virtual void OnProgressUpdateRecieved()
    {
        float progress = m_TextureProgress!.Progress;
        Log.Error("progress: " + progress.ToString(System.Globalization.CultureInfo.InvariantCulture));
        if (!_isApplied && progress >= AppliedAt)
        {
            _isApplied = true;
            m_FaceMaskMaterial.Textures["_Mask"] = null;
            m_Tool.Active = false;
            PlayFaceMaskDryEffect();
        }

        currentProgress = progress;
    }

    /// <summary>Puts the brush marks back and starts the mask afresh; only while the tool is in use.</summary>
    public void ResetTool()
    {
        if (!m_IsToolInUse)
        {
            return;
        }

        m_brushPool.ResetAllBrushes();
        m_MaskCamera.Render();
        currentProgress = 0;
        m_DragMovement = Vector3.Zero;
        (_isBrushReady, _grabPoint) = (false, null);
        m_Tool.Position = m_StartPoint.Position;
    }

    public Vector3 LimitPosition(Vector3 position) => new(
        Math.Clamp(position.X, -movementLimit.X - centerOffsetNegative.X, movementLimit.X + centerOffsetPositive.X),
        Math.Clamp(position.Y, -movementLimit.Y - centerOffsetNegative.Y, movementLimit.Y + centerOffsetPositive.Y),
        position.Z);

    /// <summary>
    /// Spends the drag held back so far, less <paramref name="step"/>, moves the tool inside its box in the world, and
    /// turns it to its look target and to the camera.
    /// </summary>
    public void MoveBrush(float step)
    {
        float length = m_DragMovement.Length();
        var applied = length <= step ? Vector3.Zero : m_DragMovement * ((length - step) / length);
        m_DragMovement -= applied;
        float dt = Clock.Delta;
        m_Tool.Position = Vector3.Lerp(m_Tool.Position, LimitPosition(m_Tool.Position + applied), Maths.Clamp01(10 * dt));
        if (m_LookTarget is not null)
        {
            var look = Quaternion.Look(m_LookTarget.Position - m_Tool.Position, Vector3.Back);
            m_Tool.Rotation = Quaternion.Slerp(m_Tool.Rotation, look, Maths.Clamp01(3 * dt));
        }

        _lastToolPos = Vector3.Lerp(_lastToolPos, m_Tool.Position, Maths.Clamp01(10 * dt));
        var view = Quaternion.Look(m_Tool.Position - m_MainCamera.Owner.Position, Vector3.Up);
        m_Tool.LocalRotation = Quaternion.Slerp(m_Tool.LocalRotation, view, Maths.Clamp01(10 * dt));
    }

    /// <summary>Where the tool's point aims on the platform, in the mask's own units about its middle.</summary>
    public bool HitTestUVPosition(out Vector3 point) => MaskPainting.Aim(m_MainCamera, m_FaceMaskPoint.Position, PlatformTag, m_MaskCamera.OrthographicSize, out point);

    public void Paint(Vector3 at)
    {
        var brush = m_brushPool.GetBrush(m_brushColor);
        var mark = brush.Owner;
        mark.SetParent(m_FaceMaskPaintContainer, keepWorldPose: false);
        (mark.LocalRotation, mark.LocalPosition, mark.LocalScale) = (Quaternion.Identity, at, Vector3.Zero);
        mark.SiblingIndex = m_FaceMaskPaintContainer.Children.Count - 1;
        mark.TweenScale(m_brushSize, 0.1f);
        if (Circle is not null)
        {
            Circle.Active = true;
        }
    }

    public void TakeBrushOut()
    {
        m_Tool.TweenPosition(m_StartPoint.Position, 0.5f);
        if (Circle is not null)
        {
            Circle.Active = false;
        }
    }

    public void SetTransparent(float alpha)
    {
        foreach (var material in ToolMaterials)
        {
            material.Color = material.Color.WithAlpha(alpha);
        }
    }

    public void PlayFaceMaskIdleAnimation() => _isIdleAnimationRunning |= _isDried;

    public void PlayHandAnimation()
    {
    }

    public bool IsFaceMaskTutorialCompleted() => Preferences.GetInt(TutorialKey) == 1;

    public void SetFaceMaskTutorialCompleted() => Preferences.SetInt(TutorialKey, 1);

    public void UpdateFaceMask() => m_FaceMaskMaterial.Texture = TestTexture;

    public void OpenTube()
    {
    }

    public void CloseTube()
    {
    }

    public void RemoveCreamTube()
    {
    }

    public void OnDrag(Vector2 delta) => m_DragMovement += new Vector3(delta * DragFactor, 0);

    protected override void OnEnable()
    {
        InputManager.OnDrag -= OnDrag;
        InputManager.OnDrag += OnDrag;
        m_DragMovement = Vector3.Zero;
        if (m_FaceGuide is null)
        {
            return;
        }

        m_FaceGuide.Owner.Active = true;
        if (Utils.FindMaterial(m_FaceGuide, GuideMaterial) is { } guide)
        {
            guide.Texture = m_DefaultUVTexture;
            guide.Colors["_TintColor"] = Color.White.WithAlpha(0.5f);
            _guideTween?.Kill();
            _guideTween = Tween.Value(0.5f, 0, 0.3f, alpha => guide.Colors["_TintColor"] = Color.White.WithAlpha(alpha))
                .Looped(Tween.Forever, LoopKind.Yoyo).For(this);
        }
    }

    protected override void OnDisable()
    {
        InputManager.OnDrag -= OnDrag;
        _guideTween?.Kill();
        if (m_FaceGuide is not null)
        {
            m_FaceGuide.Owner.Active = false;
        }
    }

    // A tool that a scene enabled before it was set up has no meter yet and does nothing until it has one.
    protected override void OnDestroy() => m_TextureProgress?.FreeUpMemory();

    protected override void OnPhysicsStep()
    {
        if (!isAllSet)
        {
            return;
        }

        if (_isApplied)
        {
            Grab();
            return;
        }

        PaintMask();
    }

    protected override void OnPollJobs() => m_TextureProgress?.Poll();

    private void PaintMask()
    {
        if (Pointer.Pressed)
        {
            _lastToolPos = m_Tool.Position;
            _isBrushReady = false;
        }

        if (!Pointer.Held)
        {
            return;
        }

        m_IsToolInUse = true;
        MoveBrush(Clock.Delta);
        if (HitTestUVPosition(out var point))
        {
            if (!_isBrushReady)
            {
                (_lastUVWorldPoint, _isBrushReady) = (point, true);
            }

            MaskPainting.Walk(ref _lastUVWorldPoint, point, brushSize, Paint);
        }

        if (Clock.Time - _lastPaintTime > m_PrintDelay)
        {
            SetTransparent(0.3f);
            _lastPaintTime = Clock.Time;
            UpdateProgress();
        }
    }

    /// <summary>Once the picture is on, a press only notes the point of the world under the pointer, and a release lets it go.</summary>
    private void Grab()
    {
        if (Pointer.Pressed && Physics.Raycast(m_MainCamera.ScreenRay(Pointer.Position), out var hit, 100))
        {
            _grabPoint = hit.Point;
        }
        else if (Pointer.Released)
        {
            _grabPoint = null;
        }
    }

    private void PlayFaceMaskDryEffect()
    {
        var material = m_FaceMaskMaterial;
        _dryTween = MaskPainting.Dry(material, DryEnd, 1.5f).OnComplete(() =>
            {
                _isDried = true;
                PlayFaceMaskIdleAnimation();
            }).For(this);
    }
}
