/*
 * Gives the phone an animator whose ring clip plays on the VIP controller's trigger, with a
 * listener that the clip's events call to vibrate.
 */
namespace Bedside.Content;

/// <summary>The reception phone's ring: it jumps and rattles on the desk, and the player feels each rattle.</summary>
public static class PhoneRing
{
    private const float Seconds = 0.9f;

    public static Animator Build(SceneObject phone)
    {
        // The clip offsets these captured values, so place and turn the phone before calling
        // Build; the 1 - t factor makes hops and rattle die down.
        var rest = phone.LocalPosition;
        var turn = phone.LocalEulerAngles;
        var listener = phone.Add(new PhoneAnimationCallbacksListener());
        var ring = new Clip("Ring", Seconds)
            .Position(Clip.Self, t => rest + new Vector3(0, 0.025f * MathF.Abs(MathF.Sin(t * MathF.PI * 6)) * (1 - t), 0))
            .Rotation(Clip.Self, t => turn + new Vector3(0, 0, 9 * MathF.Sin(t * MathF.PI * 12) * (1 - t)))
            .Event(0, _ => listener.Vibrate(0))
            .Event(0.35f, _ => listener.Vibrate(0));
        return phone.Add(new Animator { Graph = new AnimatorGraph(AnimatorState.OnTrigger(VipPatientController.RingTrigger, ring), AnimatorState.Otherwise(null)) });
    }
}
