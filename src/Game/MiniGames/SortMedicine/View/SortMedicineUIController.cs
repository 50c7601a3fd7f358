namespace Bedside.Game;

/// <summary>
/// The medicine screen: the play prompt under the patient's bubble, and on the guided level a hand that taps the tube
/// with the loose medicine and then the tube where it belongs, until the first tube is sorted.
/// </summary>
public sealed class SortMedicineUIController : Component
{
    public SceneObject MainCanvas = null!;

    /// <summary>Projects the tubes for the hand; it sees the scene as the game camera does.</summary>
    public Camera UICamera = null!;

    public SceneObject GameUI = null!;
    public SceneObject textBubble = null!;
    public Label TapToPlayText = null!;

    /// <summary>The caption under the hand.</summary>
    public Label HintText = null!;

    public TutorialHandController? _tutorialHandController;

    public bool IsHintShowing => _tutorialHandController is { Owner.ActiveInHierarchy: true };

    public void PostLoadGame()
    {
        InitializeText();
        GameUI.Active = true;
        HideHint();
        textBubble.KillTweens();
        textBubble.LocalScale = Vector3.Zero;
        textBubble.TweenScale(1, 0.3f).Delayed(0.5f).Eased(Ease.OutBack);
    }

    public void InitializeText()
    {
        TapToPlayText.Text = Platform.TextTable.Get(LanguageConstants.TAP_TO_PLAY);
        HintText.Text = Platform.TextTable.Get(LanguageConstants.SORT_MEDICINE_HINT);
    }

    public void OnPlayButtonPress()
    {
        GameUI.Active = false;
        EventManager.DoFireStartGameEvent();
    }

    public void OnGameStart()
    {
        textBubble.KillTweens();
        textBubble.LocalScale = Vector3.Zero;
    }

    public void StartTutorial(Vector3 startPosition, Vector3 endPosition)
    {
        // A player quick enough to sort a tube before the hand came needs no hand, now or in later levels.
        if (SortMedicineConstants.TutorialCompleted)
        {
            return;
        }

        if (_tutorialHandController is null || _tutorialHandController.IsGone)
        {
            _tutorialHandController = Configs.GameConfigs.TutorialHand.Owner.Copy(MainCanvas).Require<TutorialHandController>();
        }

        var hand = _tutorialHandController;
        var start = ToCanvas(startPosition);
        var end = ToCanvas(endPosition);
        hand.Owner.Active = true;
        hand.Owner.LocalPosition = start.WithZ(0);
        HintText.Owner.Active = true;
        hand.StartSequence().AddDelay(0.5f).ClickDown().AddDelay(0.2f).ClickUp().AddDelay(0.5f)
            .MoveToPosition(end, 0.7f).ClickDown().AddDelay(0.2f).ClickUp().AddDelay(0.5f)
            .MoveToPosition(start, 0).SetLoop();
    }

    public void OnTubeSorted()
    {
        if (SortMedicineConstants.TutorialCompleted)
        {
            return;
        }

        DatabaseManager.SetBool(SortMedicineConstants.SORT_MEDICINE_TUTORIAL_COMPLETED_KEY, true);
        HideHint();
    }

    /// <summary>Stops and hides the hand and its caption.</summary>
    public void HideHint()
    {
        HintText.Owner.Active = false;
        if (_tutorialHandController is { IsGone: false } hand)
        {
            hand.StopSequence();
            hand.Owner.Active = false;
        }
    }

    private Vector2 ToCanvas(Vector3 world) => Canvas.ScreenToLocal(UICamera.WorldToScreen(world).XY).XY;

    public void RegisterEvents()
    {
        SortMedicineEventManager.OnPostLoadGame += PostLoadGame;
        SortMedicineEventManager.OnStartTutorial += StartTutorial;
        SortMedicineEventManager.OnTubeSorted += OnTubeSorted;
    }

    public void UnRegisterEvents()
    {
        SortMedicineEventManager.OnPostLoadGame -= PostLoadGame;
        SortMedicineEventManager.OnStartTutorial -= StartTutorial;
        SortMedicineEventManager.OnTubeSorted -= OnTubeSorted;
    }
}
