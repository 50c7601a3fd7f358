namespace Bedside.Game;

/// <summary>A ball with a feeling's face on its top. It swells a little while it is held and can roll itself face up.</summary>
public sealed class Emotion : Component
{
    private const float RestlessSleepThreshold = 0.5f;
    private const float HeldScale = 1.2f;
    private const float ScaleTime = 0.2f;
    private const float TurnRate = 15;
    private const float CloseEnough = 0.05f;

    public EmotionType type;
    public Body Rigidbody = null!;
    public bool IsGrabbed;

    /// <summary>
    /// What swells while the ball is held: its look, not its collider, so that the body keeps one shape whether it is
    /// carried, pulled into the catcher or thrown back.
    /// </summary>
    public SceneObject Look = null!;

    private bool _rotating;
    private Vector3 _rotatingToAcheive;

    public bool IsRotating => _rotating;

    public void GrabEmotion()
    {
        IsGrabbed = true;
        Look.TweenScale(HeldScale, ScaleTime);
        Vibration.Vibrate(ImpactFeedback.Light);
    }

    public void ReleaseEmotion()
    {
        IsGrabbed = false;
        Look.TweenScale(1, ScaleTime);
        Vibration.Vibrate(ImpactFeedback.Light);
    }

    public void FaceUpRotation(Vector3 up)
    {
        _rotatingToAcheive = up.Normalized;
        _rotating = true;
    }

    protected override void OnStart() => Rigidbody.SleepThreshold = RestlessSleepThreshold;

    protected override void OnUpdate()
    {
        if (!_rotating)
        {
            return;
        }

        var up = Vector3.Lerp(Owner.Up, _rotatingToAcheive, Maths.Clamp01(Clock.Delta * TurnRate));
        Owner.Up = up;
        _rotating = Vector3.Distance(Owner.Up, _rotatingToAcheive) >= CloseEnough;
    }
}
