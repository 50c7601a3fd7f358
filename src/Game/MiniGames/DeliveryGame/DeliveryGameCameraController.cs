namespace Bedside.Game;

/// <summary>The delivery run's follow camera. It keeps the field of view that it was made with and puts it back when shown.</summary>
public sealed class DeliveryGameCameraController : StretcherCamera
{
    private float fieldOfView;

    protected override StretcherPushGameConfig Config => Configs.DeliveryGameGameConfigs;

    protected override float CameraSmoothSpeed => Configs.DeliveryGameViewConfigs.cameraSmoothSpeed;

    protected override void OnWake() => fieldOfView = cam.FieldOfView;

    protected override void OnEnable()
    {
        cam.FieldOfView = fieldOfView;
        base.OnEnable();
    }
}
