/*
 * Adds the pliers' posture to the common orbit. After the base has moved the tool, OnUpdate eases
 * the whole tool upright or upside down by the target height, and eases the inner model into a
 * sideways lean.
 */
namespace Bedside.Game;

/// <summary>The pliers' movement: they turn upside down for the upper jaw and lean into the tooth they face.</summary>
public sealed class DentistToothPullMovementController : DentistToolMovementController
{
    public SceneObject ToolModel = null!;

    public float ToolRotationAngle => _currentYAxis > 0 ? 180 : 0;

    public override void Initialize(SceneObject target, Vector3 pivot)
    {
        base.Initialize(target, pivot);
        // Set after the base call, which would otherwise overwrite it with the general limit.
        movementVerticalLimit = Config.TeethPullToolVerticalMovementAngleLimit;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The lean is taken off at once when movement stops, as it does when a tooth is gripped.
        ToolModel.LocalEulerAngles = ToolModel.LocalEulerAngles with { Y = 0 };
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (_toolObject is null)
        {
            return;
        }

        float dt = Clock.Delta;
        var angles = _toolObject.EulerAngles;
        var upright = Quaternion.Euler(angles.X, angles.Y, _currentYAxis > 0 ? 180 : 0);
        _toolObject.Rotation = Quaternion.Normalize(Quaternion.Lerp(_toolObject.Rotation, upright, 10 * dt));

        float a = _toolObject.EulerAngles.Y;
        float lean = Config.ToothRotationAngle;
        float side = _currentYAxis >= 0 ? 1 : -1;
        var local = ToolModel.LocalEulerAngles;
        // The lean changes sides with the orbit. With a lean of 20 and a positive height, a yaw of
        // 90 gives -20, and a yaw of 270 gives -340, which is the same as 20. Below height 0 the
        // sign is reversed.
        var toward = Quaternion.Euler(local.X, -(a <= 180 ? lean : 360 - lean) * side, local.Z);
        ToolModel.LocalRotation = Quaternion.Normalize(Quaternion.Slerp(ToolModel.LocalRotation, toward, 7 * dt));
    }
}
