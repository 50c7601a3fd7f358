namespace Bedside.Game;

/// <summary>
/// Builds the step bar, shows the prompt and flies a tick from a finished tool to its step. On the first visit a hand
/// holds and drags over the mouth, sideways and then up and down, until the first tool is done; it steps aside while
/// the player holds.
/// </summary>
public sealed class DentistUIController : Component
{
    public const string TutorialCompletedKey = "DentistTutorialCompleted";

    /// <summary>Where the hand holds, in the screen's own units, and how far it drags each way.</summary>
    public static readonly Vector2 HandHome = new(0, -330);
    public const float HandSideways = 200;
    public const float HandUpDown = 130;

    public DentistUIRefs Refs = null!;

    private bool _hinting;

    public static bool TutorialCompleted => DatabaseManager.GetBool(TutorialCompletedKey, false);

    /// <summary>Whether the hand is on screen now.</summary>
    public bool IsHintShowing => Refs.Hand.Owner.ActiveInHierarchy;

    public void RegisterEvents()
    {
        EventManager.OnInitializeLevelProgress += OnInitializeLevelProgress;
        EventManager.OnLevelStepCompleted += OnLevelStepCompleted;
        DentistInputEventManager.OnTapHoldStart += HideHand;
        DentistInputEventManager.OnTapHoldEnd += OnTapHoldEnd;
    }

    public void UnregisterEvents()
    {
        EventManager.OnInitializeLevelProgress -= OnInitializeLevelProgress;
        EventManager.OnLevelStepCompleted -= OnLevelStepCompleted;
        DentistInputEventManager.OnTapHoldStart -= HideHand;
        DentistInputEventManager.OnTapHoldEnd -= OnTapHoldEnd;
    }

    public void SetTapToPlayState(bool state) => Refs.TapToPlay.Owner.Active = state;

    public void PostLoadGame()
    {
        Refs.TapToPlay.Text = Platform.TextTable.Get(LanguageConstants.TAP_TO_PLAY);
        Refs.HintTitle.Text = Platform.TextTable.Get(LanguageConstants.DENTIST_HINT);
        Refs.HintMoves.Text = Platform.TextTable.Get(LanguageConstants.DENTIST_HINT_MOVES);
        Refs.ProgressHandler.Owner.Active = true;
    }

    /// <summary>Called when the first tool comes out: a newcomer is shown how the hold and drag moves it.</summary>
    public void StartHint()
    {
        _hinting = !TutorialCompleted;
        if (_hinting)
        {
            ShowHand();
        }
    }

    public void UnloadGame()
    {
        Refs.ProgressHandler.Owner.Active = false;
        Refs.tickObject.KillTweens();
        Refs.tickObject.Active = false;
        _hinting = false;
        HideHand();
    }

    public Vector3 ConvertPositionToUiSpace(Vector3 world)
    {
        var camera = Scenes.FindAll<Camera>().FirstOrDefault(candidate => candidate.Target is null && candidate != Refs.UiCamera && candidate.Owner.Scene == Owner.Scene);
        var screen = camera?.WorldToScreen(world) ?? Vector3.Zero;
        return Canvas.ScreenToLocal(screen.XY);
    }

    private void ShowHand()
    {
        var hand = Refs.Hand;
        hand.Owner.Active = true;
        Refs.Hint.Active = true;
        hand.Owner.LocalPosition = HandHome.WithZ(0);
        var home = HandHome;
        hand.StartSequence().AddDelay(0.6f).ClickDown().AddDelay(0.2f)
            .MoveToPosition(home + new Vector2(HandSideways, 0), 0.8f).MoveToPosition(home - new Vector2(HandSideways, 0), 1.2f)
            .MoveToPosition(home, 0.6f).AddDelay(0.2f)
            .MoveToPosition(home + new Vector2(0, HandUpDown), 0.6f).MoveToPosition(home - new Vector2(0, HandUpDown), 0.9f)
            .MoveToPosition(home, 0.5f).ClickUp().AddDelay(0.6f).SetLoop();
    }

    private void HideHand()
    {
        Refs.Hand.StopSequence();
        Refs.Hand.Owner.Active = false;
        Refs.Hint.Active = false;
    }

    private void OnTapHoldEnd()
    {
        if (_hinting)
        {
            ShowHand();
        }
    }

    private void OnInitializeLevelProgress(int[] steps) => Refs.ProgressHandler.Initialize(steps);

    private void OnLevelStepCompleted()
    {
        if (_hinting)
        {
            // One finished tool shows the move is understood; later visits start without the hand.
            _hinting = false;
            DatabaseManager.SetBool(TutorialCompletedKey, true);
            HideHand();
        }

        var tool = DentistEventManager.DoFireGetToolObjectEvent();
        var from = tool is null ? Vector3.Zero : ConvertPositionToUiSpace(tool.Position);
        StepTick.Fly(Refs.tickObject, from, Refs.ProgressHandler);
    }
}
