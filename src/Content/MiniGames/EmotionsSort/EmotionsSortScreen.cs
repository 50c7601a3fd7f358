namespace Bedside.Content;

/// <summary>
/// The sorting game's screen: the clock and the count of caught balls along the top, with the face of the feeling to
/// catch beside the count, and the big button that starts the level.
/// </summary>
public static class EmotionsSortScreen
{
    public static SceneObject Build(out EmotionsSortUIRefs refs)
    {
        var time = Ui.Title("00:40", 40, 150).At(22, 1);
        var clock = Ui.Pill(220, 74).Named("Clock").Holding(Ui.Circle(50, Palette.White).At(-70, 0).Holding(ClockHands()), time).At(-220, 560);
        var count = Ui.Title("0/5", 44, 150).At(24, 1);
        var counter = Ui.Pill(230, 84).Named("Count").Holding(Ui.Icon(Icons.Tick, 56).At(-76, 2), count).At(220, 560);
        var play = Ui.Button("TAP TO PLAY", Palette.Green, 500, 140).At(0, -470).With(new Breathing());
        var canvas = Ui.Overlay("Feelings screen", 0, clock, counter, play);
        refs = new EmotionsSortUIRefs
        {
            TimeText = time.Require<Label>(),
            TapToPlayText = play.GetInChildren<Label>()!,
            PlayButton = play.Require<Button>(),
            CountObject = counter,
            CountText = count.Require<Label>(),
            HUDCanvas = canvas,
        };
        return canvas;
    }

    private static SceneObject ClockHands() => Ui.Area("Hands", 50, 50,
        Ui.Plate(6, 18, Palette.Ink, 3).At(0, 7),
        Ui.Plate(14, 6, Palette.Ink, 3).At(5, 0));

    /// <summary>The bubble is drawn in screen units; this makes it about a metre wide over the patient.</summary>
    private const float BubbleSize = 0.27f;

    /// <summary>The patient's words over their head, in a bubble that the rules grow in, read from the room camera.</summary>
    public static SceneObject Bubble(out Label words)
    {
        var bubble = Ui.Bubble(420, 210, 0.72f);
        var text = Ui.Text("...", 38, 360).Wrapped(150).At(0, 14);
        words = text.Require<Label>();
        words.Icons = EmotionFaces.Inline();
        return Ui.InWorld("Feelings bubble", bubble.Holding(text).Scaled(BubbleSize));
    }
}
