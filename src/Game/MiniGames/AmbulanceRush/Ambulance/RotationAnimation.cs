namespace Bedside.Game;

/// <summary>Turns its object about an axis for as long as it is wanted: a wheel, say.</summary>
public sealed class RotationAnimation : Component
{
    /// <summary>One whole turn, in Euler degrees.</summary>
    public Vector3 axis = new(360, 0, 0);
    public bool invert;
    public float time = 0.3f;

    private Vector3 initialLocalRotation;
    private Tween? rotationTween;

    public void StartRotation()
    {
        if (rotationTween is { IsActive: true })
        {
            return;
        }

        Owner.LocalEulerAngles = initialLocalRotation;
        rotationTween = Owner.TweenLocalRotation(initialLocalRotation + (invert ? -axis : axis), time, beyond360: true)
            .Eased(Ease.Linear).Looped(Tween.Forever, LoopKind.Incremental);
    }

    public void StopRotation()
    {
        rotationTween?.Kill();
        rotationTween = null;
    }

    protected override void OnWake() => initialLocalRotation = Owner.LocalEulerAngles;

    protected override void OnEnable() => StartRotation();

    protected override void OnDisable() => StopRotation();
}
