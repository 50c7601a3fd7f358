namespace Bedside.Game;

/// <summary>
/// The x-ray tablet: it slides in from its away pose, lights its screen and then follows the player's drags within
/// its bounds, moving relatively, so the player may drag anywhere on the screen.
/// </summary>
public sealed class XrayTabletMovementController : Component
{
    public SceneObject ObjectToMove = null!;
    public SceneObject InitialPosition = null!;
    public SceneObject StartPosition = null!;
    public XrayTabletScreenController XrayTabletScreenController = null!;

    private bool _canMove;
    private Vector3 _targetPosition;
    private Sequence? _slide;

    private static XrayGameConfig Config => Configs.XrayGameConfigs;

    public bool CanMove => _canMove;

    public Vector3 TargetPosition => _targetPosition;

    public void LoadGame()
    {
        _canMove = false;
        MoveToInitialPosition();
        XrayTabletScreenController.TurnOffScreen();
        InitializeEvents();
    }

    public void UnLoadGame() => UnInitializeEvents();

    public void InitializeEvents()
    {
        XrayEventManager.OnMoveXrayTablet -= MoveToPosition;
        XrayEventManager.OnMoveXrayTablet += MoveToPosition;
    }

    public void UnInitializeEvents() => XrayEventManager.OnMoveXrayTablet -= MoveToPosition;

    public void MoveToInitialPosition()
    {
        _slide?.Kill();
        (ObjectToMove.LocalPosition, ObjectToMove.LocalRotation) = (InitialPosition.LocalPosition, InitialPosition.LocalRotation);
        _targetPosition = ObjectToMove.LocalPosition;
    }

    public void StartGame()
    {
        AnimateToStartPosition();
        _targetPosition = StartPosition.LocalPosition;
    }

    public void AnimateToStartPosition()
    {
        _slide?.Kill();
        _slide = new Sequence()
            .Append(ObjectToMove.TweenLocalPosition(StartPosition.LocalPosition, Config.XrayTabletMoveInTime).Eased(Ease.OutQuad))
            .Join(ObjectToMove.TweenLocalRotation(StartPosition.LocalRotation, Config.XrayTabletRotationTime));
        _slide.OnComplete(() =>
        {
            XrayTabletScreenController.TurnOnScreen();
            _canMove = true;
        });
    }

    public void CompleteGame()
    {
        _canMove = false;
        MoveAwayTablet();
    }

    public void MoveAwayTablet()
    {
        _slide?.Kill();
        _slide = new Sequence()
            .Append(ObjectToMove.TweenLocalPosition(InitialPosition.LocalPosition, Config.XrayTabletMoveInTime).Eased(Ease.InQuad))
            .Join(ObjectToMove.TweenLocalRotation(InitialPosition.LocalRotation, Config.XrayTabletMoveInTime));
    }

    /// <summary>
    /// A drag moves the target from where the tablet is now. The height is the arrival pose's, not the tablet's own:
    /// a drag during the slide-in would otherwise keep the height of the away pose for the whole level.
    /// </summary>
    public void MoveToPosition(Vector3 movement)
    {
        var at = ObjectToMove.LocalPosition;
        _targetPosition = new Vector3(
            Math.Clamp(at.X + movement.X * Config.XrayTableInputSpeed, Config.XrayTabletXBounds.MinValue, Config.XrayTabletXBounds.MaxValue),
            StartPosition.LocalPosition.Y,
            Math.Clamp(at.Z + movement.Y * Config.XrayTableInputSpeed, Config.XrayTabletZBounds.MinValue, Config.XrayTabletZBounds.MaxValue));
    }

    public void SetMovementState(bool state) => _canMove = state;

    public void UpdateTarget(Vector3 position) => _targetPosition = position;

    protected override void OnUpdate()
    {
        if (_canMove)
        {
            var at = ObjectToMove.LocalPosition;
            ObjectToMove.LocalPosition = at + (_targetPosition - at) * Maths.Clamp01(Config.XrayTableMoveSpeed * Clock.Delta);
        }
    }
}
