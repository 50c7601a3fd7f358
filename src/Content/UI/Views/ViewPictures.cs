namespace Bedside.Content;

/// <summary>The pictures and templates that the view tuning names: the day's dots, the toggles and a flying note.</summary>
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
        config.SpecialEmergencyBannerIcons = [Icons.Star, RoomIcons.Icon("AMBULANCE_RUSH"), Icons.Badge, Icons.Sparkle];
        return config;
    }
}
