using Bedside.Platform;

namespace Bedside.Content;

/// <summary>
/// The call of a VIP patient over the desk: a band in the game's colours closing from both sides, a ribbon with who is
/// calling, the game's 3D badge turning on a dark disc, and the accept button. The ambulance adds a banner of its own.
/// </summary>
public static class EmergencyCallPanel
{
    // The badge is about a unit across and the panel shows it at 0.6: the holder makes that some 240 of the screen's units.
    private const float BadgeHolderScale = 400;

    public static SceneObject Build(out EmergencyCallController panel)
    {
        panel = new EmergencyCallController();
        var accept = Ui.Button("ACCEPT", Palette.Green, 380, 124, Icons.Video).Named("Accept").Ref(out panel.AcceptButtonText).OnClick(panel.FreeVipPatient);
        var root = Ui.Page("Emergency call",
            Ui.Plate(380, 180, Palette.Red, 30).Named("Band left").Ref(out panel.EmergencyCallBGLeft).At(-170, 60),
            Ui.Plate(380, 180, Palette.Red, 30).Named("Band right").Ref(out panel.EmergencyCallBGRight).At(170, 60),
            Ui.Circle(300, Palette.Navy).Ref(out panel.EmergencyCallIcon).At(0, 200),
            Ui.Area("Badge holder", 1, 1, Ui.Area("Badge", 1, 1).As(out panel.EmergencyCallLight)).Scaled(BadgeHolderScale).At(0, 200, -200),
            Ui.Ribbon(TextTable.Get(LanguageConstants.EMERGENCY), Palette.Red, 640).Ref(out panel.VipLabel).Ref(out panel.EmergencyCallHeader).At(0, 430),
            Ui.Pill(520, 86, Palette.Ink.WithAlpha(0.8f)).Named("Ambulance banner").Ref(out panel.SpecialEmergencyBanner).At(0, -120).Holding(
                Ui.Icon(null, 70).Ref(out panel.SpecialEmergencyBannerIcon).At(-200, 0),
                Ui.Title("", 40, 380).Ref(out panel.SpecialEmergencyBannerLabel).At(30, 2)).Hidden(),
            accept.Ref(out panel.FreeCallButtonTransform).At(0, -420)).Hidden();
        return root.With(panel);
    }
}
