namespace Bedside.Content;

/// <summary>The dentist's screen: the row of tool steps at the top, the tick that flies to it and the prompt to start.</summary>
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
        refs = new DentistUIRefs { ProgressHandler = handler, tickObject = tick, UiCamera = Interface.Camera, TapToPlay = prompt.Require<Label>() };
        return Ui.Overlay("Dentist screen", 0, bar, prompt, tick);
    }
}
