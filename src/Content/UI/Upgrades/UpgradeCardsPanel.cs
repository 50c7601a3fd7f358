/*
 * Builds the upgrades page, hidden, with three cards and a tutorial layer after them. Each call to
 * Card yields two things: the controller, which goes into the panel's array, and the card's scene
 * object, which is placed on the page. The panel is created first because Tutorial writes its view
 * straight into one of the panel's fields.
 */
using Bedside.Platform;

namespace Bedside.Content;

/// <summary>The three upgrade cards along the bottom of the world view, and the bubble that asks for the first purchase.</summary>
public static class UpgradeCardsPanel
{
    private const int CardWidth = 212;
    private const int CardHeight = 236;
    /// <summary>
    /// Measured to the card's centre: with a height of 236, a card reaches from -618 to -382.
    /// </summary>
    private const float CardsY = -500;

    public static SceneObject Build(out UpgradesViewController panel)
    {
        panel = new UpgradesViewController();
        var tutorial = Tutorial(out panel.UpgradesTutorialView);
        BaseUpgradeViewController[] cards =
        [
            Card<PatientCapacityUpgradeViewController, PatientCapacityUpgradeViewRefs>(UpgradeType.PatientCapacity, MainMenuIcons.Capacity, Palette.Sky, out var capacity),
            Card<StaffUpgradeViewController, StaffUpgradeViewRefs>(UpgradeType.Staff, MainMenuIcons.Staff, Palette.Pink, out var staff),
            Card<EquipmentUpgradeViewController, EquipmentUpgradeViewRefs>(UpgradeType.Equipment, MainMenuIcons.Equipment, Palette.Yellow, out var equipment),
        ];
        panel.UpgradeViews = cards;
        // Centres 232 apart leave a gap of 20 between cards 212 wide.
        var container = Ui.Area("Cards", Screen.Width, Screen.Height,
            capacity.At(-232, CardsY), staff.At(0, CardsY), equipment.At(232, CardsY));
        panel.UpgradesContainer = container;
        return Ui.Page("Upgrades", container, tutorial).With(panel).Hidden();
    }

    /// <summary>
    /// The constraint ties each controller type to the refs type it works with, so a mismatched
    /// pair does not compile. The controller is returned as its own type and fits the panel's array
    /// through the shared non-generic base.
    /// </summary>
    private static TCard Card<TCard, TRefs>(UpgradeType track, Sprite icon, Color color, out SceneObject card)
        where TCard : BaseUpgradeViewController<TRefs>, new()
        where TRefs : BaseUpgradeViewRefs, new()
    {
        // The refs must exist before the body is built, since the pieces below store themselves in
        // its fields. Both backgrounds are made here, and the body starts with the active one.
        var refs = new TRefs { ActiveBgSprite = Skins.Card(Palette.White), InActiveBgSprite = Skins.Card(Palette.Cloud.Darker(0.12f)) };
        var controller = new TCard { UpgradeType = track };
        var body = Ui.Picture(refs.ActiveBgSprite, CardWidth, CardHeight).Ref(out refs.CardBg).Holding(
            Ui.Plate(CardWidth - 24, 52, color, 16).At(0, 78).Holding(
                Ui.Title("TRACK", 28, CardWidth - 40, color.Darker(0.72f)).Ref(out refs.HeaderText).At(0, 1)),
            Ui.Circle(104, color.Lighter(0.6f)).At(0, 8),
            Ui.Icon(icon, 96).As(out refs.IconTransform).At(0, 8),
            Ui.Text("Level 1", 26, CardWidth - 30, Palette.Slate).Ref(out refs.LevelText).At(0, -50),
            Ui.Pill(CardWidth - 34, 50, Palette.Green).At(0, -90).Holding(
                Ui.Icon(Icons.Cash, 46).At(-62, 2),
                Ui.Title("0", 30, 110).Ref(out refs.CostText).At(20, 1),
                Ui.Title("MAX", 30, 160).Ref(out refs.MaxText).At(0, 1).Hidden()));
        // Refs and controller are not linked by a field here; they meet by being attached to the
        // same card object, which is named after its track, such as "Staff".
        refs.ViewContainer = body;
        card = Ui.Pressable(body).Named(track.ToString()).With(refs).With(controller).OnClick(controller.ApplyUpgrade);
        return controller;
    }

    /// <summary>
    /// Only the inner container is hidden; the outer area that carries the view is not, so the view
    /// can be reached while the bubble and hand are out of sight.
    /// </summary>
    private static SceneObject Tutorial(out UpgradesTutorialView view)
    {
        view = new UpgradesTutorialView();
        var bubble = Ui.Bubble(TextTable.Get(LanguageConstants.UPGRADE_TUTORIAL_TEXT), 560, 150, tail: 0.14f).Ref(out view.TutorialBubbleText);
        view.TutorialBubbleContainer = bubble;
        // The hand's centre falls on the first card, which spans -338 to -126 across and -618 to
        // -382 in height; moving the cards means moving the hand too.
        var hand = Ui.Icon(Icons.Hand, 96).With(new Breathing { Amount = 0.08f, Period = 0.9f }).At(-178, -520).Turned(0, 0, 20);
        var container = Ui.Area("Tutorial", Screen.Width, Screen.Height, bubble.At(40, -260), hand).Hidden();
        view.TutorialContainer = container;
        return Ui.Area("Upgrades tutorial", Screen.Width, Screen.Height, container).With(view);
    }
}
