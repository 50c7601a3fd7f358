namespace Bedside.Game;

/// <summary>
/// What both of the skin-care tools share: a tool that rests at its start point and follows the drag inside a box about
/// it, and the way the camera turns with it.
/// </summary>
public abstract class PimplePopAbstractProcedure : Component
{
    public SceneObject StartPoint = null!;
    public SceneObject? LookTarget;
    public SceneObject Tool = null!;
    public Vector3 MovementLimit = new(2, 2, 0);
    public Vector3 CenterOffsetPositive = new(-0.14f, 0, 0);
    public Vector3 CenterOffsetNegative = Vector3.Zero;
    public CameraControlsForTool CameraControls = new();

    protected Vector3 _DragMovement;

    private readonly Action m_OnToolCompleted = () => { };

    /// <summary>Nothing raises or hears it.</summary>
    public virtual Action OnToolCompleted => m_OnToolCompleted;

    public Vector3 DragMovement => _DragMovement;

    public Vector3 LimitPosition(Vector3 position) => new(
        Math.Clamp(position.X, -MovementLimit.X - CenterOffsetNegative.X, MovementLimit.X + CenterOffsetPositive.X),
        Math.Clamp(position.Y, -MovementLimit.Y - CenterOffsetNegative.Y, MovementLimit.Y + CenterOffsetPositive.Y),
        position.Z);

    /// <summary>
    /// Spends the drag held back so far, less <paramref name="step"/>, so that a tiny drag does not jitter the tool, and
    /// eases the tool towards where that puts it inside its box.
    /// </summary>
    protected void MoveTool(float step)
    {
        var drag = _DragMovement;
        float length = drag.Length();
        var applied = length <= step ? Vector3.Zero : drag * ((length - step) / length);
        _DragMovement = drag - applied;
        var target = LimitPosition(Tool.LocalPosition + applied);
        Tool.LocalPosition = Vector3.Lerp(Tool.LocalPosition, target, Maths.Clamp01(10 * Clock.Delta));
    }
}
