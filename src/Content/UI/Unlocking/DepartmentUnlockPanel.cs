using Bedside.Platform;

namespace Bedside.Content;

/// <summary>
/// The announcement of a room that the level opened, over the camera's view of it: rays behind a card with the room's coin turning,
/// its name between two bars, GET, and the choice to do without.
/// </summary>
public static class DepartmentUnlockPanel
{
    // The show sequence brings GET to a third of its size, so what it brings holds the button three times as large.
    private const float GetDrawnLarger = 1 / 0.35f;

    // The room's coin turns above the card, about as wide as the flat badge was; the badge itself lies flat beneath it
    // as the coin's shadow.
    private const float EmblemSize = 230;

    public static SceneObject Build(LevelCompleteController screen, out DepartmentUnlockView view)
    {
        view = new DepartmentUnlockView();
        var button = Ui.Button("GET", Palette.Green, 380, 124).Named("Get").Ref(out view.GetButtonText).OnClick(view.NextButtonClicked);
        var get = Ui.Area("Get at its size", 380 * GetDrawnLarger, 124 * GetDrawnLarger, button.Scaled(GetDrawnLarger));
        var decline = Ui.TextButton(TextTable.Get(LanguageConstants.I_DONT_WANT_IT), 30, 420).Named("Decline").Ref(out view.SkipButtonText).OnClick(view.SkipButtonClicked);
        var hud = Ui.Area("Middle", 640, 760,
            ViewParts.Backdrop(0.35f),
            Ui.Rays(900, Palette.Yellow.Lighter(0.5f).WithAlpha(0.7f)).As(out view.Rays).At(0, 120),
            Ui.Title("CONGRATULATIONS!", 58, 640, Palette.Orange.Darker(0.6f)).Ref(out view.CongratulationsText).At(0, 330),
            Ui.Panel(600, 520, Palette.Purple).At(0, 40).Holding(
                Ui.Title("NEW DEPARTMENT UNLOCKED", 36, 520, Palette.Purple.Darker(0.7f)).Ref(out view.HeaderText).At(0, 200),
                ViewParts.Separator(460, Palette.Purple.Lighter(0.3f)).As(out view.SeperatorTop).At(0, 160),
                Ui.Glow(300, Palette.Yellow.Lighter(0.4f)).At(0, 30),
                Ui.Icon(null, 200).Ref(out view.DepartmentImage).Tinted(Palette.Purple.Darker(0.5f).WithAlpha(0.28f)).At(0, -62).Scaled(1, 0.16f, 1),
                Ui.Area("Icon", 1, 1).Named("3D icon").As(out view.IconContainer).At(0, 40, -150).Scaled(EmblemSize),
                ViewParts.Separator(460, Palette.Purple.Lighter(0.3f)).As(out view.SeperatorBottom).At(0, -110),
                Ui.Text("ROOM", 44, 520, Palette.Purple.Darker(0.6f)).Ref(out view.DepartmentTitleText).At(0, -165)),
            ViewParts.Sparkles(200, out view.GlowParticles).At(0, 70));
        view.GlowParticles.PlaysOnEnable = false;
        view.MiddleHud = hud;
        var buttons = Ui.Area("Buttons", 640, 300, get.As(out view.GetButtonTransform).At(0, -380), decline.As(out view.SkipButtonTransform).At(0, -500));
        view.SimpleButtonsGroup = buttons;
        return Ui.Page("Room unlocked", hud.At(0, 60).Scaled(0.6f), buttons).With(view);
    }
}
