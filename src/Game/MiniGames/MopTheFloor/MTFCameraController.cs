namespace Bedside.Game;

/// <summary>Follows the machine from behind and above, looking up the screen, closing a share of the gap each frame.</summary>
public sealed class MTFCameraController : Component
{
    public Camera cam = null!;
    public SceneObject target = null!;
    public Vector3 Offset;

    private Vector3 _startPosition;
    private Quaternion _startRotation;
    private bool _ready;

    public void Initialize()
    {
        if (!_ready)
        {
            (_startPosition, _startRotation, _ready) = (Owner.Position, Owner.Rotation, true);
        }

        Owner.Position = target.Position + Offset;
    }

    /// <summary>Back where the scene first put it: the camera sits on the rig itself, so nothing driven is left over.</summary>
    public void Reset()
    {
        if (_ready)
        {
            (Owner.Position, Owner.Rotation) = (_startPosition, _startRotation);
        }
    }

    protected override void OnLateUpdate()
    {
        if (!_ready)
        {
            return;
        }

        float share = Maths.Clamp01(Configs.MopTheFloorViewConfigs.CameraSmoothSpeed);
        Owner.Position += (target.Position + Offset - Owner.Position) * share;
    }
}
