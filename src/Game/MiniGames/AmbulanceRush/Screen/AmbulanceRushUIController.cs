namespace Bedside.Game;

/// <summary>
/// The prompt before the run. On the very first run the ambulance is already driving, and a hand taps the screen in
/// place of the words, so that the player learns the tap before the prompt comes up to start the level proper.
/// </summary>
public sealed class AmbulanceRushUIController : Component
{
    public const float TutorialPromptDelay = 1.5f;
    public const float HandHeight = -300;

    public SceneObject GameUI = null!;
    public Label mainText = null!;
    public SceneObject MainCanvas = null!;
    public TutorialHandController TutorialHand = null!;
    public Label? CashText;

    private TutorialHandController? _tutorialHandController;
    private Tween? _showLater;

    public TutorialHandController? Hand => _tutorialHandController;

    public void RegisterEvents()
    {
        UnRegisterEvents();
        AmbulanceRushEventManager.OnPostLoadGame += PostLoadGame;
        AmbulanceRushEventManager.OnCollectedCashUpdated += OnCollectedCashUpdated;
    }

    public void UnRegisterEvents()
    {
        AmbulanceRushEventManager.OnPostLoadGame -= PostLoadGame;
        AmbulanceRushEventManager.OnCollectedCashUpdated -= OnCollectedCashUpdated;
    }

    public void PostLoadGame()
    {
        _showLater?.Kill();
        mainText.Text = Platform.TextTable.Get(LanguageConstants.TAP_TO_PLAY);
        if (DatabaseManager.GetBool(AmbulanceRushGameConstants.AMBULANE_RUSH_TUTORIAL_COMPLETED_KEY, false))
        {
            mainText.Owner.Active = true;
            GameUI.Active = true;
            return;
        }

        _tutorialHandController ??= TutorialHand.Owner.Copy(MainCanvas).Require<TutorialHandController>();
        var hand = _tutorialHandController.Owner;
        hand.Active = true;
        hand.LocalPosition = hand.LocalPosition with { Y = HandHeight };
        hand.LocalEulerAngles = Vector3.Zero;
        _tutorialHandController.StartSequence().AddDelay(0.5f).ClickDown().AddDelay(0.2f).ClickUp().SetLoop();
        mainText.Owner.Active = false;
        _showLater = Tween.After(TutorialPromptDelay, () => GameUI.Active = true).For(this);
    }

    /// <summary>The prompt's button: the level starts through the host.</summary>
    public void Button_Callback()
    {
        if (_tutorialHandController is { } hand)
        {
            hand.StopSequence();
            hand.Owner.Active = false;
        }

        GameUI.Active = false;
        EventManager.DoFireStartGameEvent();
    }

    /// <summary>Hides what a level left on the screen, for the next one.</summary>
    public void HideAll()
    {
        _showLater?.Kill();
        GameUI.Active = false;
        if (_tutorialHandController is { } hand)
        {
            hand.StopSequence();
            hand.Owner.Active = false;
        }
    }

    private void OnCollectedCashUpdated(int cash)
    {
        if (CashText is not null)
        {
            CashText.Text = cash.ToString(System.Globalization.CultureInfo.CurrentCulture);
        }
    }
}
