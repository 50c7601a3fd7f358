namespace Bedside.Game;

/// <summary>
/// Follows the stretcher from behind and above, closing a share of the gap each frame, and closes in at the end on the
/// doorway it went through and the room behind, where the ending plays.
/// </summary>
public abstract class StretcherCamera : Component
{
    public Camera cam = null!;
    public SceneObject target = null!;
    public Vector3 Offset;
    public Vector3 PlayerZoom;

    /// <summary>How far into the exit's room the close-up at the end looks, past the doorway.</summary>
    public float EndLookInto = 2.2f;

    protected Vector3 _desiredPosition;
    protected bool _isGameOver;

    /// <summary>Whether the camera is closing in on the player for the ending.</summary>
    public bool IsGameOver
    {
        get => _isGameOver;
        set => _isGameOver = value;
    }

    protected abstract StretcherPushGameConfig Config { get; }

    protected abstract float CameraSmoothSpeed { get; }

    public void Reset()
    {
        _isGameOver = false;
        cam.FieldOfView = Config.CameraNormalFOV;
    }

    public void GameOver() => _isGameOver = true;

    protected override void OnEnable()
    {
        // The level opens on the stretcher, wherever the last one ended.
        if (target is not null)
        {
            cam.Owner.Position = target.Position + Offset;
        }
    }

    protected override void OnLateUpdate()
    {
        if (target is null)
        {
            return;
        }

        var camera = cam.Owner;
        float share = Maths.Clamp01(CameraSmoothSpeed);
        if (!_isGameOver)
        {
            _desiredPosition = target.Position + Offset;
            camera.Position += (_desiredPosition - camera.Position) * share;
            return;
        }

        float zoom = Config.CameraZoomFOV;
        if (cam.FieldOfView == zoom)
        {
            return;
        }

        _desiredPosition = EndFocus() + PlayerZoom;
        camera.Position += (_desiredPosition - camera.Position) * share;
        cam.FieldOfView = float.Lerp(cam.FieldOfView, zoom, CameraSmoothSpeed * Clock.Delta);
    }

    /// <summary>Where the ending plays: just inside the exit that was entered, or the stretcher while none is known.</summary>
    private Vector3 EndFocus()
    {
        if (target.Get<StretcherPlayer>()?.Door is not { } door)
        {
            return target.Position;
        }

        var into = new Vector3(door.Forward.X, 0, door.Forward.Z).Normalized;
        return new Vector3(door.Position.X, target.Position.Y, door.Position.Z) + (into * EndLookInto);
    }
}
