using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The bone-setting screen: the arrow that shows which way a bone goes back, the prompt to start, the first level's two
/// hands and a start button kept out of sight.
/// </summary>
public static class CrackTheBoneScreen
{
    /// <summary>Where the hand picture's pointing fingertip lies against its middle.</summary>
    private static readonly Vector2 Fingertip = new(-15, 66);

    public static SceneObject Build(out CrackTheBoneUIRefs refs, out CTB_TutorialUIRefs tutorialRefs, out CTB_DragGuide guide)
    {
        // The arrow from the bone to its place, in the bright yellow of a marker pen on a film.
        var shaft = Ui.Picture(Skins.Rounded(6), 1, 14).Tinted(Palette.Yellow.WithAlpha(0.9f));
        var head = Ui.Icon(Icons.Play, 64).Tinted(Palette.Yellow);
        guide = new CTB_DragGuide { Shaft = shaft.Require<UiRect>(), Head = head };
        var arrow = Ui.Area("Drag guide", 0, 0, shaft, head).With(guide);

        // The prompt stands on the wall just above the bed's head, below the clock and the sign and clear of the spots.
        var prompt = Ui.Title("TAP TO PLAY", 60, 620).With(new Breathing()).At(0, 200).Hidden();
        var tap = Ui.Icon(Icons.Hand, 150).With(new Tapping()).At(40, -120).Hidden();
        var hint = Ui.Title("DRAG THE BONE BACK", 44, 620).At(0, -470);
        var drag = Ui.Icon(Icons.Hand, 150).With(new CTB_TutorialDragHand { FingertipOffset = Fingertip, Caption = hint });
        tutorialRefs = new CTB_TutorialUIRefs { TapTutorialHand = tap, DragTutorialHand = Group("Drag hint", drag, hint) };
        tutorialRefs.DragTutorialHand.Active = false;
        var tutorial = Group("Tutorial", tap, tutorialRefs.DragTutorialHand).With(tutorialRefs).With(new CTB_TutorialUIController { Refs = tutorialRefs }).Hidden();
        var start = Ui.Button("PLAY", Palette.Green).At(0, -420);
        var startMenu = Group("Start menu", start).With(new CTB_StartButton { _startButton = start.Require<Button>() }).Hidden();
        var canvas = Ui.Overlay("Bone screen", 0, arrow, prompt, tutorial, startMenu);
        refs = new CrackTheBoneUIRefs { CanvasObject = canvas, StartMenu = startMenu, TutorialObject = tutorial, TapToPlay = prompt };
        return canvas;
    }
}
