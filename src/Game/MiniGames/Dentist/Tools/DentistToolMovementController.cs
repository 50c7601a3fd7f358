/*
 * Turns drag input into eased motion of one tool. The handlers only store goals: OnDrag a clamped
 * height, OnWorldDrag a clamped angle. OnUpdate then moves the tool part of the way on each step.
 * Initialize must supply the tool first, since without one StartMovement and OnUpdate do nothing.
 */
namespace Bedside.Game;

/// <summary>Keeps a tool orbiting the mouth with the camera, and raises or lowers it as the finger drags.</summary>
public class DentistToolMovementController : Component
{
    protected SceneObject? _toolObject;
    protected Vector3 _worldPivot;
    protected float _movementAngle;
    /// <summary>
    /// The rotation still to be applied, whereas _movementAngle is the clamped angle aimed at.
    /// </summary>
    protected float _currentRotation;
    protected float _currentYAxis;
    protected Vector2 movementHorizontalLimit;
    protected Vector2 movementVerticalLimit;

    protected static DentistGameConfig Config => Configs.DentistGameConfigs;

    /// <summary>The height the tool eases towards.</summary>
    public float TargetHeight => _currentYAxis;

    public virtual void Initialize(SceneObject target, Vector3 pivot)
    {
        (_toolObject, _worldPivot) = (target, pivot);
        movementHorizontalLimit = Config.ToolHorizontalMovementAngleLimit;
        movementVerticalLimit = Config.ToolVerticalMovementAngleLimit;
    }

    public virtual void StartMovement()
    {
        if (_toolObject is null)
        {
            return;
        }

        _toolObject.Position = Config.ToolInitialPosition;
        _toolObject.LocalEulerAngles = Vector3.Zero;
        _movementAngle = _currentRotation = 0;
        // Drags of the world are not heard while this is disabled, so the current angle is fetched
        // to catch up.
        OnWorldDrag(DentistEventManager.DoFireOnGetWorldDrag());
    }

    public virtual void ResetMovement()
    {
        // Turns the tool back about the pivot by the angle it was sent to.
        _toolObject?.RotateAround(_worldPivot, Vector3.Up, -_movementAngle);
        _movementAngle = _currentRotation = _currentYAxis = 0;
    }

    public virtual void OnDrag(Vector2 delta) =>
        _currentYAxis = Math.Clamp(_currentYAxis + delta.Y * Config.InputToolMovementSensitivity, movementVerticalLimit.X, movementVerticalLimit.Y);

    public virtual void OnWorldDrag(float angle)
    {
        float a = Math.Clamp(angle, movementHorizontalLimit.X, movementHorizontalLimit.Y);
        // Only the change is added: going from 10 to 25 degrees leaves 15 more to turn, on top of
        // what is pending.
        _currentRotation += a - _movementAngle;
        _movementAngle = a;
    }

    protected override void OnEnable()
    {
        // Subscribed only while enabled, so a tool that is parked or busy ignores drags.
        DentistInputEventManager.OnDrag += OnDrag;
        DentistEventManager.OnWorldDrag += OnWorldDrag;
    }

    protected override void OnDisable()
    {
        DentistInputEventManager.OnDrag -= OnDrag;
        DentistEventManager.OnWorldDrag -= OnWorldDrag;
    }

    protected override void OnUpdate()
    {
        if (_toolObject is null)
        {
            return;
        }

        float dt = Clock.Delta;
        float r = _currentRotation;
        // Takes a share of the pending turn: with 10 degrees left and a step of 0.02 s it applies
        // 1.4 and leaves 8.6.
        float step = r - float.Lerp(r, 0, 7 * dt);
        _toolObject.RotateAround(_worldPivot, Vector3.Up, step);
        var position = _toolObject.Position;
        _toolObject.Position = position with { Y = float.Lerp(position.Y, _currentYAxis, 7 * dt) };
        _currentRotation -= step;
    }
}
