namespace Bedside.Game;

/// <summary>Lets the ring animation of the reception's phone be felt.</summary>
public sealed class PhoneAnimationCallbacksListener : Component
{
    public void Vibrate(int type) => Vibration.Vibrate((ImpactFeedback)type);
}
