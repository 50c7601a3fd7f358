namespace Bedside.Game;

/// <summary>
/// The first step: a finger hovers over the face and follows the drag. Tapping a pimple, or bringing the finger over one,
/// zooms in on it and brings the two squeezing hands; rubbing the screen then squeezes it until it pops. Left alone for a
/// while, the pimples still to go pulse to show where they are. When every one has popped the step is done.
/// </summary>
public sealed class PimplePopPimpleRemovalController : PimplePopAbstractProcedure
{
    /// <summary>The tap must fall within about 2.3 degrees of a pimple as the camera sees it.</summary>
    public const float TapAim = 0.9992f;

    /// <summary>The finger covers a pimple when it lies within about 3.6 degrees behind it.</summary>
    public const float FingerAim = 0.998f;

    public const float HighlightAfter = 4;
    public const float PimpleZoomDistance = 0.5f;
    public const float PauseAfterChange = 1;

    public float CurrentProgress;
    public SceneObject ToolWithSecondaryHand = null!;
    public SceneObject SecondaryHandToMove = null!;

    private Camera _MainCamera = null!;
    private PimplePopPatientController _patient = null!;
    private PimplePopGameplayController _gameplayController = null!;
    private int _pimplesToRemove;
    private int _pimplesRemoved;
    private bool _isCurrentlyPoppingPimple;
    private PimplePopPimple? _currentPimple;
    private float _forceOnPimple;
    private bool _isControlPaused;
    private float currentWaitTillNextHaptic;
    private float _lastfingerDownTime;
    private bool _isHighlighting;
    private Tween? _unpause;

    public PimplePopPimple? CurrentPimple => _currentPimple;

    public bool IsSqueezing => _isCurrentlyPoppingPimple;

    public bool IsControlPaused => _isControlPaused;

    public int PimplesRemoved => _pimplesRemoved;

    public bool IsHighlighting => _isHighlighting;

    private static PimplePopGameConfig Config => Configs.PimplePopGameConfigs;

    /// <summary>Learns the gameplay it works for and the camera it aims through.</summary>
    public void Learn(PimplePopGameplayController gameplay, Camera mainCamera) => (_gameplayController, _MainCamera) = (gameplay, mainCamera);

    public void LoadGame()
    {
        _patient = _gameplayController.PatientController;
        _pimplesToRemove = _gameplayController.Pimples.Count;
        _pimplesRemoved = 0;
        CurrentProgress = 0;
    }

    public void Initialize(PimplePopGameplayController gameplay) => Learn(gameplay, gameplay.CameraController.Camera);

    public void ResetTool()
    {
        CurrentProgress = 0;
        _DragMovement = Vector3.Zero;
    }

    public void OnToolStatusChanged(bool status) => Tool.Active = status;

    /// <summary>Puts the hands back as a fresh level wants them: the finger at rest, nothing squeezed, nothing paused.</summary>
    public void ResetHands()
    {
        _unpause?.Kill();
        (_isControlPaused, _isCurrentlyPoppingPimple, _currentPimple, _forceOnPimple, _isHighlighting) = (false, false, null, 0, false);
        Tool.LocalPosition = StartPoint.LocalPosition;
        Tool.Active = true;
        ToolWithSecondaryHand.KillTweens();
        ToolWithSecondaryHand.Active = false;
    }

    protected override void OnEnable()
    {
        PimplePopInputManager.OnDrag -= OnDrag;
        PimplePopInputManager.OnDrag += OnDrag;
        _DragMovement = Vector3.Zero;
        _lastfingerDownTime = Clock.Time;
    }

    protected override void OnDisable() => PimplePopInputManager.OnDrag -= OnDrag;

    public void OnDrag(Vector2 delta)
    {
        if (_isControlPaused)
        {
            return;
        }

        _DragMovement += new Vector3(delta * Config.HandSensitivity, 0);
        if (_isCurrentlyPoppingPimple)
        {
            _forceOnPimple = delta.Length() * Config.ForceOnPimple;
        }
    }

    protected override void OnPhysicsStep()
    {
        if (!_isControlPaused)
        {
            RemovePimples();
        }
    }

    private void RemovePimples()
    {
        if (!_isCurrentlyPoppingPimple)
        {
            Hover();
        }
        else
        {
            Squeeze();
        }
    }

    private void Hover()
    {
        var pimples = _gameplayController.Pimples;
        if (Pointer.Pressed)
        {
            if (_isHighlighting)
            {
                StopHighlightAnimaion();
            }

            foreach (var pimple in pimples)
            {
                if (!pimple.IsPopped && GetDistanceFromPimpleOnTap(pimple) > TapAim)
                {
                    SetCurrentPimple(pimple);
                    return;
                }
            }
        }

        if (Pointer.Held)
        {
            _lastfingerDownTime = Clock.Time;
        }

        if (Clock.Time - _lastfingerDownTime > HighlightAfter && !_isHighlighting)
        {
            PlayHighlightAnimation();
        }

        MoveTool(Clock.Delta);
        foreach (var pimple in pimples)
        {
            if (!pimple.IsPopped && GetDistanceFromPimple(pimple) > FingerAim)
            {
                SetCurrentPimple(pimple);
                return;
            }
        }
    }

    private void Squeeze()
    {
        if (_forceOnPimple == 0 || _currentPimple is null)
        {
            return;
        }

        var pimple = _currentPimple;
        pimple.ApplyForce(_forceOnPimple);
        var hand = SecondaryHandToMove.LocalPosition;
        SecondaryHandToMove.LocalPosition = hand with { Y = Math.Clamp(hand.Y + _forceOnPimple * Config.HandSensitivityWhilePopping, -1, 0.05f) };
        _forceOnPimple = 0;
        if (currentWaitTillNextHaptic <= 0)
        {
            currentWaitTillNextHaptic += 0.1f;
            Vibration.Vibrate(ImpactFeedback.Light);
        }
        else
        {
            currentWaitTillNextHaptic -= Clock.Delta;
        }

        if (!pimple.IsPopped)
        {
            return;
        }

        PimplePopEventManager.DoFireShowTickAtPositionEvent(pimple.Owner.Position);
        Tool.Active = true;
        Tool.LocalPosition = StartPoint.LocalPosition;
        _DragMovement = Vector3.Zero;
        ToolWithSecondaryHand.Active = false;
        _gameplayController.CameraController.SetCameraToGameplay();
        _currentPimple = null;
        _isCurrentlyPoppingPimple = false;
        _pimplesRemoved++;
        Vibration.Vibrate(ImpactFeedback.Heavy);
        UpdateProgress();
        PauseControlsForTime(PauseAfterChange);
        _lastfingerDownTime = Clock.Time;
    }

    public void SetCurrentPimple(PimplePopPimple pimple)
    {
        Vibration.Vibrate(ImpactFeedback.Light);
        _currentPimple = pimple;
        _isCurrentlyPoppingPimple = true;
        _forceOnPimple = 0;
        _gameplayController.CameraController.ZoomCameraOnTransform(pimple.Owner, PimpleZoomDistance);
        Tool.Active = false;
        ToolWithSecondaryHand.LocalPosition = Tool.LocalPosition;
        ToolWithSecondaryHand.Active = true;
        SecondaryHandToMove.LocalPosition = SecondaryHandToMove.LocalPosition with { Y = -0.06f };
        ToolWithSecondaryHand.KillTweens();
        ToolWithSecondaryHand.TweenPosition(pimple.Owner.Position, 0.6f);
        ToolWithSecondaryHand.TweenRotation(pimple.Owner.Rotation * Quaternion.Euler(0, -180, 0), 0.6f);
        PauseControlsForTime(PauseAfterChange);
    }

    /// <summary>
    /// Ignores drags for a while. The delayed release belongs to the tool's object and still comes when the tool has
    /// been put away meanwhile, as after the last pop, so that the next level does not start locked.
    /// </summary>
    public void PauseControlsForTime(float seconds)
    {
        _isControlPaused = true;
        _unpause?.Kill();
        _unpause = Tween.After(seconds, () => _isControlPaused = false).For(Owner);
    }

    public void UpdateProgress()
    {
        CurrentProgress = _pimplesToRemove == 0 ? 0 : _pimplesRemoved / _pimplesToRemove;
        if (CurrentProgress >= 1)
        {
            _gameplayController.ToolCompleted(this);
        }
    }

    public void PlayHighlightAnimation()
    {
        _isHighlighting = true;
        foreach (var pimple in _gameplayController.Pimples)
        {
            if (!pimple.IsPopped)
            {
                pimple.HighlightPimple();
            }
        }
    }

    public void StopHighlightAnimaion()
    {
        _isHighlighting = false;
        foreach (var pimple in _gameplayController.Pimples)
        {
            if (!pimple.IsPopped)
            {
                pimple.StopHighlight();
            }
        }
    }

    /// <summary>How closely the tap points at a pimple: the cosine between the two camera rays.</summary>
    public float GetDistanceFromPimpleOnTap(PimplePopPimple pimple)
    {
        var tap = _MainCamera.ScreenRay(Pointer.Position).Direction;
        var toPimple = _MainCamera.ScreenRay(_MainCamera.WorldToScreen(pimple.Owner.Position).XY).Direction;
        return Vector3.Dot(Vector3.Normalize(tap), Vector3.Normalize(toPimple));
    }

    /// <summary>How squarely a pimple lies behind the finger as the camera sees it.</summary>
    public float GetDistanceFromPimple(PimplePopPimple pimple)
    {
        var finger = Tool.Position;
        var behind = (pimple.Owner.Position - finger).Normalized;
        var sight = _MainCamera.ScreenRay(_MainCamera.WorldToScreen(finger).XY).Direction;
        return Vector3.Dot(behind, Vector3.Normalize(sight));
    }
}
