/*
 * Raises a short message by 100 units while it fades in, then fades it out where it stopped.
 * Showing, hiding and forcing a fade first go through ResetNotEnoughCashSequence, which kills the
 * running sequence, so one animation at a time drives the label. Initialize must come first, as it
 * records the position a show starts from.
 */
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>"Not enough cash!" rising over the cards and fading.</summary>
public sealed class NotEnoughCashController : Component
{
    public Label NotEnoughCashText = null!;
    public SceneObject NotEnoughCashTransform = null!;

    private Vector2 _initialPosition;
    private Sequence? _notEnoughCashSeq;

    public void Initialize()
    {
        InitializeTexts();
        _initialPosition = NotEnoughCashTransform.LocalPosition.XY;
        NotEnoughCashText.Alpha = 0;
        SetState(false);
    }

    public void InitializeTexts() => NotEnoughCashText.Text = TextTable.Get(LanguageConstants.NOT_ENOUGH_CASH);

    public void ShowNotEnoughCash()
    {
        var sequence = ResetNotEnoughCashSequence();
        NotEnoughCashText.Alpha = 0;
        NotEnoughCashTransform.LocalPosition = _initialPosition.WithZ(0);
        SetState(true);
        // The text is opaque after 0.3 s but climbs for 1.2 s; the 0.5 s fade-out follows, about
        // 1.7 s in all.
        sequence.Append(NotEnoughCashText.TweenAlpha(1, 0.3f).Eased(Ease.InQuad))
            .Join(NotEnoughCashTransform.TweenLocalPosition(Axis.Y, _initialPosition.Y + 100, 1.2f).Eased(Ease.InOutQuad))
            .OnComplete(HideNotEnoughCash);
    }

    /// <summary>
    /// Leaves the object active at zero alpha, whereas ForceHide also switches it off.
    /// </summary>
    public void HideNotEnoughCash() => ResetNotEnoughCashSequence().Append(NotEnoughCashText.TweenAlpha(0, 0.5f));

    public void ForceHide()
    {
        ResetNotEnoughCashSequence();
        NotEnoughCashText.Alpha = 0;
        SetState(false);
    }

    public void ForceSetFade(float value)
    {
        ResetNotEnoughCashSequence();
        NotEnoughCashText.Alpha = value;
    }

    public void SetState(bool state) => Owner.Active = state;

    public Sequence ResetNotEnoughCashSequence()
    {
        _notEnoughCashSeq?.Kill();
        return _notEnoughCashSeq = new Sequence();
    }
}
