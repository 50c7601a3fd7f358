namespace Bedside.Game;

/// <summary>
/// The camera rig behind and above the ambulance. Height and distance follow it exactly; sideways the rig eases after
/// it, so a lane change swings the view a little. At post-load it starts high and steep and settles; a hit shakes it.
/// </summary>
public sealed class AmbulanceRushCameraFollow : Component
{
    public static readonly Vector3 DrivingOffset = new(0, 15, -15);
    public static readonly Vector3 IntroOffset = new(0, 30, -25);
    public const float DrivingPitch = 35;
    public const float IntroPitch = 45;
    public const float PlaySmoothTime = 0.25f;
    public const float EndSmoothTime = 0.05f;
    public const float FailFieldOfView = 70;

    public float xVelocity;
    public float xSmoothTime = 0.1f;
    public float xMoveDistance = 1;
    public Vector3 offset = DrivingOffset;
    public bool shouldFollow = true;
    public SceneObject CameraRotationTransform = null!;
    public SceneObject defaultCamTransform = null!;
    public SceneObject mainCameraTransform = null!;
    public MiniGameState gameState;

    public SceneObject? Target { get; set; }

    public void Initialize()
    {
        Owner.Position = defaultCamTransform.Position;
        xSmoothTime = PlaySmoothTime;
    }

    public void Reset() => Owner.Position = defaultCamTransform.Position;

    public void RegisterEvents()
    {
        UnRegisterEvents();
        AmbulanceRushEventManager.OnPlayerVehicleHit += ShakeCamera;
        AmbulanceRushEventManager.OnGameStateChanged += OnGameStateChanged;
        AmbulanceRushEventManager.OnPlayerCollidedWithEndPatch += TightenFollow;
        AmbulanceRushEventManager.OnPostLoadGame += IntroMove;
    }

    public void UnRegisterEvents()
    {
        AmbulanceRushEventManager.OnPlayerVehicleHit -= ShakeCamera;
        AmbulanceRushEventManager.OnGameStateChanged -= OnGameStateChanged;
        AmbulanceRushEventManager.OnPlayerCollidedWithEndPatch -= TightenFollow;
        AmbulanceRushEventManager.OnPostLoadGame -= IntroMove;
    }

    /// <summary>Back to the resting view: the rig moves there in whole units and turns to face as it does.</summary>
    public void PanAndRotateCamera()
    {
        var rest = defaultCamTransform;
        Tween.To(() => Owner.Position, value => Owner.Position = new(MathF.Round(value.X), MathF.Round(value.Y), MathF.Round(value.Z)), rest.Position, 0.8f).For(this);
        Owner.TweenRotation(rest.Rotation, 0.8f).For(this);
    }

    /// <summary>A failed run draws the view out a little.</summary>
    public void ChangeFoV()
    {
        if (gameState == MiniGameState.Fail && mainCameraTransform.Get<Camera>() is { } camera)
        {
            Tween.To(() => camera.FieldOfView, value => camera.FieldOfView = value, FailFieldOfView, 1).For(this);
        }
    }

    public void ShakeCamera(SceneObject hitVehicle) => mainCameraTransform.ShakePosition(Vector3.One, 0.3f, vibrato: 10);

    protected override void OnLateUpdate()
    {
        if (Target is not { IsGone: false } target || !shouldFollow)
        {
            return;
        }

        var at = target.Position;
        float x = Maths.SmoothDamp(Owner.Position.X, (at.X + offset.X) / xMoveDistance, ref xVelocity, xSmoothTime, Clock.Delta);
        Owner.Position = new(x, at.Y + offset.Y, at.Z + offset.Z);
    }

    private void OnGameStateChanged(MiniGameState state) => gameState = state;

    private void TightenFollow(AmbulanceRushEndSequence sequence) => xSmoothTime = EndSmoothTime;

    /// <summary>The swoop down from high above onto the road.</summary>
    private void IntroMove()
    {
        Tween.KillAll(this);
        offset = IntroOffset;
        CameraRotationTransform.LocalEulerAngles = new(IntroPitch, 0, 0);
        Tween.To(() => offset, value => offset = value, DrivingOffset, 1).Delayed(0.5f).For(this);
        CameraRotationTransform.TweenLocalRotation(new Vector3(DrivingPitch, 0, 0), 1).Delayed(0.5f).For(this);
    }
}
