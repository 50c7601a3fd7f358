namespace Bedside.Game;

/// <summary>
/// A bill of a spill's cash stack. It spins where it lies; when the machine runs into it, it hops off, bounces and is
/// gone. It is decoration: collecting it pays nothing, the level's reward comes from the hospital.
/// </summary>
public sealed class MTFCashTileController : Component
{
    private Vector3 _position;
    private Quaternion _rotation;
    private Sequence? _cashSequence;
    private bool _recorded;

    public void Initialize()
    {
        // A bill collected, or still flying, at the end of the last level lies where it was laid and as big.
        Tween.KillAll(Owner);
        if (_recorded)
        {
            (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale) = (_position, _rotation, Vector3.One);
        }

        (_position, _rotation, _recorded) = (Owner.LocalPosition, Owner.LocalRotation, true);
        Owner.Active = true;
        var turn = Owner.LocalEulerAngles;
        Owner.TweenLocalRotation(turn + new Vector3(0, 360, 0), 2, beyond360: true).Eased(Ease.Linear).Looped(-1);
    }

    public void CashCollectAnimation()
    {
        _cashSequence?.Kill();
        float r = Rng.Range(-3f, 3f), h = Rng.Range(1f, 4f);
        _cashSequence = new Sequence()
            .Append(Owner.TweenLocalPosition(new Vector3(r, h, r), Rng.Range(0.25f, 0.5f)).Eased(Ease.InBounce))
            .Append(Owner.PunchScale(new Vector3(0.3f), 0.5f, 3, 1));
        _cashSequence.OnComplete(Reset);
    }

    /// <summary>Back to its pose, and as big as it was, hidden until its stack is laid again.</summary>
    public void Reset()
    {
        Tween.KillAll(Owner);
        _cashSequence = null;
        (Owner.LocalPosition, Owner.LocalRotation, Owner.LocalScale) = (_position, _rotation, Vector3.One);
        Owner.Active = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == "Player")
        {
            CashCollectAnimation();
        }
    }
}
