namespace Bedside.Content;

/// <summary>Swells and sinks gently, to catch the eye.</summary>
public sealed class Breathing : Component
{
    public float Amount = 0.04f;
    public float Period = 1.4f;

    protected override void OnUpdate() => Owner.LocalScale = new(1 + Amount * Maths.Sin(360 * Clock.Time / Period));
}
