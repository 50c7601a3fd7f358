/*
 * Shows and hides effect objects by switching them active. Once RegisterEvents has run, the player
 * stopping shows VictoryFx at once, while the Complete state starts a routine that shows the
 * completion effects after a delay. Init hides both kinds again for the next run.
 */
namespace Bedside.Game;

/// <summary>The celebrations: a burst when the ambulance stops at the hospital, and a pair of effects after completion.</summary>
public sealed class AmbulanceRushVfxController : Component
{
    public const float CompleteFxDelay = 1.5f;

    public MiniGameState GameState;
    public SceneObject VictoryFx = null!;
    public SceneObject[] GameCompleteFx = [];

    public void RegisterEvents()
    {
        UnRegisterEvents();
        AmbulanceRushEventManager.OnGameStateChanged += OnGameStateChanged;
        AmbulanceRushEventManager.OnPlayerStopped += PlayVictoryFx;
    }

    public void UnRegisterEvents()
    {
        AmbulanceRushEventManager.OnGameStateChanged -= OnGameStateChanged;
        AmbulanceRushEventManager.OnPlayerStopped -= PlayVictoryFx;
    }

    public void Unload()
    {
        // Cancelled before hiding, or a routine still waiting out its 1.5 s would switch the
        // effects back on after the unload.
        StopRoutines();
        DisableGameCompleteParticles();
    }

    private void OnGameStateChanged(MiniGameState gameState)
    {
        GameState = gameState;
        if (gameState == MiniGameState.Complete)
        {
            StartRoutine(ToggleGameCompleteFx(true, CompleteFxDelay));
        }
        else if (gameState == MiniGameState.Init)
        {
            StopVictoryFx();
            DisableGameCompleteParticles();
        }
    }

    private void PlayVictoryFx() => VictoryFx.Active = true;

    private void StopVictoryFx() => VictoryFx.Active = false;

    private void DisableGameCompleteParticles()
    {
        // Take(2) accepts a shorter or empty array without failing; entries after the second are
        // left untouched, here and in ToggleGameCompleteFx.
        foreach (var fx in GameCompleteFx.Take(2))
        {
            fx.Active = false;
        }
    }

    private IEnumerable<Wait> ToggleGameCompleteFx(bool state, float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        foreach (var fx in GameCompleteFx.Take(2))
        {
            fx.Active = state;
        }
    }
}
