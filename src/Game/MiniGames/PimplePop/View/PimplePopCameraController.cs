/*
 * Moves the camera rig between its views by tweening three transforms: the owner for position, the
 * look transform for aim and the distance transform for local Z. LoadGame puts the rig in the
 * world view, and the start event then flies it to the face. Between zooms, OnUpdate turns the
 * look transform after the current tool. The snapped flag arbitrates, holding tool following off
 * from the start of a zoom until the flight back has ended.
 */
namespace Bedside.Game;

/// <summary>
/// The camera rig: a root that moves between the views, a look transform that aims, and the camera at a distance along
/// it. From the world view it flies to the face when the level starts, zooms onto a pimple while it is squeezed, turns a
/// little with the tool when the tool strays to one side, and pulls back at the end.
/// </summary>
public sealed class PimplePopCameraController : Component
{
    public SceneObject LookRotationTransform = null!;
    public SceneObject CameraDistanceTransform = null!;
    public CameraControlsForTool DefaultControls = new();
    public SceneObject WorldViewPositionRotationTransform = null!;
    public float WorldViewCameraDistance;
    public SceneObject GameplayPositionRotationTransform = null!;
    public float GameplayCameraDistance;
    public float LevelEndCameraDistance;
    public Camera Camera = null!;

    private PimplePopAbstractProcedure? _currentProcedure;
    private Vector3 finalAngle;
    private bool _isSnapped;
    private CameraControlsForTool _currentControls = new();

    public bool IsSnapped => _isSnapped;

    public CameraControlsForTool CurrentControls
    {
        get => _currentControls;
        set => _currentControls = value;
    }

    public void RegisterEvents()
    {
        // Unsubscribing first keeps a single subscription per event when this is called again;
        // otherwise each handler would run twice.
        UnregisterEvents();
        EventManager.OnStartGame += TransitionCameraToGameplay;
        PimplePopEventManager.OnSetCurrentProcedure += OnSetCurrentProcedure;
        PimplePopEventManager.OnCameraTransitionedToLevelEnd += SetCameraOnLevelComplete;
    }

    public void UnregisterEvents()
    {
        EventManager.OnStartGame -= TransitionCameraToGameplay;
        PimplePopEventManager.OnSetCurrentProcedure -= OnSetCurrentProcedure;
        PimplePopEventManager.OnCameraTransitionedToLevelEnd -= SetCameraOnLevelComplete;
    }

    public void LoadGame()
    {
        _currentControls = DefaultControls;
        CameraToWorldView();
    }

    public void CameraToWorldView()
    {
        // A flight still under way would drag the rig off the pose set below. Tweens here are tied
        // to this component with For(this) so that this call reaches them.
        Tween.KillAll(this);
        (_isSnapped, _currentProcedure, finalAngle) = (false, null, Vector3.Zero);
        Owner.Position = WorldViewPositionRotationTransform.Position;
        Owner.Rotation = WorldViewPositionRotationTransform.Rotation;
        CameraDistanceTransform.LocalPosition = CameraDistanceTransform.LocalPosition with { Z = WorldViewCameraDistance };
        LookRotationTransform.LocalRotation = Quaternion.Identity;
    }

    public void TransitionCameraToGameplay()
    {
        var marker = GameplayPositionRotationTransform;
        Owner.TweenPosition(marker.Position, 1).For(this).OnComplete(PimplePopEventManager.DoFireCameraTransitionedToGameplayEvent);
        Owner.TweenRotation(marker.Rotation, 1).For(this);
        CameraDistanceTransform.TweenLocalPosition(Axis.Z, GameplayCameraDistance, 1).For(this);
        LookRotationTransform.TweenLocalRotation(Quaternion.Identity, 1).For(this);
    }

    public void ZoomCameraOnTransform(SceneObject target, float distance)
    {
        _isSnapped = true;
        float yaw = target.Rotation.EulerAngles.Y;
        // Only the target's yaw counts, so its pitch and roll do not tilt the view. The half turn
        // makes the camera face the target: a yaw of 180 gives a look of 0.
        var look = Quaternion.Euler(0, yaw - 180, 0);
        Owner.TweenPosition(target.Position, 0.6f).For(this);
        // The distance comes in positive and is negated here, so 0.5 becomes a local Z of -0.5.
        // The configured view distances are used as they stand and must carry their own sign.
        CameraDistanceTransform.TweenLocalPosition(Axis.Z, -distance, 0.6f).For(this);
        LookRotationTransform.TweenRotation(look, 0.6f).For(this);
    }

    public void SetCameraToGameplay()
    {
        // The flag clears only when the flight ends, or FollowTool would write the look rotation
        // while the tween below is still turning it.
        Owner.TweenPosition(GameplayPositionRotationTransform.Position, 0.4f).For(this).OnComplete(() => _isSnapped = false);
        CameraDistanceTransform.TweenLocalPosition(Axis.Z, GameplayCameraDistance, 0.4f).For(this);
        LookRotationTransform.TweenLocalRotation(Quaternion.Identity, 0.4f).For(this);
    }

    public void OnSetCurrentProcedure(PimplePopAbstractProcedure? procedure)
    {
        _currentProcedure = procedure;
        _currentControls = procedure?.CameraControls ?? DefaultControls;
    }

    public void SetCameraOnLevelComplete() => CameraDistanceTransform.TweenLocalPosition(Axis.Z, LevelEndCameraDistance, 1).For(this);

    protected override void OnUpdate() => FollowTool(Clock.Delta);

    /// <summary>Swings the camera to a fixed angle once the tool passes the dead zone to one side, and back to straight inside it.</summary>
    public void FollowTool(float frameTime)
    {
        var controls = _currentControls;
        if (!controls.RotateCameraWithTool || _currentProcedure is null || _isSnapped)
        {
            return;
        }

        float x = _currentProcedure.Tool.LocalPosition.X;
        // For example, with a maximum of 30, a factor of 0.5 and a tool at X 0.1, the angle is -6.
        // That passes a dead zone of 5, so the camera swings to the negative side.
        float angle = controls.MaxInputRotationAngle * (-x / controls.ToolPositionFactor);
        if (MathF.Abs(angle) < controls.MiddleAngleOfset)
        {
            // The step is a share of what remains, so the return slows as it nears straight. A
            // frame of 0.02 s takes off a fifth, and one of 0.1 s or longer takes it all.
            finalAngle = finalAngle.MoveTowards(Vector3.Zero, finalAngle.Length() * Maths.Clamp01(10 * frameTime));
        }
        else if (angle != 0)
        {
            // Only the sign of the angle matters here; how far the tool strays does not change the
            // swing.
            finalAngle = new Vector3(0, MathF.Sign(angle) * controls.MaxRotationAngle, 0);
        }

        LookRotationTransform.LocalRotation = Quaternion.Slerp(LookRotationTransform.LocalRotation, Quaternion.Euler(finalAngle), Maths.Clamp01(frameTime * controls.RotationSpeed));
    }
}
