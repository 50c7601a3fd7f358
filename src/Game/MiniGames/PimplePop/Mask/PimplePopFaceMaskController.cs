/*
 * Runs the face mask step, from spreading paint with the tube to dragging the dried sheet off.
 * Initialize runs once and LoadGame once a level, and LoadGame needs what Initialize made. Drags
 * gather in _DragMovement, and each physics step ApplyFaceMask sends control to PaintMask until
 * the mask is applied, then to PeelMask until it is peeled. Painting lays pooled strokes under
 * MaskCamera and now and then hands a copy of the result to the meter, whose answer reaches
 * OnProgressUpdateRecieved and ends the painting. The bend's Offset is shared by the idle sway,
 * the drag and the final curl, so one must stop before another starts.
 */
namespace Bedside.Game;

/// <summary>
/// The second step: a tube follows the drag over the face and, wherever its nozzle points at the mask's sheet, lays
/// strokes into a mask in the sheet's texture space, so the mask shows exactly where it was spread. The mask is measured
/// against the level's mask picture now and then on a worker thread; once 94 % of the picture is covered the tube goes,
/// the mask dries, and the player takes hold of it and drags it off to the right and up while it curls away.
/// </summary>
public sealed class PimplePopFaceMaskController : PimplePopAbstractProcedure
{
    public const string FaceMaskTag = "FaceMask";
    public const string TutorialKey = "FaceMaskTutorial";
    public const float AppliedAt = 0.94f;

    /// <summary>Below this offset the mask has come loose.</summary>
    public const float PeeledBelow = -0.3f;

    /// <summary>
    /// LoadGame puts the material's dry offset here, and drying then takes it to DryEnd in 1.5
    /// seconds.
    /// </summary>
    public static readonly Vector2 DryStart = new(0.1f, 0);
    public static readonly Vector2 DryEnd = new(-0.9f, 0);

    private Material _faceMaskMaterial = null!;
    private Texture? _defaultUVTexture;
    /// <summary>
    /// What MaskCamera paints into; new for each level and null again once the mask is peeled.
    /// </summary>
    private Texture? _MaskRenderTexture;
    private Texture? _MaskTexture2D;
    public SceneObject FaceMaskPaintContainer = null!;
    public StampCanvas MaskCamera = null!;
    private Camera _MainCamera = null!;
    /// <summary>
    /// Seconds that must pass between two measurements while the pointer is held, so 0.5 allows at
    /// most about two a second.
    /// </summary>
    public float _PrintDelay = 0.5f;
    public SceneObject FaceMaskPoint = null!;
    public Material[] ToolMaterials = [];
    public float _TotalFaceMaskPixelCount;
    public float CurrentProgress;
    public Rect _RectReadPicture;
    public SceneObject? Hand;
    private PimplePopTextureFillProgress _TextureProgress = null!;
    public bool _Completed;
    private bool _isApplyFaceMaskCompleted;
    private bool _isPeelOffFaceMaskCompleted;
    private bool _isFaceMaskAnimationRunning;
    private bool _grabbedFaceMask;
    private bool _isMaskDried;
    public Vector2 _maskGrabPosition;
    private Vector2 _lastFingerPosition;
    private Vector2 _peelOffDirection;
    private Tween? _facemaskIdleTween;
    private BendDeformer? _bendModifier;
    public Vector3 lastToolPos;
    /// <summary>
    /// Seconds left until the next buzz while the mask is held.
    /// </summary>
    private float currentWaitTillNextHaptic;
    private int textureWidth;
    private int textureHeight;
    private PimplePopPatientController _patient = null!;
    private PimplePopGameplayController _gameplayController = null!;
    public Color m_brushColor = Color.White;
    /// <summary>
    /// The scale each stroke grows to; the value given to MaskPainting.Walk is brushSize.
    /// </summary>
    public float m_brushSize = 0.1f;
    private Pool<PaintStamp> _brushStroke = null!;
    /// <summary>
    /// When the coverage was last measured, not when the last stroke was laid.
    /// </summary>
    private float lastPaintTime;
    public float tapStartTime;
    public bool isBrushOnScreen;
    private Tween? tweenPos;
    private Tween? tweenRot;
    /// <summary>
    /// Where the current stroke has got to; it means something only while isBrushReady is true.
    /// </summary>
    private Vector3 lastUVWorldPoint;
    private bool isBrushReady;
    public float brushSize = 0.05f;
    private Vector2 mousePos;
    private Tween? _dryTween;
    private Tween? _peelTween;

    public bool IsApplied => _isApplyFaceMaskCompleted;

    public bool IsPeeled => _isPeelOffFaceMaskCompleted;

    public bool IsHeld => _grabbedFaceMask;

    public bool IsDried => _isMaskDried;

    public bool IsIdleAnimationRunning => _isFaceMaskAnimationRunning;

    public PimplePopTextureFillProgress Meter => _TextureProgress;

    public BendDeformer? Bend => _bendModifier;

    public Texture? MaskTexture => _MaskRenderTexture;

    public Texture? Picture => _defaultUVTexture;

    public Material FaceMaskMaterial => _faceMaskMaterial;

    private static PimplePopGameConfig Config => Configs.PimplePopGameConfigs;

    public void Initialize(PimplePopGameplayController gameplayController)
    {
        (textureWidth, textureHeight) = (256, 256);
        _gameplayController = gameplayController;
        _MainCamera = gameplayController.CameraController.Camera;
        _TextureProgress = new PimplePopTextureFillProgress(OnProgressUpdateRecieved);
        lastToolPos = Tool.LocalPosition;
        SetTransparent(1);
        lastPaintTime = Clock.Time;
        _peelOffDirection = Vector2.Normalize(new(-0.5f, -0.25f));
        _brushStroke = new Pool<PaintStamp>(FaceMaskPaintContainer, Config.FaceMaskBrushStroke.Require<PaintStamp>());
        // Makes the strokes ahead of time, so that painting draws on ready ones.
        _brushStroke.Populate(500);
    }

    public void LoadGame()
    {
        _patient = _gameplayController.PatientController;
        _faceMaskMaterial = _patient.FaceMaskMaterial;
        // Must follow the line that sets _faceMaskMaterial, because the new mask is put on that
        // material.
        ClearFaceMask();
        var picture = Rng.Pick(Config.FaceMaskTextures);
        _faceMaskMaterial.Texture = picture;
        _faceMaskMaterial.Colors["_BackColor"] = BackColourOf(picture);
        _defaultUVTexture = picture;
        _TextureProgress.UpdateLevelTexture(picture);
        _TotalFaceMaskPixelCount = _TextureProgress.LevelTexturePixelCount;
        _faceMaskMaterial.Textures["_Mask"] = _MaskRenderTexture;
        _faceMaskMaterial.Vectors["_DryTextureOffset"] = new Vector4(DryStart, 0, 0);

        // Stops the last level's tweens before the flags are cleared; a dry tween still running
        // would later set _isMaskDried, and a peel tween would hide the new level's sheet.
        KillMaskTweens();
        (_isMaskDried, _isApplyFaceMaskCompleted, _isPeelOffFaceMaskCompleted, _isFaceMaskAnimationRunning, _grabbedFaceMask) = (false, false, false, false, false);
        lastToolPos = Tool.LocalPosition;
        CurrentProgress = 0;
        lastPaintTime = Clock.Time;
        _Completed = false;

        // A tube left see-through by the last level's painting is whole again.
        SetTransparent(1);

        var filter = _patient.FaceMask.Require<MeshRenderer>();
        // The sheet gets its own copy, so bending it leaves the patient's FaceMaskMesh flat for
        // the next level. The collider, if there is one, shares that copy.
        filter.Mesh = _patient.FaceMaskMesh.Copy();
        if (_patient.FaceMask.Get<MeshCollider>() is { } collider)
        {
            collider.Mesh = filter.Mesh;
        }

        _bendModifier = _patient.FaceMask.Require<BendDeformer>();
        _bendModifier.Target = filter;
        _bendModifier.MeshChanged();
        _bendModifier.Offset = BendDeformer.Flat;
        _bendModifier.On = false;
    }

    protected override void OnEnable()
    {
        // Removing the handler first keeps it subscribed once even if this runs twice; a second
        // subscription would count each drag double.
        PimplePopInputManager.OnDrag -= OnDrag;
        PimplePopInputManager.OnDrag += OnDrag;
        _DragMovement = Vector3.Zero;
    }

    protected override void OnDisable() => PimplePopInputManager.OnDrag -= OnDrag;

    /// <summary>
    /// The meter exists only after Initialize, and the component may be destroyed before that.
    /// </summary>
    protected override void OnDestroy() => _TextureProgress?.FreeUpMemory();

    /// <summary>
    /// Only stores the scaled drag; MoveTool spends it in the next physics step, so several drags
    /// between two steps add up.
    /// </summary>
    public void OnDrag(Vector2 delta) => _DragMovement += new Vector3(delta * Config.FacemaskTubeSensitivity, 0);

    protected override void OnPhysicsStep() => ApplyFaceMask();

    protected override void OnPollJobs() => _TextureProgress.Poll();

    /// <summary>
    /// The tube and the sheet are shown and hidden together. LoadGame must have run first, since it
    /// sets _patient.
    /// </summary>
    public void OnToolStatusChanged(bool status)
    {
        Tool.Active = status;
        _patient.FaceMask.Active = status;
    }

    /// <summary>
    /// Takes the strokes back before rendering, so the camera's target no longer shows them. The
    /// applied, dried and peeled flags are left for LoadGame to clear.
    /// </summary>
    public void ResetTool()
    {
        KillMaskTweens();
        _brushStroke.Reset();
        MaskCamera.Render();
        CurrentProgress = 0;
        _DragMovement = Vector3.Zero;
        isBrushReady = false;
        _grabbedFaceMask = false;
        Tool.LocalPosition = StartPoint.LocalPosition;
    }

    public void SetTransparent(float val)
    {
        foreach (var material in ToolMaterials)
        {
            material.Color = material.Color.WithAlpha(val);

            // Drawn see-through only while faded: a see-through surface writes no depth, so a whole tube drawn that
            // way lets its own far side and the hand behind it show through.
            material.Blend = val < 1 ? BlendMode.Alpha : BlendMode.Opaque;
        }
    }

    /// <summary>The plain colour of the peeling sheet's back: the mean of the design's colours, a shade darker.</summary>
    public static Color BackColourOf(Texture picture) => Color.Lerp(PixelCoverage.MeanOpaque(picture.Pixels), Color.Black, 0.18f);

    public bool IsFaceMaskTutorialCompleted() => Preferences.GetInt(TutorialKey) == 1;

    /// <summary>
    /// Called when a mask is first peeled right off; the stored 1 keeps the tutorial from being
    /// raised on later levels.
    /// </summary>
    public void SetFaceMaskTutorialCompleted()
    {
        PimplePopEventManager.DoFireSetFaceMaskTutorialStatusEvent(false);
        Preferences.SetInt(TutorialKey, 1);
    }

    /// <summary>Makes a new, empty mask for the level and shows the sheet through it.</summary>
    public void ClearFaceMask()
    {
        // The target has to be set before Render, so that it is the new texture that gets drawn
        // with no strokes on it.
        _MaskRenderTexture = new Texture(textureWidth, textureHeight) { Name = "Face mask paint" };
        MaskCamera.Target = _MaskRenderTexture;
        MaskCamera.Render();
        _MaskTexture2D = new Texture(textureWidth, textureHeight) { Name = "Face mask read-back" };
        _faceMaskMaterial.Textures["_Mask"] = _MaskRenderTexture;
        _RectReadPicture = new Rect(Vector2.Zero, new(_MaskRenderTexture.Width, _MaskRenderTexture.Height));
    }

    /// <summary>Brings the mask up to date and copies it into the read-back picture, which the meter takes its measurement from.</summary>
    public void UpdateMaskTexture()
    {
        MaskCamera.PaintNew();
        // Both textures are made with the same width and height, 256 by 256, so the 65,536 pixels
        // fit exactly; a smaller read-back texture would make the copy throw.
        _MaskRenderTexture!.Pixels.CopyTo(_MaskTexture2D!.Pixels, 0);
        _MaskTexture2D.Changed();
    }

    /// <summary>
    /// Only starts a measurement. The result comes back later through the meter's callback, so
    /// CurrentProgress trails the paint.
    /// </summary>
    public void UpdateProgress()
    {
        UpdateMaskTexture();
        _TextureProgress.UpdateProgress(_defaultUVTexture, _MaskTexture2D!);
    }

    /// <summary>The opaque pixels of a picture, counted here and now; the game measures on the worker instead.</summary>
    public int FindDefaultPixelCount(Texture originalTexture) => PixelCoverage.Opaque(originalTexture.Pixels);

    public int FindRedPixelCount(Texture originalTexture, Texture newTexture) => PixelCoverage.Covered(originalTexture.Pixels, newTexture.Pixels);

    /// <summary>
    /// Counts at once on the calling thread, past the meter. It works only between LoadGame and the
    /// end of the peel, as both textures are dropped after that.
    /// </summary>
    public int GetRedMaskPixels()
    {
        UpdateMaskTexture();
        return FindRedPixelCount(_defaultUVTexture!, _MaskTexture2D!);
    }

    public void PlayHandAnimation() => PimplePopEventManager.DoFireSetFaceMaskTutorialStatusEvent(true);

    public void TakeBrushOut()
    {
        tweenPos = Tool.TweenLocalPosition(StartPoint.LocalPosition, 0.5f);
        tweenRot = Tool.TweenLocalRotation(StartPoint.LocalRotation, 0.5f);
        SetTransparent(1);
    }

    public void OnProgressUpdateRecieved()
    {
        // The flag lets this through once a level: 0.93 only updates CurrentProgress, 0.95 ends
        // the painting, and any later result just updates the number again.
        if (!_isApplyFaceMaskCompleted && _TextureProgress.Progress >= AppliedAt)
        {
            _isApplyFaceMaskCompleted = true;
            if (!IsFaceMaskTutorialCompleted())
            {
                PimplePopEventManager.DoFireSetFaceMaskTutorialStatusEvent(true);
            }

            // From here the look of the sheet no longer depends on what was painted.
            _faceMaskMaterial.Textures["_Mask"] = null;
            Tool.Active = false;
            PlayFaceMaskDryEffect();
            Tool.TweenLocalPosition(Axis.X, 0, 0.2f);
            // The pimples go while the sheet covers the face, so peeling it uncovers skin without
            // them.
            _gameplayController.RemovePimpleMeshes();
        }

        CurrentProgress = _TextureProgress.Progress;
    }

    private void ApplyFaceMask()
    {
        if (!_isApplyFaceMaskCompleted)
        {
            PaintMask();
            return;
        }

        if (!_isPeelOffFaceMaskCompleted)
        {
            PeelMask();
        }

        // Reached in the same step in which PeelMask finishes, because control returns here even
        // though ToolCompleted has switched the owner off. The null check makes it happen once.
        if (_isApplyFaceMaskCompleted && _isPeelOffFaceMaskCompleted && _MaskRenderTexture is not null)
        {
            _faceMaskMaterial.Textures["_Mask"] = null;
            _MaskRenderTexture = null;
            _MaskTexture2D = null;
        }
    }

    private void PaintMask()
    {
        // A new press starts a new stroke, so no line is drawn from the place where the pointer
        // was last lifted.
        if (Pointer.Pressed)
        {
            lastToolPos = Tool.LocalPosition;
            tapStartTime = Clock.Time;
            isBrushReady = false;
        }

        // Nothing below runs without a held pointer, so coverage is measured, and the step can
        // end, only from a measurement started during a hold.
        if (!Pointer.Held)
        {
            return;
        }

        // With a step of 0.02 and a stored drag 0.1 long, 0.08 is applied and 0.02 kept; the tool
        // then eases a fifth of the way, 0.016, if its box allows.
        MoveTool(Clock.Delta);
        if (HitTestUVPosition(out var point))
        {
            // The first hit only marks where the stroke begins; paint follows from the next hit
            // on.
            if (!isBrushReady)
            {
                lastUVWorldPoint = point;
                isBrushReady = true;
            }
            else
            {
                MaskPainting.Walk(ref lastUVWorldPoint, point, brushSize, Paint);
            }
        }

        if (Clock.Time - lastPaintTime > _PrintDelay)
        {
            // A return to the start point begun by TakeBrushOut would otherwise pull against the
            // drag.
            tweenPos?.Kill();
            tweenRot?.Kill();
            isBrushOnScreen = true;
            SetTransparent(0.3f);
            lastPaintTime = Clock.Time;
            UpdateProgress();
        }
    }

    /// <summary>Where the nozzle points on the mask's sheet, in the mask's own units about its middle.</summary>
    public bool HitTestUVPosition(out Vector3 point) => MaskPainting.Aim(_MainCamera, FaceMaskPoint.Position, FaceMaskTag, MaskCamera.OrthographicSize, out point);

    public void Paint(Vector3 at)
    {
        var stroke = _brushStroke.Get();
        var mark = stroke.Owner;
        mark.Active = true;
        stroke.Color = m_brushColor;
        mark.SetParent(FaceMaskPaintContainer, keepWorldPose: false);
        mark.LocalRotation = Quaternion.Identity;
        mark.LocalPosition = at;
        // SetParent has already counted this mark among the children, so Count - 1 is the last
        // place: with three marks there before, it gets index 3.
        mark.SiblingIndex = FaceMaskPaintContainer.Children.Count - 1;
        // A pooled stroke may still have the scale of its last use, so it starts from nothing and
        // grows.
        mark.LocalScale = Vector3.Zero;
        mark.TweenScale(m_brushSize, 0.1f);
    }

    /// <summary>
    /// Any press takes hold, wherever it lands, and the mask need not have dried. Letting go keeps
    /// Offset, so the next hold carries on from there.
    /// </summary>
    private void PeelMask()
    {
        mousePos = Pointer.Position;
        if (_grabbedFaceMask)
        {
            if (Pointer.Released)
            {
                _grabbedFaceMask = false;
                _bendModifier!.On = false;
                return;
            }
        }
        else if (Pointer.Pressed)
        {
            _grabbedFaceMask = true;
            _bendModifier!.On = true;
            (_maskGrabPosition, _lastFingerPosition) = (mousePos, mousePos);
        }
        else
        {
            return;
        }

        // The idle tween writes the same Offset as the drag and would overwrite it on its next
        // update.
        if (_isFaceMaskAnimationRunning)
        {
            _facemaskIdleTween?.Kill();
            _isFaceMaskAnimationRunning = false;
        }

        var moved = mousePos - _lastFingerPosition;
        // Compares the movement's direction with the peel direction, about (-0.894, -0.447). A
        // still pointer gives zero, as normalizing a zero vector would yield NaN.
        float along = Vector2.Dot(_peelOffDirection, moved.LengthSquared() > 0 ? Vector2.Normalize(moved) : Vector2.Zero);
        if (MathF.Abs(along) > 0.05f)
        {
            // A movement of (100, 0) has along = -0.894 and lowers Offset by 0.447; moving the
            // opposite way raises it again. Movement within about 3 degrees of square to the peel
            // direction is ignored.
            _bendModifier!.Offset += along * moved.Length() * 0.005f;
            if (_bendModifier.Offset < PeeledBelow)
            {
                SetFaceMaskTutorialCompleted();
                _grabbedFaceMask = false;
                _isPeelOffFaceMaskCompleted = true;
                // Held in locals so that the tween keeps working on this level's bend and sheet.
                // The step is reported complete at once, without waiting for the half second of
                // curling.
                var bend = _bendModifier;
                var mask = _patient.FaceMask;
                _peelTween = Tween.Value(PeeledBelow, BendDeformer.Off, 0.5f, value => bend.Offset = value)
                    .OnComplete(() => mask.Active = false).For(this);
                _gameplayController.ToolCompleted(this);
            }
        }

        _lastFingerPosition = mousePos;
        // Buzzes roughly every 0.1 seconds for as long as the mask is held, moving or not.
        if (currentWaitTillNextHaptic <= 0)
        {
            currentWaitTillNextHaptic += 0.1f;
            Vibration.Vibrate(ImpactFeedback.Light);
        }
        else
        {
            currentWaitTillNextHaptic -= Clock.Delta;
        }
    }

    private void PlayFaceMaskDryEffect()
    {
        var material = _faceMaskMaterial;
        _dryTween = MaskPainting.Dry(material, DryEnd, 1.5f).OnComplete(() =>
            {
                _isMaskDried = true;
                // The idle sway begins by setting Offset to Flat, which would make a held or
                // partly peeled mask jump back.
                if (!_grabbedFaceMask && MathF.Abs(_bendModifier!.Offset - BendDeformer.Flat) < 1e-3f)
                {
                    PlayFaceMaskIdleAnimation();
                }
            }).For(this);
    }

    private void PlayFaceMaskIdleAnimation()
    {
        if (_isFaceMaskAnimationRunning || !_isMaskDried)
        {
            return;
        }

        _isFaceMaskAnimationRunning = true;
        var bend = _bendModifier!;
        bend.Offset = BendDeformer.Flat;
        // One second out and one back, until a press or KillMaskTweens stops it.
        _facemaskIdleTween = Tween.Value(BendDeformer.Flat, 0.2f, 1, value => bend.Offset = value)
            .Eased(Ease.InOutSine).Looped(Tween.Forever, LoopKind.Yoyo).For(this);
    }

    private void KillMaskTweens()
    {
        _dryTween?.Kill();
        _facemaskIdleTween?.Kill();
        _peelTween?.Kill();
        // Left true, this would make PlayFaceMaskIdleAnimation return without starting.
        _isFaceMaskAnimationRunning = false;
    }
}
