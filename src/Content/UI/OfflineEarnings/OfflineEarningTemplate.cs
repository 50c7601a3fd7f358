using Bedside.Platform;

namespace Bedside.Content;

/// <summary>
/// The income earned while the game was closed: a banner, the till popping up on rays with the multiplier on a tag, the
/// multiplied amount on the main button, and a plainer button that fades in later for the amount as it is.
/// </summary>
public static class OfflineEarningTemplate
{
    public static SceneObject Build()
    {
        var refs = new OfflineEarningsViewRefs();
        var screen = new OfflineEarningsView { _viewRefs = refs };
        var shine = ViewParts.Shine(620, Palette.Yellow, out refs.Rays, out refs.GlowAndParticles, out _);
        var register = CashRegister.Build(300, new(18, 0, 0), out refs.CashRegisterAnimator).At(0, -110, -400);
        refs.CashRegisterTransform = register;
        var container = Ui.Page("Offline income content",
            Ui.Ribbon("OFFLINE INCOME", Palette.Orange, 640).Ref(out refs.HeaderText).As(out refs.HeaderTransform).At(0, 430),
            shine.At(0, 90),
            Ui.Area("Till", 320, 320, register).At(0, 90),
            Ui.Plate(130, 76, Palette.Red, 24).At(190, 220).Turned(0, 0, -12).Holding(
                Ui.Title("3x", 50, 110).Ref(out refs.RewardMultiplierText).At(0, 2)),
            Ui.Pill(360, 92, Palette.Ink.WithAlpha(0.6f)).At(0, -150).Holding(
                Ui.Icon(Icons.Cash, 80).At(-130, 2),
                Ui.Title("$0", 58, 250).Ref(out refs.FreeMultipliedRewardCashText).At(30, 2)),
            Ui.Area("Cash origin", 0, 0).As(out refs.CashAnimationOrigin).At(0, -150),
            ViewParts.CashCounter(out refs.CashAnimation).At(244, 578),
            ViewParts.GetButton(420, out refs.GetText, out refs.MultipliedRewardCashText).OnClick(screen.FreeCollectButtonClicked)
                .As(out refs.RewardedCollectButtonTransform).At(0, -330),
            PlainButton(refs, screen).At(0, -470));
        refs.UiContainer = container;
        var root = Ui.Page("Offline earning", ViewParts.Backdrop(0.82f), container);
        return root.With(refs).With(screen).Hidden();
    }

    /// <summary>
    /// A smaller blue button with the amount as it is: it reads as a real second choice, below the green one that the eye goes
    /// to first. The face and its label fade in on their own, so it holds nothing else.
    /// </summary>
    private static SceneObject PlainButton(OfflineEarningsViewRefs refs, OfflineEarningsView screen)
    {
        const int width = 280, height = 88;
        var color = Palette.Blue;
        var face = Ui.Picture(Skins.Button(color, width, height), width, height).Ref(out refs.CollectButton).Holding(
            Ui.Title("$0", 38, width - 40, color.Darker(0.72f)).Ref(out refs.RewardCashText).At(0, Skins.Lip(height) / 2 + 4));
        return Ui.Pressable(face).Named("Plain get").OnClick(screen.CollectButtonClicked).As(out refs.CollectButtonTransform);
    }
}
