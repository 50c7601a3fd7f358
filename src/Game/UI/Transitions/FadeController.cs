/*
 * Turns fade events into tweens on one of two layers: a plain cover driven by a group alpha, or a
 * splash whose pictures are faded one by one. The Apply handlers pick the layer and start a timed
 * fade, while the Force handlers set the opacity at once. Timed fades of both kinds share
 * _fadeSeq, so only the latest one runs. A fade in calls back when it has finished, but a fade out
 * calls back partway, while the screen is still partly covered.
 */
namespace Bedside.Game;

/// <summary>Covers and uncovers the screen. A new fade kills the running one, whose callback then never comes.</summary>
public sealed class FadeController : Component
{
    public FadeRefs FadeRefs = null!;

    private Sequence? _fadeSeq;
    /// <summary>
    /// Filled on first use and kept, because the pictures' own alphas change with every splash
    /// fade.
    /// </summary>
    private float[]? _splashRestAlphas;

    protected override void OnWake()
    {
        EventManager.OnApplyFade += ApplyFade;
        EventManager.OnApplySplashFade += ApplySplashFade;
        EventManager.OnForceFade += ForceFade;
        EventManager.OnForceSplashFade += ForceSplashFade;
    }

    protected override void OnDestroy()
    {
        EventManager.OnApplyFade -= ApplyFade;
        EventManager.OnApplySplashFade -= ApplySplashFade;
        EventManager.OnForceFade -= ForceFade;
        EventManager.OnForceSplashFade -= ForceSplashFade;
    }

    private void ApplyFade(Fade fadeType, Action callBack)
    {
        ShowLayer(splash: false);
        (fadeType == Fade.In ? (Action<Action>)FadeIn : FadeOut)(callBack);
    }

    private void ApplySplashFade(Fade fadeType, Action callBack)
    {
        ShowLayer(splash: true);
        (fadeType == Fade.In ? (Action<Action>)FadeSplashIn : FadeSplashOut)(callBack);
    }

    private void ForceFade(float value)
    {
        FadeRefs.FadingObj.Active = value != 0;
        FadeRefs.FadeCanvasGroup.Alpha = value;
    }

    private void ForceSplashFade(float value)
    {
        FadeRefs.FadeCanvasGroup.Alpha = value;
        FadeRefs.SplashObj.Active = value != 0;
        // Must be read before the loop writes to the pictures, or a first call with 0 would record
        // every picture as fully transparent.
        var rest = SplashRestAlphas();
        for (int i = 0; i < rest.Length; i++)
        {
            var image = FadeRefs.SplashFadeImage[i];
            image.Color = image.Color.WithAlpha(value * rest[i]);
        }
    }

    /// <summary>How opaque each of the splash's pictures is when shown in full: a glow or a shaded track stays see-through.</summary>
    private float[] SplashRestAlphas() => _splashRestAlphas ??= [.. FadeRefs.SplashFadeImage.Select(static image => image.Color.A)];

    private void FadeIn(Action callBack)
    {
        // Starts from clear whatever the last fade left, so the callback comes only after a full
        // run up to opaque.
        FadeRefs.FadeCanvasGroup.Alpha = 0;
        NewFade().Append(TweenGroup(1, Configs.ViewConfigs.FadeInTime).Eased(Ease.OutSine)).OnComplete(callBack);
    }

    /// <summary>
    /// Calls back at half time, so a fade of 0.6 seconds runs the callback at 0.3. The layer is
    /// switched off only at the end.
    /// </summary>
    private void FadeOut(Action callBack)
    {
        var time = Configs.ViewConfigs.FadeOutTime;
        NewFade()
            .Append(TweenGroup(0, time).Eased(Ease.InSine))
            .InsertCallback(time / 2, callBack)
            .OnComplete(() => FadeRefs.FadingObj.Active = false);
    }

    private void FadeSplashIn(Action callBack) => NewSplashFade(1, Ease.OutSine).OnComplete(callBack);

    private void FadeSplashOut(Action callBack)
    {
        FadeRefs.FadeCanvasGroup.Alpha = 1;
        // The splash tweens last FadeInTime in both directions, so this point is halfway through
        // the fade, and the splash object goes off here too.
        NewSplashFade(0, Ease.InOutQuint).InsertCallback(Configs.ViewConfigs.FadeInTime / 2, () =>
        {
            // Whatever goes wrong behind the splash is logged; the splash goes regardless, or it would cover the game for good.
            Faults.Run(callBack);
            FadeRefs.SplashObj.Active = false;
        });
    }

    private void ShowLayer(bool splash)
    {
        FadeRefs.FadingObj.Active = !splash;
        FadeRefs.SplashObj.Active = splash;
    }

    private Sequence NewFade()
    {
        _fadeSeq?.Kill();
        return _fadeSeq = new Sequence();
    }

    private Sequence NewSplashFade(float alpha, Ease ease)
    {
        var fade = NewFade();
        var rest = SplashRestAlphas();
        for (int i = 0; i < rest.Length; i++)
        {
            var image = FadeRefs.SplashFadeImage[i];
            // Scales to the picture's own full opacity: one that rests at 0.4 goes to 0.4 when
            // alpha is 1, and to 0 when alpha is 0.
            var to = image.Color.WithAlpha(alpha * rest[i]);
            fade.Insert(0, Tween.To(() => image.Color, c => image.Color = c, to, Configs.ViewConfigs.FadeInTime).Eased(ease));
        }

        return fade;
    }

    private Tween TweenGroup(float alpha, float time)
    {
        var group = FadeRefs.FadeCanvasGroup;
        return Tween.To(() => group.Alpha, value => group.Alpha = value, alpha, time).For(group);
    }
}
