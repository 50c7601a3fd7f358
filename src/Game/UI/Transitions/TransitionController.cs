/*
 * Chains camera moves, fades and GameController calls through callbacks and events. On the way in,
 * CameraDispatchedOut starts the cover, its completion hides the world and starts the load, and
 * OnMiniGameSceneLoaded then sets up the game and lifts the cover. On the way back,
 * MoveToWorldView chooses one of three camera moves by what the finished level brought about.
 */
namespace Bedside.Game;

/// <summary>
/// Carries the player from the desk into a mini-game (camera, cover, load, uncover) and back (no fade: the level-end screens
/// cover the change).
/// </summary>
public sealed class TransitionController
{
    private readonly GameController _gameController;

    public TransitionController(GameController gameController)
    {
        _gameController = gameController;
        EventManager.OnMiniGameSceneLoaded += PostLoadGame;
    }

    public void CameraDispatchedOut() => EventManager.DoFireApplyFadeEvent(Fade.In, MovingTowardsGameFadeInComplete);

    public void MoveToWorldView() => MovingTowardsWorld();

    public void FadeIn(Action callBack) => EventManager.DoFireApplyFadeEvent(Fade.In, callBack);

    public void FadeOut(Action callBack) => EventManager.DoFireApplyFadeEvent(Fade.Out, callBack);

    /// <summary>
    /// Runs once the cover is opaque, so the player doesn't see the world being switched off.
    /// </summary>
    private void MovingTowardsGameFadeInComplete()
    {
        _gameController.SetWorldState(false);
        _gameController.LoadGameState();
    }

    private void PostLoadGame()
    {
        _gameController.LoadGame();
        // FadeController runs this callback halfway through the fade out, so
        // GameController.PostLoadGame starts before the cover has fully gone.
        EventManager.DoFireApplyFadeEvent(Fade.Out, _gameController.PostLoadGame);
    }

    private void MovingTowardsWorld()
    {
        var isDayComplete = EventManager.DoFireIsDayCompleteEvent();
        var unlockedDepartment = EventManager.DoFireGetUnlockedDepartmentEvent();
        // A newly opened room comes before a completed day: if both are true, the camera pans to
        // the room. The first view isn't loaded here in that case; the buttons of
        // DepartmentUnlockView ask for it later.
        if (EventManager.DoFireIsDepartmentUnlockedEvent())
        {
            EventManager.DoFirePanToWorldPositionEvent(
                EventManager.DoFireGetCameraPanPointEvent(unlockedDepartment), PanPointReached, -1, false);
        }
        else if (isDayComplete)
        {
            // Loaded before the camera move, unlike the ordinary return, which loads it once the
            // camera has arrived.
            _gameController.LoadFirstView();
            EventManager.DoFireDispatchCameraEvent(CameraState.DispatchIn, DayCompleteReturn, 0.3f);
        }
        else
        {
            EventManager.DoFireDispatchCameraEvent(CameraState.DispatchIn, CameraDispatchedIn, Configs.ViewConfigs.PatientMoveInDelayOnBackFromGame);
        }
    }

    private void CameraDispatchedIn()
    {
        _gameController.LoadFirstView();
        EventManager.DoFireCameraTransitionCompleteEvent(CameraView.Perspective);
    }

    private static void DayCompleteReturn()
    {
    }

    private static void PanPointReached()
    {
    }
}
