namespace Bedside.Game;

/// <summary>
/// Follows the stretcher from behind and above, closing a share of the gap each frame, and closes in at the end on the
/// dancers at the doorway it went through, with the room behind them where the ending plays.
/// </summary>
public abstract class StretcherCamera : Component
{
    public Camera cam = null!;
    public SceneObject target = null!;
    public Vector3 Offset;
    public Vector3 PlayerZoom;

    /// <summary>
    /// How far ahead of the dancers the close-up at the end looks. The zoomed view shows the floor from about four units
    /// nearer than where it looks, so the dancers stand whole in its lower part and the room ahead fills the rest.
    /// </summary>
    public float EndLead = 3;

    protected Vector3 _desiredPosition;
    protected bool _isGameOver;
    private Quaternion? _followRotation;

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
        if (_followRotation is { } rotation)
        {
            cam.Owner.Rotation = rotation;
        }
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
        _followRotation ??= camera.Rotation;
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

        var turn = EndTurn();
        _desiredPosition = EndFocus(turn) + (turn * PlayerZoom);
        camera.Position += (_desiredPosition - camera.Position) * share;
        camera.Rotation = camera.Rotation.SlerpTo(turn * _followRotation.Value, share);
        cam.FieldOfView = float.Lerp(cam.FieldOfView, zoom, CameraSmoothSpeed * Clock.Delta);
    }

    /// <summary>
    /// How the close-up turns from the follow camera's way up the lobby: an exit in a side wall leads into a room that
    /// is narrow that way, so the close-up turns to look into it through the doorway, and the room fills the frame
    /// instead of the walls and lawn beside it.
    /// </summary>
    private Quaternion EndTurn()
    {
        if (target.Get<StretcherPlayer>()?.Door is not { } door || MathF.Abs(door.Forward.Z) <= MathF.Abs(door.Forward.X))
        {
            return Quaternion.Identity;
        }

        return Quaternion.Euler(0, door.Forward.Z > 0 ? -90 : 90, 0);
    }

    /// <summary>
    /// Where the close-up looks: ahead of the dancers along its own view, so that they stand whole and centred however
    /// the stretcher came to rest, or at the stretcher while no exit has been entered.
    /// </summary>
    private Vector3 EndFocus(Quaternion turn)
    {
        if (target.Get<StretcherPlayer>() is not { Door: not null } player)
        {
            return target.Position;
        }

        var dancers = player.Dancers;
        var centre = dancers.Length == 0 ? target.Position : dancers.Aggregate(Vector3.Zero, (sum, dancer) => sum + dancer.Position) / dancers.Length;
        var ahead = turn * new Vector3(1, 0, 0);
        return new Vector3(centre.X, target.Position.Y, centre.Z) + (ahead * EndLead);
    }
}
