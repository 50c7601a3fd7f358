/*
 * Pays in one of two ways, chosen in Show. When the reward pays itself, the entrance sequence
 * calls CollectCash and the button merely leaves; otherwise the press calls CollectCash. Both go
 * through AnimateCash to CashAnimationComplete, which closes the screen, clears it for
 * DepartmentUnlockView, or does nothing and leaves the exit to CONTINUE. Show sets the mode flags
 * early, because the header, the cash texts and the sequence depend on them, and Initialize must
 * have stored the layout before that.
 */
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>
/// Counts in the level's reward, shows the way to the next room, pays with a burst of notes and sends the player back to the
/// hospital, or hands over to the announcement of a room that the level opened. The screen pays once per showing, however
/// often its button is pressed.
/// </summary>
public sealed class LevelCompleteController : LevelEndController<LevelCompleteRefs>
{
    private const float MoveAwayDelta = -300;
    private const float RewardBadgeAway = 500;

    private Sequence? _buttonsMovementSeq;
    private WobbleButtonAnimation _wobbleButtonAnimation = null!;
    private Vector2 _bottomGroupInitialPosition;
    private Vector2 _rewardCashInitialPosition;
    private float _reward;
    private bool _isVipGameComplete;
    private bool _isAutoCollectCash;
    private bool _isSettled;

    public float Reward => _reward;

    public override void Show(object? model)
    {
        base.Show(model);
        _isSettled = false;
        _isVipGameComplete = EventManager.DoFireIsVipGamePlayedEvent();
        // A VIP game waits for the button whatever the remote setting; a normal level pays itself
        // when DepartmentUnlockAdState is off.
        _isAutoCollectCash = !Configs.RemoteAppConfigs.DepartmentUnlockAdState && !_isVipGameComplete;
        _viewRefs.CollectButtonText.Text = TextTable.Upper(_isAutoCollectCash ? LanguageConstants.CONTINUE : LanguageConstants.COLLECT);

        // The second COLLECT offers a reward that has not been paid yet; once it pays by itself there is nothing to offer.
        _viewRefs.NextButtonText.Owner.Active = !_isAutoCollectCash;
        _viewRefs.HeaderText.Text = HeaderText();
        _wobbleButtonAnimation.UpdateWobbleObject(_viewRefs.NextButtonTransform);
        _viewRefs.NormalRewardGroup.Active = true;

        _viewRefs.DepartmentUnlockView.SetInitialState();
        _viewRefs.DepartmentUnlockingProgressView.SetDepartmentUnlockingProgressState(_isVipGameComplete);
        _viewRefs.VipLevelCompleteView.SetInitialState(_isVipGameComplete);
        EventManager.DoFireUpdateRenderTextureCharacterEvent();
        ResetPositions();
        UpdateCash();
        MoveIn();
    }

    public override void Hide()
    {
        base.Hide();
        _viewRefs.DepartmentUnlockingProgressView.StopGlowParticles();
        _viewRefs.VipLevelCompleteView.StopGlowParticles();
    }

    /// <summary>COLLECT, or CONTINUE once the reward has been paid by itself.</summary>
    public override void NextButtonClicked()
    {
        if (_isSettled)
        {
            return;
        }

        // In the button mode the payment happens below, so the flag has to be set before it and
        // cleared only in Show.
        _isSettled = true;
        MoveAwayButtons();
        if (_isAutoCollectCash)
        {
            // The entrance sequence paid at 5 * d, ahead of the earliest call of MoveInButtons, so
            // there is nothing left to pay here.
            EventManager.DoFireHideViewEvent();
            EventManager.DoFireLoadWorldViewEvent();
        }
        else
        {
            CollectCash();
        }
    }

    public void ShowRewardCash() => _viewRefs.RewardCashTransform.Active = true;

    protected override void InitializeTexts() => _viewRefs.NextButtonText.Text = TextTable.Upper(LanguageConstants.COLLECT);

    protected override void Initialize()
    {
        base.Initialize();
        _viewRefs.DepartmentUnlockingProgressView.Initialize();
        _viewRefs.VipLevelCompleteView.Initialize();
        _viewRefs.DepartmentUnlockView.Initialize();
        _wobbleButtonAnimation = new(_viewRefs.NextButtonTransform);
        // The resets move these parts, so their places are recorded here, before the first Show
        // gets to them.
        _bottomGroupInitialPosition = _viewRefs.BottomGroupTransform.LocalPosition.XY;
        _rewardCashInitialPosition = _viewRefs.RewardCashTransform.LocalPosition.XY;
    }


    private static void Pulse() => Vibration.Vibrate(ImpactFeedback.Light);

    /// <summary>
    /// Asked anew on each use. When the reward pays itself, MoveInButtons and CashAnimationComplete
    /// need the same answer: true keeps the button away and lets the announcement take over, false
    /// leaves the button as the way out.
    /// </summary>
    private bool IsDepartmentUnlocked => EventManager.DoFireIsDepartmentUnlockedEvent();

    private string HeaderText()
    {
        if (_isVipGameComplete)
        {
            string game = EventManager.DoFireGetCurrentMiniGameDataEvent().AssociatedGame.MiniGame;
            var entry = Configs.ViewConfigs.VipLevels.Find(vip => vip.MiniGame == game);
            // Without a matching VIP entry the header stays empty.
            return entry is null ? "" : TextTable.Get(entry.LevelCompleteText);
        }

        return TextTable.Format(LanguageConstants.LEVEL_X_COMPLETE, EventManager.DoFireGetCurrentLevelEvent());
    }

    private void ResetPositions()
    {
        var refs = _viewRefs;
        _wobbleButtonAnimation.Reset();
        UIAnimationHandler.ForceMoveVertically(refs.BottomGroupTransform, _bottomGroupInitialPosition.WithZ(0), MoveAwayDelta);
        refs.RewardCashTransform.LocalPosition = (_rewardCashInitialPosition + new Vector2(RewardBadgeAway, 0)).WithZ(0);
        // AnimateCash switches the badge off at the end of its count-down, so a new showing has to
        // switch it on.
        refs.RewardCashTransform.Active = true;
        foreach (var part in new[] { refs.CashBarTransform, refs.HeaderTransform, refs.CharacterFrameTransform, refs.EmojiTransform })
        {
            part.LocalScale = Vector3.Zero;
        }

        refs.NextButtonText.Alpha = 0;
        refs.DepartmentUnlockingProgressView.Reset();
        refs.VipLevelCompleteView.Reset();
    }

    private void UpdateCash()
    {
        // With a multiplier of 30, earnings of 4 per second, a delta of 10 and level 7 the reward
        // is 120 + 70 = 190.
        _reward = Configs.LevelConfigs.CashRewardLevelMultiplier * EventManager.DoFireGetEarningsPerSecondEvent()
            + Configs.LevelConfigs.CashRewardLevelDelta * EventManager.DoFireGetCurrentLevelEvent();
        _viewRefs.RewardCashText.Text = "+$" + Utility.ConvertToCurrencyAbsoulute(_reward);
        // Set before this showing's payment, so that the later animation has the old balance to
        // count up from.
        _viewRefs.CashAnimation.UpdateCash(Math.Floor(CurrencyManager.GetCurrency(Currency.Cash)));
        if (_isVipGameComplete)
        {
            _viewRefs.VipLevelCompleteView.UpdateRewardText();
        }
    }

    private void MoveIn()
    {
        var config = Configs.ViewConfigs;
        float s = config.LevelCompleteScreenScaleTime, d = config.LevelCompleteScreenScaleDelays, b = config.LevelCompleteButtonMoveInTime;
        var refs = _viewRefs;
        var progress = refs.DepartmentUnlockingProgressView;
        Tween Grow(SceneObject part) => part.TweenScale(1, s).Eased(Ease.OutQuad);

        // With d = 0.2 the parts come at 0.2, 0.4, 0.6 and 0.8, and the badge starts in at 1
        // together with the self-payment. A VIP game goes on with its own view at 1.2 and the
        // buttons at 1.4; a normal level adds the title at 1.4 and reaches the progress bar 2 * b
        // + 0.2 later.
        var sequence = new Sequence()
            .Insert(d, Grow(refs.CashBarTransform)).InsertCallback(d, Pulse)
            .Insert(2 * d, Grow(refs.HeaderTransform))
            .Insert(3 * d, Grow(refs.CharacterFrameTransform)).InsertCallback(3 * d, Pulse)
            .Insert(4 * d, Grow(refs.EmojiTransform))
            .Insert(5 * d, refs.RewardCashTransform.TweenLocalPosition(Axis.X, _rewardCashInitialPosition.X, s).Eased(Ease.OutSine))
            .InsertCallback(5 * d, AutoCollectCash);
        if (_isVipGameComplete)
        {
            sequence.InsertCallback(6 * d, () => refs.VipLevelCompleteView.ScaleUp()).InsertCallback(6 * d, Pulse)
                .InsertCallback(7 * d, MoveInButtons);
            return;
        }

        sequence.Insert(7 * d, progress.MoveInTitle()).InsertCallback(7 * d, Pulse)
            .Insert(7 * d + b, progress.ScaleTitle())
            .Insert(7 * d + 2 * b, progress.ScaleUpDepartment()).InsertCallback(7 * d + 2 * b, Pulse)
            .InsertCallback(8 * d + 2 * b, ShowDepartmentUnlockingProgress);
    }

    private void ShowDepartmentUnlockingProgress()
    {
        var progress = _viewRefs.DepartmentUnlockingProgressView;
        // With no room left to open there is no bar to fill, so the buttons need not wait for it.
        if (progress.AllDepartmentsUnlocked)
        {
            MoveInButtons();
            return;
        }

        progress.UpdateProgess();
        Tween.After(Configs.ViewConfigs.UnlockingProgressFillBarTime, MoveInButtons).For(this);
    }

    private void AutoCollectCash()
    {
        if (_isAutoCollectCash)
        {
            CollectCash();
        }
    }

    private void MoveInButtons()
    {
        // CashAnimationComplete moves on to the announcement by itself in this case; a button
        // would offer a second way out in the middle of it.
        if (_isAutoCollectCash && IsDepartmentUnlocked)
        {
            return;
        }

        float time = Configs.ViewConfigs.MainMenuMoveInButtonsTime;
        _buttonsMovementSeq?.Kill();
        // The wobble time counts from the start of the sequence, not from the end of the fade:
        // with a time of 0.5 the group is home at 0.5, the label fades in from 0.75 to 1.25 and
        // the wobble starts at 1.
        _buttonsMovementSeq = new Sequence()
            .Append(UIAnimationHandler.MoveVertically(_viewRefs.BottomGroupTransform, _bottomGroupInitialPosition.WithZ(0), 0, time, Ease.OutBack))
            .AppendInterval(0.25f)
            .Append(_viewRefs.NextButtonText.TweenAlpha(0.45f, time).Eased(Ease.Linear))
            .InsertCallback(2 * time, _wobbleButtonAnimation.Wobble);
    }

    private void MoveAwayButtons()
    {
        // Stops an entrance that is still running, which would pull the group back up.
        _buttonsMovementSeq?.Kill();
        _wobbleButtonAnimation.Reset();
        UIAnimationHandler.MoveVertically(_viewRefs.BottomGroupTransform, _bottomGroupInitialPosition.WithZ(0), MoveAwayDelta,
            Configs.ViewConfigs.MainMenuMoveAwayButtonsTime, Ease.InBack);
    }

    private void CollectCash()
    {
        // Added first, since the animation takes the new balance as its goal.
        CurrencyManager.AddCurrency(Currency.Cash, _reward);
        AnimateCash();
        Vibration.Vibrate(ImpactFeedback.Medium);
    }

    private void AnimateCash()
    {
        var refs = _viewRefs;
        var config = Configs.ViewConfigs;
        if (_isVipGameComplete)
        {
            // The normal reward is already in the balance; adding the VIP reward before either
            // burst starts lets both end on the full sum, for example 1000 + 190 + 500 = 1690.
            CurrencyManager.AddCurrency(Currency.Cash, refs.VipLevelCompleteView.Reward);
            refs.CashAnimation.AnimateCash(refs.VipCashAnimationOrigin, Balance, refs.VipCashAnimationInitialPosition);
            refs.VipLevelCompleteView.AnimateCash(1);
        }

        refs.CashAnimation.AnimateCash(refs.CashAnimationOrigin, Balance);
        Tween.Value(_reward, 0, config.CashDisperseTime, value => refs.RewardCashText.Text = "+$" + Utility.ConvertToCurrencyAbsoulute(Math.Floor(value)))
            .For(this)
            .OnComplete(() =>
            {
                refs.RewardCashText.Text = "+$0";
                refs.RewardCashTransform.Active = false;
                Tween.After(config.CashAnimationTime, CashAnimationComplete).For(this);
            });
    }

    /// <summary>
    /// Rounded down to whole units for the counter; read after payment, it is the new total.
    /// </summary>
    private static double Balance => Math.Floor(CurrencyManager.GetCurrency(Currency.Cash));

    private void CashAnimationComplete()
    {
        // An opened room keeps the screen up for the announcement in both modes. Otherwise the
        // button mode closes it here, and the self-paying mode falls through both branches and
        // waits for CONTINUE.
        if (IsDepartmentUnlocked)
        {
            EventManager.DoFireLoadWorldViewEvent();
            if (_isAutoCollectCash)
            {
                Tween.After(1, MoveAwayContent).For(this);
            }
            else
            {
                MoveAwayContent();
            }

            _viewRefs.GlowParticles.Stop();
        }
        else if (!_isAutoCollectCash)
        {
            EventManager.DoFireHideViewEvent();
            EventManager.DoFireLoadWorldViewEvent();
            _viewRefs.GlowParticles.Stop();
        }
    }

    private void MoveAwayContent()
    {
        var refs = _viewRefs;
        float s = Configs.ViewConfigs.LevelCompleteScreenScaleTime;
        refs.RewardCashTransform.TweenLocalPosition(Axis.X, _rewardCashInitialPosition.X + RewardBadgeAway, s).Eased(Ease.InBack);
        foreach (var part in new[] { refs.CashBarTransform, refs.HeaderTransform, refs.CharacterFrameTransform, refs.EmojiTransform })
        {
            part.TweenScale(0, s).Eased(Ease.InBack);
        }

        refs.DepartmentUnlockingProgressView.MoveOutTitle();
        // Waits as long as the parts take to shrink, so the announcement does not appear over
        // them.
        Tween.After(s, () =>
        {
            refs.DepartmentUnlockView.ShowDepartmentUnlockView();
            refs.DepartmentUnlockingProgressView.Reset();
        }).For(this);
    }
}
