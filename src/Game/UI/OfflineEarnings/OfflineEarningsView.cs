using System.Globalization;
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>
/// What the hospital earned while the game was closed, with a cash register. The main button pays it multiplied; a plainer one
/// fades in after four seconds and pays it once. The first press of either settles the screen, and neither takes a press before
/// it starts to appear. A press stops only the buttons: the rest of the screen still draws itself in full before it closes.
/// </summary>
public sealed class OfflineEarningsView : BaseUIViewController<OfflineEarningsViewRefs>
{
    private const float PlainButtonDelay = 4;
    private const float ButtonMoveInStart = 0.85f;

    private readonly float _moveAwayDelta = 300;
    private WobbleButtonAnimation? _wobble;
    private Sequence? _showSeq;
    private Tween? _buttonMoveIn;
    private Vector2 _rewardedCollectButtonInitialPosition;
    private Vector2 _collectButtonInitialPosition;
    private Vector2 _bannerInitialPosition;
    private float _raysInitialSize;
    private double _reward;
    private bool _isSettled;

    public double Reward => _reward;

    public override void Show(object? model)
    {
        base.Show(model);
        _isSettled = false;
        EventManager.DoFireSetCameraInputEvent(CameraState.Transitioning);
        ResetScreen();
        SetTexts();
        PlayShowSequence();
        UIAnimationHandler.Spin(_viewRefs.Rays, Vector3.Forward, 15);
        StartRoutine(RevealPlainButton());
    }

    public override void Hide()
    {
        base.Hide();
        EventManager.DoFireSetCameraInputEvent(CameraState.None);
    }

    public void FreeCollectButtonClicked() => GiveAward(Configs.GameConfigs.OfflineIncomeRewardMultiplier);

    public void CollectButtonClicked()
    {
        if (GiveAward(1))
        {
            Vibration.Vibrate(ImpactFeedback.Light);
        }
    }

    /// <returns>Whether this press paid: only the first one of a showing does.</returns>
    public bool GiveAward(float multiplier)
    {
        if (_isSettled)
        {
            return false;
        }

        _isSettled = true;
        var refs = _viewRefs;
        PressGuard.Lock(refs.RewardedCollectButtonTransform, refs.CollectButtonTransform);
        CurrencyManager.AddCurrency(Currency.Cash, _reward * multiplier);

        // The buttons go from wherever the show has brought them, and its move-in must not bring them back; the banner, rays and
        // glow go on growing, or the screen would stay half-drawn until it closes.
        _buttonMoveIn?.Kill();
        Wobble().Reset();
        var config = Configs.ViewConfigs;
        UIAnimationHandler.MoveVertically(refs.RewardedCollectButtonTransform, _rewardedCollectButtonInitialPosition.WithZ(0), -_moveAwayDelta,
            config.MainMenuMoveAwayButtonsTime, Ease.InBack);
        UIAnimationHandler.MoveVertically(refs.CollectButtonTransform, _collectButtonInitialPosition.WithZ(0), -_moveAwayDelta,
            config.MainMenuMoveAwayButtonsTime, Ease.InBack);
        refs.CashAnimation.AnimateCash(refs.CashAnimationOrigin, Math.Floor(CurrencyManager.GetCurrency(Currency.Cash)));
        Tween.After(config.CashDisperseTime + config.CashAnimationTime, () =>
        {
            EventManager.DoFireHideViewEvent();
            EventManager.DoFireMoveMainMenuButtonsEvent(ButtonsMoveType.MoveIn, CameraView.Perspective, false, 0, true);
        }).For(this);
        return true;
    }

    protected override void RegisterEvents()
    {
    }

    protected override void UnregisterEvents()
    {
    }

    protected override void InitializeTexts()
    {
        _viewRefs.HeaderText.Text = TextTable.Get(LanguageConstants.OFFLINE_INCOME);
        _viewRefs.GetText.Text = TextTable.Get(LanguageConstants.GET);
    }

    protected override void Initialize()
    {
        base.Initialize();
        var refs = _viewRefs;
        _rewardedCollectButtonInitialPosition = refs.RewardedCollectButtonTransform.LocalPosition.XY;
        _collectButtonInitialPosition = refs.CollectButtonTransform.LocalPosition.XY;
        _bannerInitialPosition = refs.HeaderTransform.LocalPosition.XY;
        _raysInitialSize = refs.Rays.LocalScale.X;
    }

    private static void Pulse() => Vibration.Vibrate(ImpactFeedback.Light);

    private void ResetScreen()
    {
        var refs = _viewRefs;
        _showSeq?.Kill();
        Wobble().Reset();
        refs.CashRegisterAnimator.Play("ShowEntry");
        refs.UiContainer.LocalScale = new(0.5f);
        refs.Rays.LocalScale = refs.GlowAndParticles.LocalScale = refs.CashRegisterTransform.LocalScale = Vector3.Zero;
        refs.CollectButton.Alpha = 0;
        refs.RewardCashText.Alpha = 0;
        refs.HeaderTransform.LocalPosition = (_bannerInitialPosition + new Vector2(0, _moveAwayDelta)).WithZ(0);

        // In place but unseen: it takes presses only once it starts to show.
        refs.CollectButtonTransform.LocalPosition = _collectButtonInitialPosition.WithZ(0);
        PressGuard.Lock(refs.CollectButtonTransform);
        UIAnimationHandler.ForceMoveVertically(refs.RewardedCollectButtonTransform, _rewardedCollectButtonInitialPosition.WithZ(0), -_moveAwayDelta);
    }

    private void SetTexts()
    {
        var refs = _viewRefs;
        float m = Configs.GameConfigs.OfflineIncomeRewardMultiplier;
        _reward = EventManager.DoFireGetOfflineIncomeRewardEvent();
        refs.RewardCashText.Text = "$" + Utility.ConvertToCurrencyAbsoulute(_reward);
        refs.MultipliedRewardCashText.Text = refs.FreeMultipliedRewardCashText.Text = "$" + Utility.ConvertToCurrencyAbsoulute(_reward * m);
        refs.RewardMultiplierText.Text = m.ToString(CultureInfo.CurrentCulture) + "x";
        refs.CashAnimation.UpdateCash(Math.Floor(CurrencyManager.GetCurrency(Currency.Cash)));
    }

    private void PlayShowSequence()
    {
        var refs = _viewRefs;
        var config = Configs.ViewConfigs;
        _showSeq = new Sequence()
            .Insert(0, refs.UiContainer.TweenScale(1, 0.4f).Eased(Ease.OutBack)).InsertCallback(0, Pulse)
            .Insert(0.25f, refs.HeaderTransform.TweenLocalPosition(Axis.Y, _bannerInitialPosition.Y, 0.25f).Eased(Ease.OutBack))
            .InsertCallback(0.25f, () =>
            {
                refs.CashRegisterAnimator.Speed = 0.75f;
                refs.CashRegisterAnimator.Play("Show");
            })
            .InsertCallback(0.3f, Pulse)
            .Insert(0.6f, refs.GlowAndParticles.TweenScale(1, config.DayCompleteViewScaleTime).Eased(Ease.OutQuad))
            .Insert(0.6f, refs.Rays.TweenScale(_raysInitialSize, config.DayCompleteViewScaleTime).Eased(Ease.OutQuad))
            .InsertCallback(0.65f, Pulse)
            .Insert(ButtonMoveInStart, _buttonMoveIn = UIAnimationHandler.MoveVertically(refs.RewardedCollectButtonTransform,
                _rewardedCollectButtonInitialPosition.WithZ(0), 0, config.MainMenuMoveInButtonsTime, Ease.OutBack))
            .InsertCallback(ButtonMoveInStart, () => PressGuard.Unlock(refs.RewardedCollectButtonTransform));
        _showSeq.OnComplete(() =>
        {
            if (!_isSettled)
            {
                Wobble().Wobble();
            }
        });

        // Bringing the button back frees it at once; it waits below the screen until its move-in begins.
        PressGuard.Lock(refs.RewardedCollectButtonTransform);
    }

    private WobbleButtonAnimation Wobble() => _wobble ??= new(_viewRefs.RewardedCollectButtonTransform);

    private IEnumerable<Wait> RevealPlainButton()
    {
        yield return Wait.Seconds(PlainButtonDelay);
        if (_isSettled)
        {
            yield break;
        }

        var refs = _viewRefs;
        PressGuard.Unlock(refs.CollectButtonTransform);
        refs.RewardCashText.TweenAlpha(1, 0.75f).Eased(Ease.Linear);
        refs.CollectButton.TweenAlpha(1, 0.75f).Eased(Ease.Linear);
    }
}
