namespace Bedside.Game;

/// <summary>The x-ray screen: the prompt that starts the level and the overlay with the step bar.</summary>
public sealed class XrayUiController : Component
{
    public SceneObject TapToPlay = null!;
    public Label TapToPlayText = null!;
    public SceneObject GameCanvas = null!;

    public void ShowTapToPlay()
    {
        TapToPlayText.Text = Platform.TextTable.Get(LanguageConstants.TAP_TO_PLAY);
        TapToPlay.Active = true;
    }

    public void HideTapToPlay() => TapToPlay.Active = false;

    public void SetTapToPlayTextState(bool state) => TapToPlay.Active = state;

    public void SetCanvasState(bool state) => GameCanvas.Active = state;

    public void OnStartButtonClick() => EventManager.DoFireStartGameEvent();
}
