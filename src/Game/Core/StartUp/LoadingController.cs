/*
 * Runs one routine from start that fills the bar in stages, loads the gameplay scene with its
 * activation held back, and allows it only after the last stretch of bar has had its time. The
 * wait for remote values ends through the saved LoadingState flag, which the AbTestConfigsManager
 * event clears while this component is enabled. The signs move independently of the routine:
 * ScrollToRight starts a tween per sign that renews itself, and KillScrolling stops them.
 */
namespace Bedside.Game;

/// <summary>
/// Fills the loading bar while the gameplay scene loads behind it. Only a first run waits for the remote values, and never
/// longer than the configured time-out; once they have arrived, no later start waits again.
/// </summary>
public sealed class LoadingController : Component
{
    public const float SignsFrom = -500;
    public const float SignsTo = 500;

    public LoadingRefs LoadingRefs = null!;

    private SceneOperation? async;
    private float _fill;

    public void OnRemoteConfigsRecieved() => LoadingState.WaitForRemoteConfigs = false;

    public void TweenFillBar(float fillAmount, float time)
    {
        // Starts from what the bar shows, because SetFillBarValue moves it without updating _fill.
        _fill = LoadingRefs.LoadingFillBar.FillAmount;
        Tween.Value(_fill, fillAmount, time, value => LoadingRefs.LoadingFillBar.FillAmount = _fill = value);
    }

    public void SetFillBarValue(float value) => LoadingRefs.LoadingFillBar.FillAmount = value;

    public void LoadingComplete()
    {
        // Before the routine has started the load there is nothing to activate, so an early call
        // does nothing.
        if (async is not null)
        {
            async.AllowActivation = true;
        }
    }

    public void ScrollToRight()
    {
        foreach (var sign in LoadingRefs.SignsToScroll)
        {
            Scroll(sign);
        }
    }

    public void KillScrolling()
    {
        foreach (var sign in LoadingRefs.SignsToScroll)
        {
            Tween.KillAll(sign);
        }
    }

    /// <summary>Every sign runs at 30 units a second from one edge to the other, then starts again from the first.</summary>
    public static float ScrollDuration(float x) => float.Lerp(0, 50, Math.Clamp(Math.Abs(SignsTo - x) / 1500, 0, 1));

    protected override void OnEnable() => AbTestConfigsManager.OnRemoteConfigsUpdate += OnRemoteConfigsRecieved;

    protected override void OnDisable() => AbTestConfigsManager.OnRemoteConfigsUpdate -= OnRemoteConfigsRecieved;

    protected override void OnStart() => StartRoutine(LoadScene());

    private void Scroll(SceneObject sign)
    {
        var start = sign.LocalPosition;
        // The tween is tagged with its sign so that KillScrolling can find it. From -500 the way
        // is 1000 units and takes 50 * 1000 / 1500 = 33.3 seconds; from 0 it takes 16.7.
        Tween.Value(start.X, SignsTo, ScrollDuration(start.X), x => sign.LocalPosition = sign.LocalPosition with { X = x })
            .Eased(Ease.Linear)
            .For(sign)
            .OnComplete(() =>
            {
                sign.LocalPosition = sign.LocalPosition with { X = SignsFrom };
                Scroll(sign);
            });
    }

    private IEnumerable<Wait> LoadScene()
    {
        SetFillBarValue(0);
        yield return Wait.Step;
        TweenFillBar(0.2f, 0.05f);
        var timeOut = Configs.AppConfigs.RemoteConfigsRecieveTimeout;
        // A cleared flag or a time-out of zero skips the loop, so the division never sees zero.
        // Halfway through the time-out the bar is set to 0.25.
        for (var elapsed = 0f; elapsed < timeOut && LoadingState.WaitForRemoteConfigs; elapsed += Clock.Delta)
        {
            SetFillBarValue(0.5f * elapsed / timeOut);
            yield return Wait.Step;
        }

        yield return Wait.Seconds(0.05f);
        async = Scenes.Load(SceneNames.GameplayIndex);
        // Keeps the loaded scene from taking over until LoadingComplete allows it.
        async.AllowActivation = false;
        TweenFillBar(0.6f, 0.1f);
        yield return Wait.Seconds(0.1f);
        var load = async;
        yield return Wait.Until(() => load.Progress >= 0.9f);
        var loadingTime = Configs.AppConfigs.AppLoadingTime;
        TweenFillBar(0.9f, loadingTime);
        yield return Wait.Seconds(loadingTime);
        LoadingComplete();
    }
}
