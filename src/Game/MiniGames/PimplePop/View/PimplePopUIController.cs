namespace Bedside.Game;

/// <summary>
/// The skin-care screen: the start button, the step bar, the hand that shows how to peel the mask the first time, and the
/// tick that floats up from each popped pimple.
/// </summary>
public sealed class PimplePopUIController : Component
{
    /// <summary>Where the peel gesture ends on the screen, up and to the right of where it starts.</summary>
    public static readonly Vector2 PeelGestureEnd = new(120, -49);

    /// <summary>The camera that a pimple is seen through, so that its tick rises from the very spot.</summary>
    public Camera UICamera = null!;
    public SceneObject MainCanvas = null!;
    public SceneObject StartButton = null!;
    public Label TapToPlayText = null!;
    public LevelProgressHandler ProgressHandler = null!;
    public TutorialHandController TutorialController = null!;

    /// <summary>The hand's place when the gesture begins.</summary>
    public Vector2 TutorialStart = new(-90, -260);

    public void LoadGame()
    {
        InitializeText();
        StartButton.Active = true;
        FaceMaskTutorialStatus(false);
    }

    public void InitializeText() => TapToPlayText.Text = Platform.TextTable.Get(LanguageConstants.TAP_TO_PLAY);

    public void OnStartButtonClicked()
    {
        StartButton.Active = false;
        EventManager.DoFireStartGameEvent();
        ProgressHandler.Owner.Active = true;
    }

    public void OnInitializeLevelProgress(int[] steps) => ProgressHandler.Initialize(steps);

    public void OnLevelStepCompleted() => ProgressHandler.StepComplete();

    public void FaceMaskTutorialStatus(bool status)
    {
        var hand = TutorialController;
        if (status)
        {
            hand.Owner.Active = true;
            hand.Owner.LocalPosition = TutorialStart.WithZ(0);
            hand.StartSequence().AddDelay(0.3f).ClickDown().MoveToPosition(PeelGestureEnd, 1.2f).ClickUp().SetLoop();
        }
        else
        {
            hand.StopSequence();
            hand.Owner.Active = false;
        }
    }

    public void ShowTickAtPosition(Vector3 pos)
    {
        var tick = Configs.PimplePopViewConfigs.Tick.Owner.Copy(MainCanvas);
        var image = tick.Require<Image>();
        tick.Active = true;
        tick.LocalPosition = Canvas.ScreenToLocal(UICamera.WorldToScreen(pos).XY);
        tick.TweenLocalPosition(Axis.Y, tick.LocalPosition.Y + 200, 0.8f).Eased(Ease.OutQuad);
        image.TweenAlpha(0, 0.8f).Eased(Ease.InCubic).OnComplete(() => tick.Destroy());
    }

    public void UnloadGame()
    {
        ProgressHandler.Owner.Active = false;
        FaceMaskTutorialStatus(false);
    }

    public void RegisterEvents()
    {
        UnregisterEvents();
        EventManager.OnInitializeLevelProgress += OnInitializeLevelProgress;
        EventManager.OnLevelStepCompleted += OnLevelStepCompleted;
        PimplePopEventManager.OnSetFaceMaskTutorialStatus += FaceMaskTutorialStatus;
        PimplePopEventManager.OnShowTickAtPosition += ShowTickAtPosition;
    }

    public void UnregisterEvents()
    {
        EventManager.OnInitializeLevelProgress -= OnInitializeLevelProgress;
        EventManager.OnLevelStepCompleted -= OnLevelStepCompleted;
        PimplePopEventManager.OnSetFaceMaskTutorialStatus -= FaceMaskTutorialStatus;
        PimplePopEventManager.OnShowTickAtPosition -= ShowTickAtPosition;
    }
}
