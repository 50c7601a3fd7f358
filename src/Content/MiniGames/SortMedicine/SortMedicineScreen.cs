using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>The medicine screen: the play prompt and, on the guided level, the hint's caption at the bottom, under the tubes and clear of the patient; the hand joins it.</summary>
public static class SortMedicineScreen
{
    public static SceneObject Build(Camera camera, SceneObject bubble, out SortMedicineUIController ui)
    {
        var play = Ui.Button("TAP TO PLAY", Palette.Green, 480, 120).With(new Breathing()).At(0, -470);
        // The prompt comes with the bubble, once the room is uncovered.
        var gameUi = Group("Game UI", play).Hidden();
        var hint = Ui.Title("TAP A TUBE, THEN ANOTHER", 44, 640).At(0, -545).Hidden();
        var canvas = Ui.Overlay("Medicine screen", 0, gameUi, hint);
        ui = canvas.Add(new SortMedicineUIController
        {
            MainCanvas = canvas,
            UICamera = camera,
            GameUI = gameUi,
            textBubble = bubble,
            TapToPlayText = play.GetInChildren<Label>(includeInactive: true)!,
            HintText = hint.GetInChildren<Label>(includeInactive: true) ?? hint.Require<Label>(),
        });
        play.OnClick(ui.OnPlayButtonPress);
        return canvas;
    }

    /// <summary>The patient's bubble, asking for medicine: the game's badge over three pills.</summary>
    public static SceneObject Bubble()
    {
        var canvas = Ui.InWorld("Bubble",
            Ui.Bubble(220, 210, tail: 0.28f).At(0, 0),
            Ui.Icon(GameIcons.Of(MiniGameNames.SortMedicine), 140).At(0, 14));
        return Group("Speech bubble", canvas.Scaled(0.0045f));
    }
}
