using Bedside.Platform;

namespace Bedside.Content;

/// <summary>
/// The level-complete screen from top to bottom: the cash counter, the header, the cheering patient with a beaming face
/// beside, the reward, the way to the next room (or the VIP bonus), and COLLECT. The room announcement waits inside, hidden.
/// </summary>
public static class LevelCompleteTemplate
{
    public static SceneObject Build()
    {
        var refs = new LevelCompleteRefs();
        var screen = new LevelCompleteController { _viewRefs = refs };
        var root = Ui.Page("Level complete",
            Header(refs).At(0, 448),
            ViewParts.CashCounter(out refs.CashAnimation).As(out refs.CashBarTransform).At(244, 578),
            CheeringPatient().As(out refs.CharacterFrameTransform).At(0, 160),
            Ui.Icon(Emoji.Delighted, 120).As(out refs.EmojiTransform).At(200, 300).Turned(0, 0, -12),
            ViewParts.RewardBadge(out refs.RewardCashText).As(out refs.RewardCashTransform).At(0, -118),
            Ui.Area("Cash origin", 0, 0).As(out refs.CashAnimationOrigin).At(0, -118),
            UnlockProgress.Build(out refs.DepartmentUnlockingProgressView).At(0, -318),
            VipBonus(out refs.VipLevelCompleteView).At(0, -290),
            Ui.Area("VIP cash origin", 0, 0).As(out refs.VipCashAnimationOrigin).At(0, -290),
            Ui.Area("VIP cash start", 0, 0).As(out refs.VipCashAnimationInitialPosition).At(0, -40),
            BottomGroup(refs, screen).At(0, -506),
            ViewParts.Sparkles(300, out refs.GlowParticles).At(0, 160),
            DepartmentUnlockPanel.Build(screen, out refs.DepartmentUnlockView));
        refs.GlowParticles.PlaysOnEnable = true;
        return root.With(refs).With(screen).Hidden();
    }

    /// <summary>The title, on the dark veil that the screen lays over the game; both grow in together.</summary>
    private static SceneObject Header(LevelCompleteRefs refs) => Ui.Area("Header", 660, 120,
        ViewParts.Backdrop(0.72f).At(0, -448),
        Ui.Ribbon("LEVEL COMPLETE!", Palette.Orange, 680).Ref(out refs.HeaderText).At(0, 0)).As(out refs.HeaderTransform);

    private static SceneObject CheeringPatient()
    {
        var frame = PatientFrame.Build(400, Palette.Yellow, out var character);
        return frame.With(new CharacterRendererController { Character = character });
    }

    private static SceneObject VipBonus(out VipLevelCompleteView view)
    {
        view = new VipLevelCompleteView();
        var shine = ViewParts.Shine(360, Palette.Gold, out view.Rays, out _, out view.GlowParticles);
        var container = Ui.Area("VIP bonus", 420, 200,
            shine,
            Ui.Plate(380, 150, Palette.Purple, 40).Holding(
                Ui.Title("BONUS", 40, 340, Palette.Purple.Darker(0.7f)).Ref(out view.TitleText).At(0, 34),
                Ui.Title("+$0", 54, 340, Palette.Purple.Darker(0.7f)).Ref(out view.CashText).At(0, -24)));
        view.VipContainer = container;
        var root = Ui.Area("VIP panel", 420, 200, container).Hidden();
        view.Container = root;
        return root.With(view);
    }

    private static SceneObject BottomGroup(LevelCompleteRefs refs, LevelCompleteController screen)
    {
        var button = Ui.Button("COLLECT", Palette.Green, 400, 130, Icons.Cash).Named("Collect").Ref(out refs.CollectButtonText).OnClick(screen.NextButtonClicked);
        refs.NextButtonTransform = button;
        refs.NextButtonText = Underlay(refs.CollectButtonText);
        return Ui.Area("Buttons", 420, 200, button.At(0, 26)).As(out refs.BottomGroupTransform).As(out refs.NormalRewardGroup);
    }

    /// <summary>
    /// The button's word a second time, lying exactly beneath its own label, so that the two read as one word however
    /// far the lower one has faded in. Beneath CONTINUE the screen keeps it out of sight.
    /// </summary>
    private static Label Underlay(Label label)
    {
        var copy = label.Owner.CopyDormant().Named("Label underlay");
        copy.SetParent(label.Owner.Parent, keepWorldPose: false);
        copy.SiblingIndex = label.Owner.SiblingIndex;
        return copy.Require<Label>();
    }
}
