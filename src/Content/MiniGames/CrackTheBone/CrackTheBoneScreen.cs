using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>The bone-setting screen: the prompt to start, the first level's two hands and a start button kept out of sight.</summary>
public static class CrackTheBoneScreen
{
    public static SceneObject Build(out CrackTheBoneUIRefs refs, out CTB_TutorialUIRefs tutorialRefs)
    {
        var prompt = Ui.Title("TAP TO PLAY", 60, 620).With(new Breathing()).At(0, -470).Hidden();
        var tap = Ui.Icon(Icons.Hand, 150).With(new Breathing { Amount = 0.12f, Period = 0.8f }).At(40, -40).Hidden();
        var drag = Ui.Icon(Icons.Hand, 150).With(new Breathing { Amount = 0.08f, Period = 1.1f }).At(60, -160).Hidden();
        var hint = Ui.Title("DRAG THE BONE BACK", 44, 620).At(0, -360);
        tutorialRefs = new CTB_TutorialUIRefs { TapTutorialHand = tap, DragTutorialHand = Group("Drag hint", drag, hint) };
        tutorialRefs.DragTutorialHand.Active = false;
        drag.Active = true;
        var tutorial = Group("Tutorial", tap, tutorialRefs.DragTutorialHand).With(tutorialRefs).With(new CTB_TutorialUIController { Refs = tutorialRefs }).Hidden();
        var start = Ui.Button("PLAY", Palette.Green).At(0, -420);
        var startMenu = Group("Start menu", start).With(new CTB_StartButton { _startButton = start.Require<Button>() }).Hidden();
        var canvas = Ui.Overlay("Bone screen", 0, prompt, tutorial, startMenu);
        refs = new CrackTheBoneUIRefs { CanvasObject = canvas, StartMenu = startMenu, TutorialObject = tutorial, TapToPlay = prompt };
        return canvas;
    }
}
