using Bedside.Platform;

namespace Bedside.Content;

/// <summary>
/// The heads-up display. At the desk: the day with its dots at the top, the cash at the top right, Settings at the top left,
/// Play at the bottom with Skip beside it, Upgrade and Doctors at the sides above them. Over the world: the upgrade cards along the bottom,
/// START DAY or BACK, and the doctors. Every element rests far enough inside the screen that its move away takes it out.
/// </summary>
public static class MainMenuTemplate
{
    public static SceneObject Build()
    {
        var refs = new MainMenuViewRefs();
        var menu = new MainMenuController { _viewRefs = refs };
        var root = Ui.Page("Main menu",
            DayHud(refs).At(0, 548),
            CashBar(refs).At(244, 578),
            Ui.IconButton(MainMenuIcons.Gear, Palette.Slate.Lighter(0.2f), 96).Named("Settings").OnClick(menu.SettingsClicked).As(out refs.SettingsButtonTransform).At(-296, 578),
            Ui.Button("PLAY", Palette.Green, 350, 130).Named("Play").Ref(out refs.PlayText).OnClick(menu.StartGame).As(out refs.PlayButtonTransform).At(0, -528),
            SideButton("UPGRADE", MainMenuIcons.Upgrade, Palette.Orange).Named("Upgrade").Ref(out refs.UpgradeText).OnClick(menu.SwitchToWorldView)
                .As(out refs.UpgradeButtonTransform).At(-276, -300),
            DoctorsButton(refs, menu).At(276, -300),
            Ui.Button("SKIP", Palette.Purple, 168, 84).Named("Skip").Ref(out refs.SkipText).OnClick(menu.SkipGame).As(out refs.SkipButtonTransform).At(272, -526),
            Ui.Button("CONTINUE", Palette.Blue, 360, 116).Named("Continue").Ref(out refs.BackButtonText).OnClick(menu.SwitchToGameView).As(out refs.BackButtonTransform).At(0, -534),
            Ui.Button("BACK", Palette.Blue, 200, 92, Icons.Back).Named("Back").Ref(out refs.UpgradeBackButtonText).OnClick(menu.SwitchToGameView)
                .As(out refs.UpgradeBackButtonTransform).At(240, 470),
            UpgradeCardsPanel.Build(out refs.UpgradesViewController).At(0, 0),
            Ui.Button("START DAY", Palette.Green, 380, 120, MainMenuIcons.Sun).Named("Start day").Ref(out refs.NextDayText).OnClick(menu.StartNewDay)
                .As(out refs.NextDayButtonTransform).At(0, -318),
            NotEnoughCash(out refs.NotEnoughCashController).At(0, -190),
            DepartmentUnlockBanner.Build(out refs.DepartmentUnlockUITransitionController).At(0, 410),
            EmergencyCallPanel.Build(out refs.EmergencyCallController),
            DoctorsView(menu).As(out refs.DoctorsViewContainer),
            DoctorsPanel.Build(menu, out refs.Doctors),
            Ui.Icon(Icons.Cash, 70).Named("Flying cash icon").Ref(out refs.CashIconPrefab).Hidden());
        refs.Doctors.DoctorsButtonText = refs.DoctorsButtonTransform.GetInChildren<Label>(includeInactive: true)!;
        refs.Doctors.NotificationObject = refs.DoctorsButtonTransform.Child("Badge");
        refs.Doctors.NotificationText = refs.Doctors.NotificationObject.GetInChildren<Label>(includeInactive: true)!;
        return root.With(refs).With(menu);
    }

    private static SceneObject DayHud(MainMenuViewRefs refs)
    {
        var dots = Ui.Row("Dots", spacing: 0).Ref(out Row row);
        row.CellWidth = 50;
        refs.SubLevelsContainer = dots;
        return Ui.Area("Day", 360, 150,
            Ui.Title("DAY 1", 58, 220).Ref(out refs.DayText).At(0, 30),
            Ui.Pill(270, 52).Ref(out refs.SubLevelBg).At(0, -42),
            dots.At(0, -42)).As(out refs.DayHudTransform);
    }

    /// <summary>The plain bar, and the taller one that also shows the earnings per second.</summary>
    private static SceneObject CashBar(MainMenuViewRefs refs)
    {
        var plain = Ui.CashBar(out refs.CashText, out var plainNote).Named("Cash");
        var earning = Ui.Area("Cash with earnings", 220, 110,
            Ui.CashBar(out refs.CashTextWithEarningsPerSecond, out var earningNote),
            Ui.Pill(150, 38, Palette.Green.Darker(0.2f).WithAlpha(0.9f)).At(24, -50).Holding(
                Ui.Title("+0/sec", 26, 136).Ref(out refs.CashPerSecond).At(0, 1))).Hidden();
        refs.CashContainer = plain;
        refs.CashWithEarningsPerSecondContainer = earning;
        refs.CashIconInHud = earningNote;
        return Ui.Area("Cash bar", 220, 64, plain, earning).As(out refs.CashBarTransform);
    }

    /// <summary>A square button with a big picture over its caption.</summary>
    private static SceneObject SideButton(string caption, Sprite icon, Color color)
    {
        var face = Ui.Picture(Skins.Button(color, 148, 134), 148, 134).Holding(
            Ui.Icon(icon, 70).At(0, 24),
            Ui.Title(caption, 26, 136, color.Darker(0.72f)).At(0, -32));
        return Ui.Pressable(face);
    }

    private static SceneObject DoctorsButton(MainMenuViewRefs refs, MainMenuController menu)
    {
        var button = SideButton("DOCTORS", MainMenuIcons.Doctor, Palette.Teal).Named("Doctors").OnClick(menu.SwitchToUnlockView)
            .Holding(DoctorsPanel.Badge().At(62, 56));
        refs.DoctorsButtonTransform = button;
        return button;
    }

    /// <summary>The doctors view of the world: a header and the button that opens the doctors' cards.</summary>
    private static SceneObject DoctorsView(MainMenuController menu) => Ui.Area("Doctors view", Screen.Width, Screen.Height,
        Ui.Ribbon(TextTable.Get(LanguageConstants.DOCTORS), Palette.Teal, 520).At(0, 430),
        Ui.Button(TextTable.Get(LanguageConstants.HIRE), Palette.Teal, 400, 118, MainMenuIcons.Doctor).Named("See doctors").OnClick(menu.EnableDoctorUpgradeView).At(0, -380)).Hidden();

    private static SceneObject NotEnoughCash(out NotEnoughCashController controller)
    {
        controller = new NotEnoughCashController();
        var text = Ui.Title("Not enough cash!", 44, 600, Palette.Red.Darker(0.5f)).Ref(out controller.NotEnoughCashText);
        controller.NotEnoughCashTransform = text;
        return Ui.Area("Not enough cash", 600, 70, text).With(controller).Hidden();
    }
}
