using Bedside.Platform;

namespace Bedside.Content;

/// <summary>
/// The banner over the world view when a room opens: a ribbon drops in, two halves of a band close from the sides, and the
/// room's 3D badge spins on a star above its name. It stands at the top of the screen, kept short, so that the room the
/// camera pans to stays in view below it while its furniture pops in.
/// </summary>
public static class DepartmentUnlockBanner
{
    public static SceneObject Build(out DepartmentUnlockUITransitionController banner)
    {
        banner = new DepartmentUnlockUITransitionController();
        var band = Palette.Purple;
        var root = Ui.Area("Unlock banner", Screen.Width, 420,
            Ui.Plate(380, 120, band, 24).Named("Band left").As(out banner.BGLeft).At(-170, -166),
            Ui.Plate(380, 120, band, 24).Named("Band right").As(out banner.BGRight).At(170, -166),
            Ui.Ribbon(TextTable.Get(LanguageConstants.NEW_DEPARTMENT_UNLOCKED), Palette.Orange, 640).As(out banner.Header).At(0, 160),
            Ui.Area("Badge", 200, 200,
                ViewParts.Sparkles(80, out banner.GlowParticle),
                Ui.Icon(Icons.Star, 220).Tinted(Palette.Yellow)).As(out banner.Badge).At(0, -30),
            Ui.Area("Icon", 1, 1).Named("3D icon").As(out banner.IconContainer).At(0, -30, -150),
            Ui.Title("ROOM", 20, 260, band.Darker(0.6f)).Ref(out banner.DepartmentName).At(0, -172)).Hidden();
        banner.GlowParticle.PlaysOnEnable = false;
        return root.With(banner);
    }
}
