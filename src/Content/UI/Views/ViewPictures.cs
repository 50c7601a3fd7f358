namespace Bedside.Content;

/// <summary>The pictures and templates that the view tuning names: the day's dots, the toggles, a flying note, the VIP screens.</summary>
public static class ViewPictures
{
    /// <summary>Dots are drawn four times as large as they show, since the main menu shows them at a quarter.</summary>
    private const float DotSize = 160;

    public static ViewConfig Dressed(ViewConfig config)
    {
        config.PatientIconObj = Ui.Icon(MainMenuIcons.DotWaiting, DotSize).Named("Day dot").Require<Image>();
        config.PatientActiveSprite = MainMenuIcons.DotCurrent;
        config.PatientInActiveSprite = MainMenuIcons.DotWaiting;
        config.PatientDoneSprite = MainMenuIcons.DotDone;
        config.SettingsSliderOnBG = TogglePictures.TrackOn;
        config.SettingsSliderOffBG = TogglePictures.TrackOff;
        config.SettingsSliderOn = TogglePictures.KnobOn;
        config.SettingsSliderOff = TogglePictures.KnobOff;
        config.CashObject = ViewParts.FlyingNote();
        config.VipLevels = [.. VipScreens()];
        return config;
    }

    private static IEnumerable<VipLevelViewData> VipScreens()
    {
        yield return Vip(MiniGameNames.AmbulanceRush, "PRESIDENT_CALLING", "ACCEPT", "JUST_IN_TIME", Palette.Red, Department.Room5);
        yield return Vip(MiniGameNames.MakeMeFit, "ROLY_POLY", "SLIM_EM", "BEACH_TIME", Palette.Lime, Department.Room2);
        yield return Vip(MiniGameNames.MopTheFloor, "CLEANER", "CLEAN", "SPARKLY_CLEAR", Palette.Sky, Department.Room8);
        yield return Vip(MiniGameNames.DeliveryGame, "DELIVERY", "ACCEPT", "LOOKS_GOOD", Palette.Pink, Department.Room11);
        yield return Vip(MiniGameNames.StretcherRun, "CRITICAL", "ACCEPT", "PATIENT_ADMITTED", Palette.Orange, Department.Room13);
    }

    private static VipLevelViewData Vip(string game, string label, string button, string complete, Color color, Department room) => new()
    {
        Name = "Vip " + game,
        MiniGame = game,
        Label = label,
        ButtonText = button,
        LevelCompleteText = complete,
        BannerColorLight = color.Lighter(0.3f),
        BannerColorDark = color.Darker(0.2f),
        MiniGame3DIcon = RoomEmblem.Build(room),
        UIAppearanceDelay = 0.5f,
    };
}
