/*
 * Plays the tick as one sequence, with a separate timer that hides it. ShowTick rebuilds the
 * sequence and resets the pose each time, so a new find can restart a tick still in flight.
 */
namespace Bedside.Game;

/// <summary>The tick that pops up on the tablet when a scan completes and floats away up the screen.</summary>
public sealed class XrayTickView : Component
{
    public SceneObject TickObjToMove = null!;
    public Graphic TickImage = null!;

    private Sequence? _tickSeq;
    private Tween? _hide;

    public void ShowTick()
    {
        ResetTickSequence();
        SetTickAlpha(0);
        ResetTickPosition();
        ResetTickScale();
        AnimateTick();
        SetTickState(true);
        // A hide pending from an earlier tick would cut this one short.
        _hide?.Kill();
        _hide = Tween.After(0.8f, HideTick).For(this);
    }

    public void AnimateTick()
    {
        // Needs the sequence from ResetTickSequence and the position already reset, as the rise is
        // measured from the current Z. Pop 0.15, pause 0.2 and rise 0.5 make 0.85 seconds, while
        // ShowTick hides the tick at 0.8.
        _tickSeq!.Append(TickImage.TweenAlpha(1, 0.1f))
            .Join(TickObjToMove.TweenScale(1, 0.15f).Eased(Ease.OutQuad))
            .AppendInterval(0.2f)
            .Append(TickObjToMove.TweenLocalPosition(Axis.Z, TickObjToMove.LocalPosition.Z + 4, 0.5f).Eased(Ease.OutQuad));
    }

    public void HideTick() => SetTickState(false);

    public void SetTickState(bool state) => TickObjToMove.Active = state;

    public void SetTickAlpha(float alpha) => TickImage.Color = TickImage.Color.WithAlpha(alpha);

    public void ResetTickPosition() => TickObjToMove.LocalPosition = Vector3.Zero;

    public void ResetTickScale() => TickObjToMove.LocalScale = Vector3.Zero;

    public void ResetTickSequence()
    {
        _tickSeq?.Kill();
        _tickSeq = new Sequence();
        _tickSeq.For(this);
    }
}
