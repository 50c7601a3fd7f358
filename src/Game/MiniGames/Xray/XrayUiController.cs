namespace Bedside.Game;

/// <summary>
/// The x-ray screen: the prompt that starts the level, the overlay with the step bar and, on a first level, a line
/// that tells the newcomer to drag the tablet, which goes at the first drag.
/// </summary>
public sealed class XrayUiController : Component
{
    public SceneObject TapToPlay = null!;
    public Label TapToPlayText = null!;
    public SceneObject GameCanvas = null!;
    public SceneObject DragHint = null!;

    public void ShowDragHint()
    {
        HideDragHint();
        if (DragHint.Get<Label>() is { } text)
        {
            text.Text = Platform.TextTable.Get(LanguageConstants.XRAY_DRAG_HINT);
        }

        DragHint.Active = true;
        XrayEventManager.OnMoveXrayTablet += OnMoveTablet;
    }

    public void HideDragHint()
    {
        XrayEventManager.OnMoveXrayTablet -= OnMoveTablet;
        DragHint.Active = false;
    }

    // A press alone moves nothing; the hint stays until the tablet is really dragged.
    private void OnMoveTablet(Vector3 movement)
    {
        if (movement != Vector3.Zero)
        {
            HideDragHint();
        }
    }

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
