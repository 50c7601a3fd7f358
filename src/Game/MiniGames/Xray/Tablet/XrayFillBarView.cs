/*
 * Shows, fills and hides the scan bar, with the fill tween tied to the image so that
 * KillFillBarTween can find it.
 */
namespace Bedside.Game;

/// <summary>The bar on the tablet that fills while a scan runs.</summary>
public sealed class XrayFillBarView : Component
{
    public SceneObject FillBarObj = null!;
    public Image FillBarImage = null!;

    public void ShowFillBar(float time)
    {
        // An earlier fill still running would overwrite the reset to zero.
        KillFillBarTween();
        FillBarImage.FillAmount = 0;
        FillBarObj.Active = true;
        AnimateFillBar(time);
    }

    public void AnimateFillBar(float time) => FillBarImage.TweenFill(1, time).Eased(Ease.InSine).For(FillBarImage);

    public void HideFillBar()
    {
        KillFillBarTween();
        FillBarObj.Active = false;
    }

    public void KillFillBarTween() => Tween.KillAll(FillBarImage);

    /// <summary>
    /// Does not stop a running fill, which would write over this value on its next step.
    /// </summary>
    public void SetFillValue(float value) => FillBarImage.FillAmount = value;

    public void SetFillBarState(bool state) => FillBarObj.Active = state;
}
