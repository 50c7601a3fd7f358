namespace Bedside.Content;

/// <summary>
/// The x-ray screen: the step bar at the top, the surface that takes every drag, the prompt over it and the first
/// level's line about dragging the tablet.
/// </summary>
public static class XrayScreen
{
    public static Sprite ScanIcon => Pictures.Sprite("MiniGames/Xray/Icons/Scan.svg");

    public static SceneObject Build(out XrayUiController ui, out XrayInputController input, out LevelProgressHandler steps)
    {
        var bar = StepBar.Create(out steps, ScanIcon);
        var surface = Ui.Page("Drag surface").With(new DragSurface());
        input = surface.Add(new XrayInputController { Surface = surface.Require<DragSurface>() });
        var prompt = Ui.Button("TAP TO PLAY", Palette.Green, 440, 104).With(new Breathing()).At(0, -588).Hidden();
        var hint = Ui.Title("DRAG THE TABLET", 52, 620).With(new Breathing()).At(0, -560).Hidden();
        var canvas = Ui.Overlay("X-ray screen", 0, surface, bar, prompt, hint);
        ui = canvas.Add(new XrayUiController { TapToPlay = prompt, TapToPlayText = prompt.GetInChildren<Label>(includeInactive: true)!, GameCanvas = canvas, DragHint = hint });
        prompt.OnClick(ui.OnStartButtonClick);
        return canvas;
    }
}
