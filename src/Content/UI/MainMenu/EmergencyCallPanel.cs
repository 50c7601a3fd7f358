using Bedside.Platform;

namespace Bedside.Content;

/// <summary>
/// The call of a VIP patient over the desk: a band in the game's colours closing from both sides, a ribbon with who is
/// calling, the game's 3D badge turning on a dark disc, and the accept button. The ambulance adds a banner of its own.
/// </summary>
public static class EmergencyCallPanel
{
    // The badge is about a unit across and the panel shows it at 0.6: the holder makes that some 200 of the screen's units,
    // inside the disc, which the panel shows at 0.8.
    private const float BadgeHolderScale = 330;

    // The call stands above the patient's head, so that the caller's face stays in view.
    private const float Height = 300;

    public static SceneObject Build(out EmergencyCallController panel)
    {
        panel = new EmergencyCallController();
        var accept = Ui.Button("ACCEPT", Palette.Green, 380, 124, Icons.Tick).Named("Accept").Ref(out panel.AcceptButtonText).OnClick(panel.FreeVipPatient);
        var root = Ui.Page("Emergency call",
            Band("Band left", -1).Ref(out panel.EmergencyCallBGLeft).At(-190, Height),
            Band("Band right", 1).Ref(out panel.EmergencyCallBGRight).At(190, Height),
            Ui.Circle(340, Palette.Navy).Ref(out panel.EmergencyCallIcon).At(0, Height).Holding(
                Ui.Circle(296, Palette.White.WithAlpha(0.2f)).Named("Face")),
            Ui.Area("Badge holder", 1, 1, Ui.Area("Badge", 1, 1).As(out panel.EmergencyCallLight)).Scaled(BadgeHolderScale).At(0, Height, -200),
            Ui.Ribbon(TextTable.Get(LanguageConstants.EMERGENCY), Palette.Red, 640).Ref(out panel.VipLabel).Ref(out panel.EmergencyCallHeader).At(0, Height + 190),
            Ui.Pill(520, 86, Palette.Ink.WithAlpha(0.8f)).Named("Ambulance banner").Ref(out panel.SpecialEmergencyBanner).At(0, -120).Holding(
                Ui.Icon(null, 70).Ref(out panel.SpecialEmergencyBannerIcon).At(-200, 0),
                Ui.Title("", 40, 380).Ref(out panel.SpecialEmergencyBannerLabel).At(30, 2)).Hidden(),
            accept.Ref(out panel.FreeCallButtonTransform).At(0, -420)).Hidden();
        return root.With(panel);
    }

    /// <summary>
    /// One half of the band, in the game's colour, which the panel sets on the half itself: a shade along its lower edge and
    /// a gloss along its upper one keep it from reading as a flat slab, whatever the colour. The halves overlap by more
    /// than their corners are round, and the shade and gloss run on under the other half, so that where they meet they
    /// read as one band, with no notch.
    /// </summary>
    private static SceneObject Band(string name, int side) =>
        Ui.Plate(460, 170, Palette.Red, 34).Named(name).Holding(
            Ui.Plate(420, 26, Palette.Ink.WithAlpha(0.22f), 13).At(side * -20, -64),
            Ui.Plate(400, 14, Palette.White.WithAlpha(0.35f), 7).At(side * -40, 60));
}
