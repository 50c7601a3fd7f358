/*
 * Moves a row of upgrade cards in and out of view and passes calls on to them and to the tutorial
 * bubble. Initialize sets up the cards and records their rest positions, which the slides measure
 * from, so it must run before the others. ShowUpgrades and HideUpgrades share Slide, while
 * ForceMoveAwayUpgrades jumps to the hidden state without animation.
 */
namespace Bedside.Game;

/// <summary>The three upgrade cards of the world view, which slide up one after another.</summary>
public sealed class UpgradesViewController : Component
{
    private const float MoveAwayDelta = -300;
    private const float Stagger = 0.1f;

    public SceneObject UpgradesContainer = null!;
    public BaseUpgradeViewController[] UpgradeViews = [];
    public UpgradesTutorialView UpgradesTutorialView = null!;

    /// <summary>
    /// Index i belongs to UpgradeViews[i], so the array must keep its order and length after
    /// Initialize.
    /// </summary>
    private readonly List<Vector2> _upgradeViewPositions = [];
    private Sequence? _slideSeq;

    public void Initialize()
    {
        foreach (var card in UpgradeViews)
        {
            card.Initialize();
            _upgradeViewPositions.Add(card.Owner.LocalPosition.XY);
        }

        UpgradesTutorialView.Initialize();
    }

    /// <returns>Whether the upgrade tutorial is about to be shown.</returns>
    public bool ShowUpgrades()
    {
        // The panel is switched on before the slide, since HideUpgrades leaves it off.
        Owner.Active = true;
        Slide(rest: true, Configs.ViewConfigs.MainMenuMoveInButtonsTime, Ease.OutBack);
        EventManager.DoFireUpgradeViewOpenEvent();
        return UpgradesTutorialView.CheckForTutorial();
    }

    /// <summary>
    /// Switched off on completion, so that the cards are seen leaving.
    /// </summary>
    public void HideUpgrades() => Slide(rest: false, Configs.ViewConfigs.MainMenuMoveAwayButtonsTime, Ease.InBack).OnComplete(() => Owner.Active = false);

    public void ForceMoveAwayUpgrades()
    {
        // A slide still running would go on moving the cards after the jump.
        _slideSeq?.Kill();
        for (int i = 0; i < UpgradeViews.Length; i++)
        {
            UIAnimationHandler.ForceMoveVertically(UpgradeViews[i].Owner, _upgradeViewPositions[i].WithZ(0), MoveAwayDelta);
        }

        Owner.Active = false;
    }

    public void UpdateCardState()
    {
        foreach (var card in UpgradeViews)
        {
            card.UpdateCardState();
        }
    }

    public void CompleteTutorial() => UpgradesTutorialView.CompleteTutorial();

    public void SetUpgradesContainerState(bool state) => UpgradesContainer.Active = state;

    public void DeactivateUpgradesContainer() => SetUpgradesContainerState(false);

    private Sequence Slide(bool rest, float time, Ease ease)
    {
        _slideSeq?.Kill();
        _slideSeq = new Sequence();
        for (int i = 0; i < UpgradeViews.Length; i++)
        {
            var card = UpgradeViews[i].Owner;
            // Cards start 0.1 s apart: three begin at 0, 0.1 and 0.2 s, so the slide lasts the
            // given time plus 0.2 s. An offset of 0 is the rest position and -300 the hidden one.
            _slideSeq.Insert(i * Stagger, UIAnimationHandler.MoveVertically(card, _upgradeViewPositions[i].WithZ(0), rest ? 0 : MoveAwayDelta, time, ease));
        }

        return _slideSeq;
    }
}
