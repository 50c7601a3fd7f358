namespace Bedside.Game;

/// <summary>The arrow over the machine, pointing at the nearest spill still dirty; it goes when the floor is clean.</summary>
public sealed class MTFNavigationController : LobbyArrow
{
    public void InitializeEvents()
    {
        MopTheFloorEventManager.OnGameComplete -= GameComplete;
        MopTheFloorEventManager.OnGameComplete += GameComplete;
    }

    public void UnInitializeEvents() => MopTheFloorEventManager.OnGameComplete -= GameComplete;

    public void GameComplete() => SetArrowStatus(false);

    public void FaceSplatter(Vector3 target, SceneObject? player, Camera? camera, bool snap = false)
    {
        if (player is null || camera is null)
        {
            return;
        }

        Aim(target, player, snap);
    }
}
