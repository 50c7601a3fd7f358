/*
 * Drives the on-screen texts and the first-time tutorial from game events. LoadGame resets the
 * screen for the room view, the play button hides the bubble and asks for the camera flight, and
 * the flight's completion shows the count and, if the tutorial is not yet done, copies in a hand
 * and starts its routine. A caught ball raises the count, removes the hand and records the
 * tutorial as completed. RemoveHand is the one place that ends the tutorial, both on a catch and
 * on unloading.
 */
namespace Bedside.Game;

/// <summary>
/// The bubble in which the patient says what troubles them, the play button, the clock and the count of balls caught;
/// and, the first time, a hand that presses a right ball and drags it to the catcher until the player catches one.
/// </summary>
public sealed class EmotionsSortUIController : Component
{
    public const float BubbleScale = 0.01f;

    private EmotionsSortUIRefs _refs = null!;
    private EmotionsSortLevelDataModel _levelData = new();
    /// <summary>
    /// Kept for the text alone; the gameplay controller holds its own count, which decides when the
    /// game ends.
    /// </summary>
    private int _removedCount;
    private Routine? _tutorialCoroutine;
    /// <summary>
    /// Not null while a hand is shown. The routine loops on it, and a catch checks it to know
    /// whether the tutorial was running.
    /// </summary>
    private TutorialHandController? _tutorialHandController;

    public EmotionsSortUIRefs Refs => _refs;

    public TutorialHandController? TutorialHand => _tutorialHandController;

    public int RemovedCount => _removedCount;

    /// <summary>
    /// Minutes and seconds, two digits each: 125 gives 125 / 60 = 2 and 125 % 60 = 5, so 02:05.
    /// Minutes are not split into hours, so 3600 reads 60:00.
    /// </summary>
    public static string TimeTextOf(int seconds) => $"{seconds / 60:00}:{seconds % 60:00}";

    public void LoadGame(EmotionsSortLevelDataModel levelData)
    {
        _refs.TapToPlayText.Text = Platform.TextTable.Get(LanguageConstants.TAP_TO_PLAY);
        // Must be set before ShowCount, which takes the total from it.
        _levelData = levelData;
        _refs.PlayButton.Owner.Active = true;
        _refs.TimeText.Text = TimeTextOf(levelData.LevelTime);
        _removedCount = 0;
        ShowCount();
        _refs.CountObject.Active = false;

        var bubble = _refs.FeelingsTextBubbleCanvas;
        // A tween left from an earlier load would go on changing the scale that is zeroed below.
        bubble.KillTweens();
        bubble.Active = true;
        bubble.LocalScale = Vector3.Zero;
        var feeling = Configs.EmotionsSortGameConfigs.DataOf(levelData.EmotionToRemove);
        // The localised sentence is used as a format string, in which {0} stands for the feeling's
        // emoji text.
        _refs.FeelingsText.Text = string.Format(Platform.TextTable.Get(feeling.FeelingText), feeling.EmojiFontText);
        // Starts after half a second and grows for another half, so the bubble reaches its full
        // 0.01 scale one second after loading. OutBack swells slightly past that before settling.
        bubble.TweenScale(BubbleScale, 0.5f).Eased(Ease.OutBack).Delayed(0.5f);
    }

    /// <summary>Takes away a hand that a kept scene would otherwise show again in the next room view.</summary>
    public void UnLoadGame() => RemoveHand();

    public void RegisterEvents()
    {
        UnRegisterEvents();
        EmotionsSortEventManager.OnGameTimeUpdated += GameTimeUpdated;
        EmotionsSortEventManager.OnEmotionRemoved += OnEmotionRemoved;
        EmotionsSortEventManager.OnTransitionToGameplayCompleted += OnTransitionToGameplayCompleted;
    }

    public void UnRegisterEvents()
    {
        EmotionsSortEventManager.OnGameTimeUpdated -= GameTimeUpdated;
        EmotionsSortEventManager.OnEmotionRemoved -= OnEmotionRemoved;
        EmotionsSortEventManager.OnTransitionToGameplayCompleted -= OnTransitionToGameplayCompleted;
    }

    public void OnPlayButtonClicked()
    {
        // The camera controller answers this event by starting its flight; its arrival, not this
        // click, starts the game.
        EmotionsSortEventManager.DoFireTransitionToGameplayEvent();
        _refs.PlayButton.Owner.Active = false;
        _refs.FeelingsTextBubbleCanvas.Active = false;
    }

    public IEnumerable<Wait> TutorialRoutine()
    {
        yield return Wait.Seconds(0.3f);
        while (_tutorialHandController is { } hand)
        {
            // Asked anew each round, because the ball pointed at before may have rolled elsewhere.
            hand.Owner.LocalPosition = HudPoint(_refs.LevelController.GetAnyEmotionsToRemovePosition());
            var drop = HudPoint(_refs.ObjectCatcher.CatcherPositionTransform.Position);
            hand.StartSequence().AddDelay(0.4f).ClickDown().AddDelay(0.3f).MoveToPosition(drop.XY, 1).ClickUp().AddDelay(0.5f);
            // A fixed wait that does not follow the sequence's real length; if the gesture above
            // is made longer, this has to grow too, or the next round cuts into it.
            yield return Wait.Seconds(2.5f);
        }
    }

    protected override void OnWake()
    {
        _refs ??= Owner.Require<EmotionsSortUIRefs>();
        // Subscribed once on waking and left out of RegisterEvents, so the button works regardless
        // of those calls.
        _refs.PlayButton.Clicked += OnPlayButtonClicked;
    }

    private void GameTimeUpdated(int seconds) => _refs.TimeText.Text = TimeTextOf(seconds);

    private void OnEmotionRemoved(Emotion emotion)
    {
        _removedCount++;
        ShowCount();
        // Completion is saved on a catch made while the hand is showing. Leaving the level without
        // a catch removes the hand but saves nothing, so the tutorial comes back next time.
        if (_tutorialHandController is not null)
        {
            RemoveHand();
            DatabaseManager.SetBool(EmotionsSortConstants.EMOTIONS_SORT_TUTORIAL_COMPLETED_KEY, true);
        }
    }

    private void OnTransitionToGameplayCompleted()
    {
        _refs.CountObject.Active = true;
        // The second test keeps a repeated event from adding another hand over the one already
        // showing.
        if (EmotionsSortConstants.IsTutorialCompleted || _tutorialHandController is not null)
        {
            return;
        }

        var template = Configs.GameConfigs.TutorialHand;
        _tutorialHandController = template.Owner.Copy(_refs.HUDCanvas).Require<TutorialHandController>();
        // The routine waits 0.3 s before its first placement, so the hand is put on a ball now
        // rather than showing at the template's position.
        _tutorialHandController.Owner.LocalPosition = HudPoint(_refs.LevelController.GetAnyEmotionsToRemovePosition());
        _tutorialCoroutine = StartRoutine(TutorialRoutine());
    }

    private void ShowCount() => _refs.CountText.Text = $"{_removedCount}/{_levelData.EmotionToRemoveCount}";

    private void RemoveHand()
    {
        // The routine is stopped before the hand is destroyed, so it cannot resume and move an
        // object that is gone.
        _tutorialCoroutine?.Stop();
        _tutorialCoroutine = null;
        if (_tutorialHandController is { } hand)
        {
            hand.StopSequence();
            hand.Owner.Active = false;
            hand.Owner.Destroy();
        }

        _tutorialHandController = null;
    }

    /// <summary>Where a point of the table lies on the screen canvas.</summary>
    private Vector3 HudPoint(Vector3 world) => Canvas.ScreenToLocal(_refs.UICamera.WorldToScreen(world).XY);
}
