using Bedside.Platform;

namespace Bedside.Content;

/// <summary>
/// The end of a day: "DAY 2 / COMPLETE!" under a sunny banner, a donation box full of notes turning in on rays, the day's
/// reward, GET and the choice to skip the donations. The world view arrives behind a blur.
/// </summary>
public static class DayCompleteTemplate
{
    public static SceneObject Build()
    {
        var refs = new DayCompleteRefs();
        var screen = new DayCompleteController { _viewRefs = refs };
        var shine = ViewParts.Shine(640, Palette.Yellow, out refs.Rays, out refs.GlowAndParticles, out _);
        var box = DonationBox.Build(out refs.BoxCashTransforms).Scaled(240).Turned(12, 0, 0).At(0, -30, -400);
        var container = Ui.Page("Day complete content",
            Banner().As(out refs.HeaderTransform).At(0, 486),
            // Long words in some languages shrink to these widths, which keep a margin either side of the screen.
            Ui.Area("Title", 660, 200,
                Ui.Title("DAY 1", 100, 500).Ref(out refs.DayText).At(0, 40),
                Ui.Title("COMPLETE!", 68, 480, Palette.Orange.Darker(0.6f)).Ref(out refs.CompleteText).At(0, -58)).As(out refs.HeaderTextTransform).At(0, 300),
            ViewParts.CashCounter(out refs.CashAnimation).As(out refs.CashBarTransform).At(244, 578),
            shine.At(0, -40),
            Ui.Area("Box", 300, 300, box.As(out refs.DonationBoxContainer)).At(0, -100),
            Ui.Pill(300, 86, Palette.Ink.WithAlpha(0.6f)).At(0, -240).Holding(
                Ui.Icon(Icons.Cash, 76).At(-110, 2),
                Ui.Title("$0", 54, 200).Ref(out refs.RewardCashText).At(30, 2)),
            Ui.Area("Cash origin", 0, 0).As(out refs.CashAnimationOrigin).At(0, -240),
            ViewParts.Separator(420, Color.White.WithAlpha(0.7f)).As(out refs.ButtonSeperatorLine).At(0, -310),
            ViewParts.GetButton(400, out refs.GetText, out refs.FreeRewardCashText).OnClick(screen.FreeCollectButtonClicked)
                .As(out refs.CollectButtonTransform).At(0, -420),
            Ui.TextButton(TextTable.Get(LanguageConstants.SKIP_DONATIONS), 32, 520).Named("Skip").Ref(out refs.SkipButtonText).OnClick(screen.SkipButtonClicked)
                .As(out refs.SkipButtonTransform).At(0, -545));
        refs.UiContainer = container;
        var root = Ui.Page("Day complete",
            BlurredBackdrop.Build(out refs.BlurredScreen).Hidden(),
            Ui.Picture(null, Screen.Width, Screen.Height).Named("Overlay").Tinted(Palette.Navy).Ref(out refs.BackgroundOverlay).Blocking(),
            container);
        return root.With(refs).With(screen).Hidden();
    }

    private static SceneObject Banner() => Ui.Area("Banner", 300, 160,
        Ui.Glow(300, Palette.Yellow.Lighter(0.5f)),
        Ui.Icon(MainMenuIcons.Sun, 150),
        Ui.Icon(Icons.Sparkle, 50).At(-110, 40), Ui.Icon(Icons.Sparkle, 36).At(120, -20));
}
