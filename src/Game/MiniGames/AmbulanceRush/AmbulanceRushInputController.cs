namespace Bedside.Game;

/// <summary>Each release of the pointer is one lane change, unless input is frozen or the release lands on a control.</summary>
public sealed class AmbulanceRushInputController : Component
{
    public MiniGameState gameState;
    public bool freezeInput = true;

    public void RegisterEvents()
    {
        UnRegisterEvents();
        AmbulanceRushEventManager.ToggleInputFreeze += ToggleInputFreeze;
        AmbulanceRushEventManager.OnGameStateChanged += OnGameStateChanged;
    }

    public void UnRegisterEvents()
    {
        AmbulanceRushEventManager.ToggleInputFreeze -= ToggleInputFreeze;
        AmbulanceRushEventManager.OnGameStateChanged -= OnGameStateChanged;
    }

    public void ToggleInputFreeze(bool toggle) => freezeInput = toggle;

    protected override void OnUpdate()
    {
        // The click on the start prompt is the player's start, not a swerve.
        if (!freezeInput && Pointer.Released && Interface.TargetAt(Pointer.Position) is null)
        {
            AmbulanceRushEventManager.DoFireOnTapEvent();
        }
    }

    private void OnGameStateChanged(MiniGameState state)
    {
        gameState = state;
        if (state == MiniGameState.Start)
        {
            freezeInput = false;
        }
    }
}
