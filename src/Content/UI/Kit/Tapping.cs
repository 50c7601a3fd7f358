namespace Bedside.Content;

/// <summary>A hand that taps: it dips and presses, springs back and waits a moment, over and over.</summary>
public sealed class Tapping : Component
{
    private const float Dip = 0.14f;
    private const float Rise = 0.22f;

    public float Period = 1.1f;
    public float Depth = 18;
    public float PressedScale = 0.86f;

    private Vector3 _rest;
    private float _time;

    protected override void OnWake() => _rest = Owner.LocalPosition;

    protected override void OnEnable() => _time = 0;

    protected override void OnUpdate()
    {
        float t = _time % Period;
        _time += Clock.Delta;
        float pressed = t < Dip ? t / Dip : t < Dip + Rise ? 1 - (t - Dip) / Rise : 0;
        Owner.LocalPosition = _rest + new Vector3(0, -Depth * pressed, 0);
        Owner.LocalScale = new Vector3(1 + (PressedScale - 1) * pressed);
    }
}
