namespace Bedside.Content;

/// <summary>The dentist's screen: the row of tool steps at the top, the tick that flies to it, the prompt to start and the first visit's hand and caption.</summary>
public static class DentistScreen
{
    /// <summary>The tools' pictures in the order of their numbers.</summary>
    public static Sprite[] ToolIcons =>
        [.. new[] { "Drill", "Filler", "Pliers", "GoldBrush", "Braces" }.Select(name => Pictures.Sprite($"MiniGames/Dentist/Icons/{name}.svg"))];

    public static SceneObject Build(out DentistUIRefs refs)
    {
        var bar = StepBar.Create(out var handler, ToolIcons).Hidden();
        var tick = Ui.Icon(Icons.Tick, 64).Hidden();
        var prompt = Ui.Title("TAP TO PLAY", 60, 620).With(new Breathing()).At(0, -470).Hidden();
        var title = Ui.Title("HOLD AND DRAG", 52, 640).At(0, 28);
        var moves = Ui.Title("SIDEWAYS TO GO ROUND, UP AND DOWN FOR EACH JAW", 32, 660).At(0, -30);
        var hint = Ui.Area("Hint", 660, 130, title, moves).At(0, -520).Hidden();
        var hand = TutorialHand.Build().At(DentistUIController.HandHome.X, DentistUIController.HandHome.Y).Hidden();
        refs = new DentistUIRefs
        {
            ProgressHandler = handler,
            tickObject = tick,
            UiCamera = Interface.Camera,
            TapToPlay = prompt.Require<Label>(),
            Hand = hand.Require<TutorialHandController>(),
            Hint = hint,
            HintTitle = title.Require<Label>(),
            HintMoves = moves.Require<Label>(),
        };
        return Ui.Overlay("Dentist screen", 0, bar, prompt, hint, hand, tick);
    }
}
