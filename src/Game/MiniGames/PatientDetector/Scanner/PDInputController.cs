namespace Bedside.Game;

/// <summary>
/// Turns a sideways drag into the verdict on the patient at the decision spot: while the pointer moves it reports how
/// far the drag has gone, it says when the drag first passes the threshold, and on release it either lets the patient
/// drop back or throws it right (admit) or left (turn away).
/// </summary>
public sealed class PDInputController : Component
{
    /// <summary>A drag that comes back this close to its start may signal the threshold again.</summary>
    private const float RearmBand = 8;

    public DragSurface Surface = null!;

    private bool _isInputActive;
    private bool _isThresholdReached;
    private float _inputDelta;
    private float _currentDelta;

    /// <summary>A patient waits at the decision spot for a verdict.</summary>
    public bool IsInputActive => _isInputActive;

    public float CurrentDelta => _currentDelta;

    private static float Threshold => Configs.PatientDetectorGameConfigs.InputDelta;

    public void Activate() => Owner.Active = true;

    public void Deactivate() => Owner.Active = false;

    public void InitializeEvents()
    {
        // A patient still walking up when the last level ended, or arriving during a lost level's pause, leaves no
        // verdict waiting in the next.
        (_isInputActive, _isThresholdReached, _currentDelta) = (false, false, 0);
        PatientDetectorEventManager.OnAllowInputToDrag += AllowInput;
    }

    public void UninitializeEvents() => PatientDetectorEventManager.OnAllowInputToDrag -= AllowInput;

    public void AllowInput() => _isInputActive = true;

    public void OnBeginDrag(Touch touch)
    {
        _currentDelta = 0;
        PatientDetectorEventManager.DoFirePatientDragBeginEvent();
    }

    public void OnDrag(Touch touch)
    {
        if (!_isInputActive)
        {
            return;
        }

        _inputDelta = Threshold;
        _currentDelta += touch.Delta.X;
        PatientDetectorEventManager.DoFireAllowPatientReportSwipeEvent(_currentDelta);
        if (MathF.Abs(_currentDelta) >= _inputDelta && !_isThresholdReached)
        {
            _isThresholdReached = true;
            PatientDetectorEventManager.DoFireReportThresoldReachedEvent();
        }
        else if (MathF.Abs(_currentDelta) <= RearmBand && _isThresholdReached)
        {
            _isThresholdReached = false;
        }
    }

    /// <summary>
    /// The threshold is read here too: a drag that began before the patient arrived and never moved after has made no
    /// drag step to read it, and must let the patient drop back rather than count as a throw to the left.
    /// </summary>
    public void OnEndDrag(Touch touch)
    {
        if (!_isInputActive)
        {
            return;
        }

        _inputDelta = Threshold;
        if (MathF.Abs(_currentDelta) < _inputDelta)
        {
            _currentDelta = 0;
            PatientDetectorEventManager.DoFireAllowPatientReportSwipeEvent(0);
            PatientDetectorEventManager.DoFirePatientResetDragEvent();
            return;
        }

        _isInputActive = false;
        PatientDetectorEventManager.DoFirePlayerSwipedEvent(_currentDelta > 0 ? PDSwipeDirection.Right : PDSwipeDirection.Left);
    }

    protected override void OnWake()
    {
        Surface.Pressed -= OnBeginDrag;
        Surface.Pressed += OnBeginDrag;
        Surface.Dragged -= OnDrag;
        Surface.Dragged += OnDrag;
        Surface.Released -= OnEndDrag;
        Surface.Released += OnEndDrag;
    }
}
