/*
 * Runs the screen in two stages: Show puts the parts at their starting poses, and AnimateScreen,
 * after a configured delay, rolls the reward and plays one long timed sequence that ends by
 * bringing in the buttons. Collecting pays the stored reward, empties the box and closes after the
 * count-down, while skipping closes at once without paying. Initialize has to record the layout
 * before the first reset, since resets and tweens work from those stored places. The camera switch
 * in the sequence leads to ApplyBlur through the transition event.
 */
using System.Globalization;
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>
/// The end of a day: the day's name, a donation box full of notes, and the day's reward, a random multiple of the earnings per
/// second. The camera goes up to the world view behind a blur. The first press of either button settles the screen.
/// </summary>
public sealed class DayCompleteController : BaseUIViewController<DayCompleteRefs>
{
    private const float BoxBob = 3;
    private const float BoxSwell = 15;

    private readonly float _moveAwayDelta = 300;
    private Sequence? _buttonsMovementSeq;
    private WobbleButtonAnimation? _wobble;
    private Sequence? _donationBoxSeq;
    private Sequence? _showSeq;
    private Vector2 _collectButtonInitialPosition;
    private Vector2 _skipButtonInitialPosition;
    private Vector2 _headerInitialPosition;
    private Vector2 _headerTextInitialPosition;
    private Vector3 _donationBoxInitialPosition;
    private Vector3 _donationBoxAnimationStartPosition;
    /// <summary>
    /// Zero until the first roll in UpdateCash; during the delay at the start of a later showing it
    /// still holds the previous showing's amount.
    /// </summary>
    private float _reward;
    private float _raysInitialSize;
    private float _donationBoxInitialSize;
    private bool _isSettled;

    public float Reward => _reward;

    public override void Show(object? model)
    {
        var refs = _viewRefs;
        // Hidden before base.Show so that the last showing's picture is not seen; Capture turns it
        // on again when the camera arrives.
        refs.BlurredScreen.Owner.Active = false;
        refs.BackgroundOverlay.Alpha = 0;
        base.Show(model);
        _isSettled = false;
        EventManager.DoFireSetCameraInputEvent(CameraState.Transitioning);
        ResetScreen();
        refs.DayText.Text = TextTable.Format(LanguageConstants.DAY_X, EventManager.DoFireGetCurrentDayEvent());
        refs.CompleteText.Text = TextTable.Get(LanguageConstants.COMPLETE);
        Tween.After(Configs.ViewConfigs.DayCompleteScreenAnimationStartTime, AnimateScreen).For(this);
    }

    public override void Hide()
    {
        base.Hide();
        // Drops the delayed steps bound to this controller, among them ApplyBlur's pending lock,
        // before the camera is released in the next line.
        Tween.KillAll(this);
        EventManager.DoFireSetCameraInputEvent(CameraState.None);
    }

    public void FreeCollectButtonClicked()
    {
        if (!Settle())
        {
            return;
        }

        // Paid before the animation starts, because AnimateCash reads the balance as the total
        // that the counter should reach.
        CurrencyManager.AddCurrency(Currency.Cash, _reward);
        MoveButtonsOut();
        AnimateCash();
        var notes = _viewRefs.BoxCashTransforms;
        // The notes vanish at even steps, the last one just as the reward label reaches zero: 5
        // notes over 1 second go at 0.2, 0.4, 0.6, 0.8 and 1. The lower bound of 1 keeps the
        // divisor from being zero for an empty box.
        float every = Configs.ViewConfigs.CashDisperseTime / Math.Max(notes.Length, 1);
        for (int i = 0; i < notes.Length; i++)
        {
            var note = notes[i];
            Tween.After(every * (i + 1), () => note.Active = false).For(this);
        }

        Vibration.Vibrate(ImpactFeedback.Light);
    }

    public void SkipButtonClicked()
    {
        if (!Settle())
        {
            return;
        }

        EventManager.DoFireHideViewEvent();
        EventManager.DoFireMoveMainMenuButtonsEvent(ButtonsMoveType.MoveIn, CameraView.Orthographic, false, 0.5f, false);
        Vibration.Vibrate(ImpactFeedback.Light);
    }

    protected override void RegisterEvents() => EventManager.OnCameraTransitionComplete += ApplyBlur;

    protected override void UnregisterEvents() => EventManager.OnCameraTransitionComplete -= ApplyBlur;

    protected override void InitializeTexts()
    {
        _viewRefs.GetText.Text = TextTable.Upper(LanguageConstants.GET);
        _viewRefs.SkipButtonText.Text = TextTable.Upper(LanguageConstants.SKIP_DONATIONS);
    }

    protected override void Initialize()
    {
        base.Initialize();
        var refs = _viewRefs;
        _donationBoxInitialPosition = refs.DonationBoxContainer.LocalPosition;
        // One axis is enough, as the tweens take this single number for the whole scale and so
        // scale the box evenly. The same holds for the rays.
        _donationBoxInitialSize = refs.DonationBoxContainer.LocalScale.X;
        _collectButtonInitialPosition = refs.CollectButtonTransform.LocalPosition.XY;
        _skipButtonInitialPosition = refs.SkipButtonTransform.LocalPosition.XY;
        _headerInitialPosition = refs.HeaderTransform.LocalPosition.XY;
        _headerTextInitialPosition = refs.HeaderTextTransform.LocalPosition.XY;
        _raysInitialSize = refs.Rays.LocalScale.X;
        _donationBoxAnimationStartPosition = new(0, -120, 0);
    }

    private static void Pulse() => Vibration.Vibrate(ImpactFeedback.Light);

    /// <summary>The first press of either button wins; later ones, even of the other button, do nothing until the next showing.</summary>
    private bool Settle()
    {
        if (_isSettled)
        {
            return false;
        }

        _isSettled = true;
        PressGuard.Lock(_viewRefs.CollectButtonTransform, _viewRefs.SkipButtonTransform);
        return true;
    }

    private void ResetScreen()
    {
        var refs = _viewRefs;
        Wobble().Reset();
        // The bob loops forever, so one left from an earlier showing would keep pulling the box
        // away from the pose set below.
        _donationBoxSeq?.Kill();
        _donationBoxSeq = new Sequence();
        _showSeq?.Kill();
        UIAnimationHandler.ForceMoveVertically(refs.CollectButtonTransform, _collectButtonInitialPosition.WithZ(0), -_moveAwayDelta);
        UIAnimationHandler.ForceMoveVertically(refs.SkipButtonTransform, _skipButtonInitialPosition.WithZ(0), -_moveAwayDelta);
        refs.HeaderTextTransform.LocalScale = new(1.5f);
        refs.HeaderTextTransform.LocalPosition = (_headerTextInitialPosition - new Vector2(0, _moveAwayDelta)).WithZ(0);
        refs.HeaderTransform.LocalPosition = (_headerInitialPosition + new Vector2(0, _moveAwayDelta)).WithZ(0);
        // The shift starts from the label's current place. The show sequence brings both labels to
        // X 0, so after a completed run they start at -600 and 600.
        refs.DayText.Owner.LocalPosition = refs.DayText.Owner.LocalPosition.WithX(refs.DayText.Owner.LocalPosition.X - 600);
        refs.CompleteText.Owner.LocalPosition = refs.CompleteText.Owner.LocalPosition.WithX(refs.CompleteText.Owner.LocalPosition.X + 600);

        refs.CashBarTransform.LocalScale = Vector3.Zero;
        refs.DonationBoxContainer.LocalPosition = _donationBoxAnimationStartPosition;
        refs.DonationBoxContainer.LocalScale = Vector3.Zero;
        refs.DonationBoxContainer.LocalRotation = Quaternion.Euler(0, 150, 0);
        refs.Rays.LocalScale = refs.GlowAndParticles.LocalScale = refs.ButtonSeperatorLine.LocalScale = Vector3.Zero;
    }

    private void AnimateScreen()
    {
        foreach (var note in _viewRefs.BoxCashTransforms)
        {
            note.Active = true;
        }

        UpdateCash();
        PlayShowSequence();
        UIAnimationHandler.Spin(_viewRefs.Rays, Vector3.Forward, 15);
    }

    /// <summary>
    /// Rolls the reward once per run and stores it, so the amount paid on collecting is the one the
    /// labels were made from. Earnings of 20 per second and a factor of 50 give 1000. The counter
    /// gets the balance before payment, which is the value CashAnimation later counts up from.
    /// </summary>
    private void UpdateCash()
    {
        var range = Configs.GameConfigs.DayCompleteRewardRange;
        _reward = EventManager.DoFireGetEarningsPerSecondEvent() * Rng.Range(range.MinValue, range.MaxValue);
        _viewRefs.RewardCashText.Text = _viewRefs.FreeRewardCashText.Text = "$" + Utility.ConvertToCurrencyAbsoulute(_reward);
        _viewRefs.CashAnimation.UpdateCash(Math.Floor(CurrencyManager.GetCurrency(Currency.Cash)));
    }

    private void PlayShowSequence()
    {
        var config = Configs.ViewConfigs;
        var refs = _viewRefs;
        float s = config.DayCompleteViewScaleTime, d = config.DayCompleteViewScaleDelay, x = config.DayCompleteDonationBoxScaleTime;
        float r = config.DayCompleteDonationRotationTime, m = config.DayCompleteDonationMoveTime;
        float t = config.DayCompleteTextMoveInDelay, h = config.DayCompleteHeaderMoveInDelay;
        // Start times build on one another, and box equals camera + d. With d = 0.1, t = 0.2 and h
        // = 0.3 the texts start at 0.3, the header at 0.6, the camera switch at 1.25 and the box
        // at 1.35, whether or not the camera has arrived.
        float texts = d + t, header = texts + h, camera = header + 0.65f, box = 2 * d + t + h + 0.65f;
        var boxObj = refs.DonationBoxContainer;

        // The box grows and turns while rising to height 0, moves to its own place from box + x,
        // and starts to bob at box + x + m, when that move has ended; an earlier bob would fight
        // the move over Y.
        _showSeq = new Sequence()
            .Insert(0, refs.BackgroundOverlay.TweenAlpha(0.5f, s).Eased(Ease.Linear))
            .Insert(texts, refs.DayText.Owner.TweenLocalPosition(Axis.X, 0, 0.5f).Eased(Ease.OutBack))
            .Insert(texts, refs.CompleteText.Owner.TweenLocalPosition(Axis.X, 0, 0.5f).Eased(Ease.OutBack)).InsertCallback(texts, Pulse)
            .Insert(header, refs.HeaderTransform.TweenLocalPosition(_headerInitialPosition.WithZ(0), 0.5f).Eased(Ease.OutBack)).InsertCallback(header, Pulse)
            .Insert(header, refs.HeaderTextTransform.TweenLocalPosition(_headerTextInitialPosition.WithZ(0), 0.75f).Eased(Ease.InBack))
            .Insert(header, refs.HeaderTextTransform.TweenScale(1, 0.75f).Eased(Ease.InBack))
            .InsertCallback(camera, () => EventManager.DoFireSwitchCameraPerspectiveEvent(CameraView.Orthographic)).InsertCallback(camera, Pulse)
            .Insert(box, refs.CashBarTransform.TweenScale(1, s).Eased(Ease.OutQuad)).InsertCallback(box, Pulse)
            .Insert(box, boxObj.TweenScale(_donationBoxInitialSize, x).Eased(Ease.OutBack))
            .Insert(box, boxObj.TweenLocalPosition(new Vector3(_donationBoxInitialPosition.X, 0, _donationBoxInitialPosition.Z), x).Eased(Ease.OutQuad))
            .Insert(box, boxObj.TweenLocalRotation(Quaternion.Identity, r).Eased(Ease.OutQuad))
            .Insert(box, refs.Rays.TweenScale(_raysInitialSize, s).Eased(Ease.OutQuad))
            .Insert(box, refs.GlowAndParticles.TweenScale(1, s).Eased(Ease.OutQuad)).InsertCallback(box + s, Pulse)
            .Insert(box + x, boxObj.TweenLocalPosition(_donationBoxInitialPosition, m).Eased(Ease.InOutQuad))
            .Insert(box + x, refs.ButtonSeperatorLine.TweenScale(1, s).Eased(Ease.OutBack))
            .InsertCallback(box + x + m, () =>
            {
                BobDonationBox();
                EventManager.DoFireUpdatePatientQueueEvent();
            });
        // Completion waits for the longest insert, so a change to the configured times also shifts
        // when the buttons come in.
        _showSeq.OnComplete(MoveInButtons);
    }

    private void BobDonationBox()
    {
        _donationBoxSeq?.Kill();
        var box = _viewRefs.DonationBoxContainer;
        float y = _donationBoxInitialPosition.Y, size = _donationBoxInitialSize;
        // Both halves last a second and the second one returns to the stored height and size, so
        // the loop has no jump: a size of 100 goes to 115 and back.
        _donationBoxSeq = new Sequence()
            .Append(box.TweenLocalPosition(Axis.Y, y + BoxBob, 1).Eased(Ease.OutQuad))
            .Join(box.TweenScale(size + BoxSwell, 1).Eased(Ease.OutQuad))
            .Append(box.TweenLocalPosition(Axis.Y, y, 1).Eased(Ease.InOutQuad))
            .Join(box.TweenScale(size, 1).Eased(Ease.InOutQuad));
        _donationBoxSeq.Looped(Tween.Forever);
    }

    /// <summary>
    /// Each arrival of the camera blurs the view behind anew. The camera lets go of its input lock when it settles, after this
    /// event, so the lock is taken again a step later while the screen is still up.
    /// </summary>
    private void ApplyBlur(CameraView view)
    {
        _viewRefs.BlurredScreen.Capture();
        Tween.After(Clock.Delta, () =>
        {
            if (Owner.ActiveInHierarchy)
            {
                EventManager.DoFireSetCameraInputEvent(CameraState.Transitioning);
            }
        }).For(this);
    }

    private void MoveInButtons()
    {
        var refs = _viewRefs;
        float time = Configs.ViewConfigs.MainMenuMoveInButtonsTime;
        _buttonsMovementSeq?.Kill();
        // With a time of 0.5, collect is home at 0.5, skip moves from 2.5 to 3 and the wobble
        // starts at 4.
        _buttonsMovementSeq = new Sequence()
            .Append(UIAnimationHandler.MoveVertically(refs.CollectButtonTransform, _collectButtonInitialPosition.WithZ(0), 0, time, Ease.OutBack))
            .AppendInterval(2)
            .Append(UIAnimationHandler.MoveVertically(refs.SkipButtonTransform, _skipButtonInitialPosition.WithZ(0), 0, time, Ease.OutBack))
            .AppendInterval(2 * time)
            .AppendCallback(Wobble().Wobble);
    }

    private void MoveButtonsOut()
    {
        var refs = _viewRefs;
        float time = Configs.ViewConfigs.MainMenuMoveAwayButtonsTime;
        // Collect can be pressed while skip is still waiting to come in; without the kill the
        // sequence would bring it back up during the move out.
        _buttonsMovementSeq?.Kill();
        Wobble().Reset();
        UIAnimationHandler.MoveVertically(refs.CollectButtonTransform, _collectButtonInitialPosition.WithZ(0), -_moveAwayDelta, time, Ease.InBack);
        UIAnimationHandler.MoveVertically(refs.SkipButtonTransform, _skipButtonInitialPosition.WithZ(0), -_moveAwayDelta, time, Ease.InBack);
    }

    private void AnimateCash()
    {
        var refs = _viewRefs;
        var config = Configs.ViewConfigs;
        // The counter still shows the amount before payment, so the difference that CashAnimation
        // spreads over its notes comes from the reward.
        refs.CashAnimation.AnimateCash(refs.CashAnimationOrigin, Math.Floor(CurrencyManager.GetCurrency(Currency.Cash)));
        Tween.Value(_reward, 0, config.CashDisperseTime, value => refs.RewardCashText.Text = refs.FreeRewardCashText.Text = "$" + Utility.ConvertToCurrencyAbsoulute(Math.Floor(value)))
            .For(this)
            .OnComplete(() =>
            {
                refs.RewardCashText.Text = refs.FreeRewardCashText.Text = "$0";
                // Closing comes CashDisperseTime plus CashAnimationTime after the press, later
                // than the counter's own final update at CashAnimationTime.
                Tween.After(config.CashAnimationTime, CashAnimationComplete).For(this);
            });
    }

    /// <summary>
    /// Created on first use, in ResetScreen, and shared from then on so that Reset and Wobble act
    /// on the same animation.
    /// </summary>
    private WobbleButtonAnimation Wobble() => _wobble ??= new(_viewRefs.CollectButtonTransform);

    private static void CashAnimationComplete()
    {
        EventManager.DoFireHideViewEvent();
        EventManager.DoFireMoveMainMenuButtonsEvent(ButtonsMoveType.MoveIn, CameraView.Orthographic, false, 0.5f, false);
    }
}
