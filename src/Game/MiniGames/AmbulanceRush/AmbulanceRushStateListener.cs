namespace Bedside.Game;

/// <summary>A part of the run that only needs to know the state it is in.</summary>
public abstract class AmbulanceRushStateListener : Component
{
    public MiniGameState gameState;

    public void RegisterEvents()
    {
        UnRegisterEvents();
        AmbulanceRushEventManager.OnGameStateChanged += OnGameStateChanged;
    }

    public void UnRegisterEvents() => AmbulanceRushEventManager.OnGameStateChanged -= OnGameStateChanged;

    private void OnGameStateChanged(MiniGameState state) => gameState = state;
}
