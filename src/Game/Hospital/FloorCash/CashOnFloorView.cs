/*
 * Runs a pooled banknote through its life: Initialize places it and starts the spin, the player's
 * touch plays the collecting flight, and MoveBackToPool restores it and hands it back. The flight
 * ends in that same method, which the trail's owner also calls to clear notes nobody touched.
 */
namespace Bedside.Game;

/// <summary>One spinning banknote of a trail, which flies up when the player runs through it.</summary>
public sealed class CashOnFloorView : Component
{
    private const float TurnTime = 2;
    private const float FlyHeight = 4;

    public SceneObject ParentObject = null!;
    public SceneObject Cash = null!;
    public SceneObject BlobShadow = null!;

    private Vector3 _cashPosition;
    private Vector3 _cashRotation;
    private Tween? _spin;
    private Tween? _collection;

    public void Initialize(EvalPoint point)
    {
        // The rest pose is read before the spin starts. MoveBackToPool puts it back, so the next
        // use reads the same pose and not one left over from a flight.
        _cashPosition = Cash.LocalPosition;
        _cashRotation = Cash.LocalEulerAngles;
        ParentObject.LocalPosition = point.Point;
        ParentObject.LocalRotation = Quaternion.Look(point.Tangent);
        Owner.Active = true;
        ParentObject.Active = true;
        Cash.Active = true;
        _spin = Turn(360, TurnTime).Eased(Ease.Linear).Looped(Tween.Forever);
    }

    /// <summary>Ends whatever the note was doing, so that its next use starts afresh.</summary>
    public void MoveBackToPool()
    {
        _spin?.Kill();
        // A flight cut short has to be stopped, or its completion would call this method again
        // later, when the note may be in use elsewhere.
        _collection?.Kill();
        // Null lets the trigger collect the note again on its next use.
        _collection = null;
        Cash.LocalPosition = _cashPosition;
        Cash.LocalEulerAngles = _cashRotation;
        Cash.LocalScale = Vector3.One;
        ParentObject.Active = false;
        // Collecting hides the shadow and Initialize does not show it, so it must come back here.
        BlobShadow.Active = true;
        PoolManager.AddToPool(Pool.CashOnFloor, this);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The running collection doubles as a flag, so a second contact during the flight does not
        // start another one.
        if (other.Owner.Tag == "Player" && _collection is null)
        {
            PlayCashCollectAnimation();
        }
    }

    /// <summary>
    /// Turns about the vertical axis from the rotation held at the call. A full 360 degrees ends
    /// where it began, which lets the idle spin loop without a jump.
    /// </summary>
    private Tween Turn(float degrees, float time)
    {
        var from = Cash.Rotation;
        return Cash.TweenFloat(0, degrees, time, angle => Cash.Rotation = Quaternion.AngleAxis(angle, Vector3.Up) * from);
    }

    private void PlayCashCollectAnimation()
    {
        Vibration.Vibrate(ImpactFeedback.Light);
        BlobShadow.Active = false;
        _collection = new Sequence()
            .Append(Cash.TweenPosition(Axis.Y, FlyHeight, 0.5f).Eased(Ease.Linear))
            .Join(Turn(450, 1))
            .Append(Cash.PunchScale(new Vector3(2), 0.5f, 4, 1))
            .OnComplete(MoveBackToPool);
    }
}
