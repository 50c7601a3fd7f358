namespace Bedside.Content;

/// <summary>Slides up and to the side and back, over and over: a finger showing a drag.</summary>
public sealed class Gliding : Component
{
    public Vector2 Reach = new(70, 110);
    public float Period = 1.6f;

    private Vector3 _home;

    protected override void OnWake() => _home = Owner.LocalPosition;

    protected override void OnUpdate()
    {
        float phase = Clock.Time / Period % 1;
        float out_ = phase < 0.6f ? phase / 0.6f : 1 - ((phase - 0.6f) / 0.4f);
        float eased = out_ * out_ * (3 - (2 * out_));
        Owner.LocalPosition = _home + new Vector3(Reach * eased, 0);
    }
}
