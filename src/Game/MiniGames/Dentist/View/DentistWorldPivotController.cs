/*
 * Turns horizontal drags into one clamped angle and sends it over the dentist's bus, where the
 * camera follows it. Others can also ask for the angle or the pivot point through the same bus.
 * StartGame loads the limits; until then both are zero and a drag cannot move the angle from zero.
 */
namespace Bedside.Game;

/// <summary>Keeps how far round the mouth the view has turned, and tells the camera and the tools.</summary>
public sealed class DentistWorldPivotController : Component
{
    private Vector2 movementHorizontalLimit;
    private float _movementAngle;
    /// <summary>
    /// While false, drags are ignored and the angle stays as it was.
    /// </summary>
    private bool _rotationState = true;

    private static DentistGameConfig Config => Configs.DentistGameConfigs;

    public float MovementAngle => _movementAngle;

    public void LevelCompleted(Action callback)
    {
        // Each step of the unwinding is sent as if it were a drag, so listeners turn back too. The
        // callback comes after 0.3 seconds: 0.2 of turning and 0.1 of pause.
        new Sequence()
            .Append(Tween.Value(_movementAngle, 0, 0.2f, angle =>
            {
                _movementAngle = angle;
                DentistEventManager.DoFireOnWorldDragEvent(angle);
            }))
            .AppendInterval(0.1f)
            .OnComplete(callback)
            .For(this);
    }

    public void Reset()
    {
        // Stops an unwinding in progress, which would otherwise write the angle again. No drag
        // event is sent, so listeners must be reset on their own.
        Tween.KillAll(this);
        _movementAngle = 0;
    }

    protected override void OnEnable()
    {
        DentistEventManager.OnGetWorldPivotPoint += GetWorldPivot;
        DentistEventManager.OnGetWorldDrag += GetWorldDrag;
        DentistInputEventManager.OnDrag += OnDrag;
        EventManager.OnStartGame += StartGame;
        DentistEventManager.OnSetWorldRotationState += OnSetWorldRotationState;
    }

    protected override void OnDisable()
    {
        DentistEventManager.OnGetWorldPivotPoint -= GetWorldPivot;
        DentistEventManager.OnGetWorldDrag -= GetWorldDrag;
        DentistInputEventManager.OnDrag -= OnDrag;
        EventManager.OnStartGame -= StartGame;
        DentistEventManager.OnSetWorldRotationState -= OnSetWorldRotationState;
    }

    private Vector3 GetWorldPivot() => Owner.Position;

    private float GetWorldDrag() => _movementAngle;

    private void StartGame()
    {
        _movementAngle = 0;
        _rotationState = true;
        movementHorizontalLimit = Config.WorldMovementAngleLimit;
    }

    private void OnDrag(Vector2 delta)
    {
        if (_rotationState)
        {
            // Dragging right lowers the angle: at 20, a delta of 50 with a sensitivity of 0.1
            // gives 15.
            _movementAngle = Math.Clamp(_movementAngle - delta.X * Config.InputSensitivity, movementHorizontalLimit.X, movementHorizontalLimit.Y);
            DentistEventManager.DoFireOnWorldDragEvent(_movementAngle);
        }
    }

    private void OnSetWorldRotationState(bool on) => _rotationState = on;
}
