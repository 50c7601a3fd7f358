namespace Bedside.Content;

/// <summary>The run's screen: a tap anywhere starts it, with the words near the bottom; the first time, a hand taps instead.</summary>
public static class RushScreen
{
    public static SceneObject Build(out AmbulanceRushUIController ui)
    {
        var prompt = Ui.TapAnywhere("TAP TO PLAY", y: -300).Named("Tap to play").Hidden();
        var canvas = Ui.Overlay("Ambulance screen", 0, prompt);
        ui = canvas.Add(new AmbulanceRushUIController
        {
            GameUI = prompt,
            mainText = prompt.GetInChildren<Label>(includeInactive: true)!,
            MainCanvas = canvas,
            TutorialHand = TutorialHand.Build().Require<TutorialHandController>(),
        });
        prompt.OnClick(ui.Button_Callback);
        return canvas;
    }
}
