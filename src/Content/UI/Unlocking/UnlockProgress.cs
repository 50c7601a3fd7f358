using Bedside.Platform;

namespace Bedside.Content;

/// <summary>
/// The way to the next room on the level-complete screen: "NEXT UNLOCK" slides in, and the room's badge fills from the bottom
/// over its locked, greyed self while the share is counted up.
/// </summary>
public static class UnlockProgress
{
    public static SceneObject Build(out DepartmentUnlockingProgressView view)
    {
        view = new DepartmentUnlockingProgressView();
        var badge = Ui.Area("Badge", 150, 150,
            Ui.Glow(210, Palette.Yellow.Lighter(0.5f)),
            Ui.Icon(null, 140).Named("Outline").Ref(out view.DepartmentOutlineImage).Tinted(Palette.Ink.WithAlpha(0.35f)).Scaled(1.08f),
            Ui.Icon(null, 140).Named("Locked").Ref(out view.DepartmentLayerImage),
            Ui.Icon(null, 140).Named("Filling").Ref(out view.ProgressFillBar),
            Ui.Icon(null, 0).Named("Room").Ref(out view.DepartmentImage).Hidden());
        view.ProgressFillBar.Fill = FillMode.Vertical;
        view.DepartmentTransform = badge;
        var department = Ui.Area("Department", 340, 160,
            badge.At(-70, 0),
            Ui.Pill(130, 62, Palette.Ink).At(110, 0).Holding(Ui.Title("0%", 38, 116).Ref(out view.FillPercentageText).At(0, 2)));
        view.DepartmentContainer = department;
        var title = Ui.Title(TextTable.Get(LanguageConstants.NEXT_UNLOCK), 34, 420, Palette.Navy).Ref(out view.DepartmentTitleText);
        view.DepartmentTitleTransform = title;
        var container = Ui.Area("Unlock progress", 560, 220, title.At(0, 92), department.At(0, -20), ViewParts.Sparkles(90, out view.GlowParticles).At(-70, -20));
        view.GlowParticles.PlaysOnEnable = false;
        view.Container = container;
        return Ui.Area("Next room", 560, 220, container).With(view);
    }
}
