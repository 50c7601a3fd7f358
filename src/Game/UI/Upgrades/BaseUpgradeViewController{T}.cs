/*
 * Runs one upgrade card, with level, cost and maximum read over the event bus for its UpgradeType.
 * Initialize takes the refs component from the card's own object, remembers the resting look and
 * subscribes to upgrade changes. ApplyUpgrade checks the maximum and the cash, deducts the cost,
 * plays the bounce and announces the upgrade, after which UpdateViewState reads the new level and
 * cost. Derived cards supply the header text.
 */
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>A card that buys the next level of one upgrade track with cash, and looks inactive while the player cannot pay.</summary>
public abstract class BaseUpgradeViewController<T> : BaseUpgradeViewController where T : BaseUpgradeViewRefs
{
    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1);

    public UpgradeType UpgradeType;
    public T ViewRefs = null!;

    private bool _isMaxLevelReached;
    private double _cost;
    private Color _headerTextColor;
    private Vector3 _initialIconSize;
    private int _upgradeLevel;
    private Sequence? _scaleSeq;

    public override void Initialize()
    {
        ViewRefs = Owner.Require<T>();
        // The colour and icon size are taken before UpdateCardState can turn the header grey or a
        // bounce can change the scale.
        _headerTextColor = ViewRefs.HeaderText.Color;
        _initialIconSize = ViewRefs.IconTransform.LocalScale;
        InitializeTexts();
        UpdateViewState();
        EventManager.OnAdUpgradeStateChanged += UpdateViewState;
    }

    public override void InitializeTexts() => ViewRefs.MaxText.Text = TextTable.Get(LanguageConstants.MAX_LEVEL);

    public override void UpdateCardState()
    {
        // A card at its maximum keeps the active look however little cash there is.
        bool active = CurrencyManager.GetCurrency(Currency.Cash) >= _cost || _isMaxLevelReached;
        ViewRefs.CardBg.Sprite = active ? ViewRefs.ActiveBgSprite : ViewRefs.InActiveBgSprite;
        ViewRefs.HeaderText.Color = active ? _headerTextColor : Grey;
        ViewRefs.CostText.Owner.Active = !_isMaxLevelReached;
        ViewRefs.MaxText.Owner.Active = _isMaxLevelReached;
    }

    /// <summary>The card's button.</summary>
    public virtual void ApplyUpgrade()
    {
        if (_isMaxLevelReached)
        {
            return;
        }

        if (CurrencyManager.GetCurrency(Currency.Cash) < _cost)
        {
            EventManager.DoFireShowNotEnoughCashEvent();
            Vibration.Vibrate(ImpactFeedback.Light);
            return;
        }

        // Paid before OnUpgradeSuccess, so the redraw there already sees the reduced balance.
        CurrencyManager.DeductCurrency(Currency.Cash, _cost);
        AnimateCard();
        OnUpgradeSuccess();
    }

    public void UpdateViewState()
    {
        _isMaxLevelReached = EventManager.DoFireIsMaxUpgradeLevelReachedEvent(UpgradeType);
        // The bus counts levels from 0 and the card from 1, so level 0 is shown as 1.
        _upgradeLevel = EventManager.DoFireGetCurrentUpgradeLevelEvent(UpgradeType) + 1;
        ViewRefs.LevelText.Text = TextTable.Format(LanguageConstants.LVL_X, _upgradeLevel);
        UpdateCardState();
        UpdateCost();
    }

    /// <summary>
    /// The event is static and would otherwise keep calling a destroyed card.
    /// </summary>
    protected override void OnDestroy() => EventManager.OnAdUpgradeStateChanged -= UpdateViewState;

    private void UpdateCost()
    {
        _cost = EventManager.DoFireGetCurrentUpgradeCostEvent(UpgradeType);
        // A cost of 0 is shown as the word for free, written into the maximum label in place of
        // the price.
        if (_cost != 0)
        {
            ViewRefs.CostText.Text = Utility.ConvertToCurrencyAbsoulute(_cost);
            return;
        }

        ViewRefs.MaxText.Owner.Active = true;
        ViewRefs.CostText.Owner.Active = false;
        ViewRefs.MaxText.Text = TextTable.Get(LanguageConstants.FREE);
    }

    private void AnimateCard()
    {
        // Ends a bounce still running from a quick second tap, and ResetCard puts both scales back
        // so that they don't build up.
        _scaleSeq?.Kill();
        var (body, icon) = (ViewRefs.ViewContainer, ViewRefs.IconTransform);
        // Two yoyo loops go out and back: the body takes 0.2 s and the icon, joined to it, 0.3 s.
        _scaleSeq = new Sequence()
            .Append(body.TweenScale(1.1f, 0.1f).Eased(Ease.InOutQuad).Looped(2, LoopKind.Yoyo))
            .Join(icon.TweenScale(_initialIconSize * 1.15f, 0.15f).Eased(Ease.InOutQuad).Looped(2, LoopKind.Yoyo));
        _scaleSeq.OnComplete(ResetCard).OnKill(ResetCard);
    }

    private void ResetCard() => (ViewRefs.ViewContainer.LocalScale, ViewRefs.IconTransform.LocalScale) = (Vector3.One, _initialIconSize);

    private void OnUpgradeSuccess()
    {
        // The upgrade is applied first, because the earnings update and the redraw depend on the
        // new level.
        EventManager.DoFireApplyUpgradeEvent(UpgradeType);
        EventManager.DoFireUpdateEarningsPerSecondEvent();
        Vibration.Vibrate(ImpactFeedback.Light);
        UpdateViewState();
    }
}
