/*
 * Builds three overlay screens in code and registers their builder methods as resources, under
 * names derived from the component types they carry. Each builder creates its component first,
 * wires the buttons to that instance's methods, then attaches the same instance to the overlay's
 * root. The video card and the debugger also get a helper component that writes live values into
 * their labels.
 */
using Bedside.Game;
using Bedside.Platform;

namespace Bedside.Content;

/// <summary>The screens that the local stand-ins lay over the game: the consent question, the video card and the mediation debugger.</summary>
public static class PlatformScreens
{
    public static void Register()
    {
        // The type argument is the component class, while the second argument is this class's
        // method of the same name, passed uncalled. The name must come from the type that the
        // builder attaches.
        Resources.Register(PlatformScreen.ResourceName<ConsentDialog>(), ConsentDialog);
        Resources.Register(PlatformScreen.ResourceName<RewardedVideoCard>(), VideoCard);
        Resources.Register(PlatformScreen.ResourceName<MediationDebugger>(), Debugger);
    }

    /// <summary>Says plainly what happens to the events, so that the answer means something.</summary>
    private static SceneObject ConsentDialog()
    {
        var dialog = new ConsentDialog();
        return Ui.Overlay("Consent", 95,
            Ui.Dim(),
            Ui.Dialog(TextTable.Get(LanguageConstants.CONSENT_TITLE), 640, 760, Palette.Blue).Holding(
                Ui.Icon(Icons.Star, 110).At(0, 200),
                Ui.Text(TextTable.Get(LanguageConstants.CONSENT_TEXT), 32, 540, Palette.Charcoal).Wrapped(250).At(0, 10),
                Ui.Button(TextTable.Get(LanguageConstants.ALLOW), Palette.Green, 400, 110).Named("Allow").At(0, -190).OnClick(dialog.Allow),
                Ui.TextButton(TextTable.Get(LanguageConstants.NO_THANKS), 34, 360).Named("No thanks").Tinted(Palette.Slate).At(0, -300)
                    .OnClick(dialog.Refuse)))
            .With(dialog);
    }

    private static SceneObject VideoCard()
    {
        // The close button, the overlay and the countdown must share this one card, since the
        // countdown reads its Progress. The bar and label are captured while the tree is built,
        // before VideoCountdown receives them. The "3" is only a starting text: each late update
        // overwrites it, rounding up and stopping at 1, so full progress still shows 1.
        var card = new RewardedVideoCard();
        return Ui.Overlay("Rewarded video", 96,
            Ui.Dim(0.9f),
            Ui.Card(600, 760, Palette.Navy).Holding(
                Ui.Rays(560, Palette.Sky.WithAlpha(0.35f)).At(0, 120),
                Ui.Icon(Icons.Video, 200).At(0, 120),
                Ui.Title(TextTable.Get(LanguageConstants.VIDEO_BREAK), 52, 520).At(0, -80),
                Ui.Text(TextTable.Get(LanguageConstants.VIDEO_BREAK_TEXT), 30, 520, Palette.Ice).At(0, -150),
                Ui.ProgressBar(460, 40, Palette.Yellow, out var fill).At(0, -260),
                Ui.Circle(96, Palette.Yellow).At(210, 300).Holding(Ui.Title("3", 56, 80, Palette.Orange.Darker(0.6f)).At(0, 2).Ref(out Label seconds))),
            Ui.IconButton(Icons.Close, Palette.Red, 84).At(290, 560).OnClick(card.Close))
            .With(card).With(new VideoCountdown { Fill = fill, Seconds = seconds, Card = card });
    }

    private static SceneObject Debugger()
    {
        // The label starts empty; MediationReport fills it on enable, one "name: value" line per
        // entry.
        var debugger = new MediationDebugger();
        return Ui.Overlay("Mediation debugger", 97,
            Ui.Dim(),
            Ui.Dialog("MEDIATION", 640, 700, Palette.Navy).Holding(
                Ui.Text("", 30, 540, Palette.Charcoal).Aligned(TextAlignment.Left).Wrapped(400).At(0, 20).Ref(out Label report),
                Ui.Button("Close", Palette.Blue, 300, 96).At(0, -260).OnClick(debugger.Close)))
            .With(debugger).With(new MediationReport { Report = report });
    }
}
