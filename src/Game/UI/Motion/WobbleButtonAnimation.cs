/*
 * Loops a punch and twist on one object until the sequence is killed, which also puts the object
 * back at rest through ResetObject.
 */
namespace Bedside.Game;

/// <summary>An endless punch and twist that draws the eye to a button, which rests at scale 1.</summary>
public sealed class WobbleButtonAnimation(SceneObject objToWobble)
{
    private SceneObject _objToWobble = objToWobble;
    private Sequence? _wobbleSeq;

    public void Wobble()
    {
        ResetSequence();
        // The twist outlasts the punch, so a cycle is 2 seconds of motion and 1 of rest.
        _wobbleSeq = new Sequence()
            .Append(_objToWobble.PunchScale(new(0.1f), 0.5f, vibrato: 3).Eased(Ease.InOutQuad))
            .Join(_objToWobble.PunchRotation(10 * Vector3.Forward, 2, vibrato: 3).Eased(Ease.InOutQuad))
            .AppendInterval(1);
        _wobbleSeq.Looped(Tween.Forever).OnKill(ResetObject);
    }

    public void Reset()
    {
        ResetSequence();
        // Called directly too, since with no sequence running there is no kill callback.
        ResetObject();
    }

    public void ResetObject() => (_objToWobble.LocalScale, _objToWobble.LocalRotation) = (Vector3.One, Quaternion.Identity);

    public void ResetSequence()
    {
        _wobbleSeq?.Kill();
        _wobbleSeq = null;
    }

    /// <summary>
    /// Takes effect at the next Wobble; a running sequence keeps animating the object it was built
    /// with.
    /// </summary>
    public void UpdateWobbleObject(SceneObject objToWobble) => _objToWobble = objToWobble;
}
