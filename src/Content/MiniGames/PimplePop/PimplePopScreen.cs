namespace Bedside.Content;

/// <summary>The skin-care screen: the step bar at the top, the start button at the foot, and the hand that shows the peel.</summary>
public static class PimplePopScreen
{
    /// <summary>The steps' pictures in the order of their ids: the pimples, then the mask.</summary>
    public static Sprite[] StepIcons => [Pictures.Sprite("MiniGames/PimplePop/Icons/Pimple.svg"), Pictures.Sprite("MiniGames/PimplePop/Icons/Mask.svg")];

    public static SceneObject Build(Camera gameCamera, out PimplePopUIController ui)
    {
        var bar = StepBar.Create(out var steps, StepIcons).Hidden();
        var start = Ui.Button("TAP TO PLAY", Palette.Pink, 480, 120).With(new Breathing()).At(0, -470).Hidden();
        var hand = TutorialHand.Build().Hidden();
        var canvas = Ui.Overlay("PimplePop screen", 0, bar, start, hand);
        ui = canvas.Add(new PimplePopUIController
        {
            UICamera = gameCamera,
            MainCanvas = canvas,
            StartButton = start,
            TapToPlayText = start.GetInChildren<Label>(includeInactive: true)!,
            ProgressHandler = steps,
            TutorialController = hand.Require<TutorialHandController>(),
        });
        start.OnClick(ui.OnStartButtonClicked);
        return canvas;
    }
}
