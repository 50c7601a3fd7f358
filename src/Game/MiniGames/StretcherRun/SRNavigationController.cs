/*
 * Ties the shared lobby arrow to this game's status event and aims it at a given target.
 */
namespace Bedside.Game;

/// <summary>The arrow over the stretcher run's stretcher, switched by the game's bus.</summary>
public sealed class SRNavigationController : LobbyArrow
{
    public void InitializeEvents()
    {
        // Removing the handler first keeps a repeated call from subscribing it twice.
        StretcherRunEventManager.OnNavigationArrowStatus -= SetArrowStatus;
        StretcherRunEventManager.OnNavigationArrowStatus += SetArrowStatus;
    }

    public void UnInitializeEvents() => StretcherRunEventManager.OnNavigationArrowStatus -= SetArrowStatus;

    public void FaceExitDoor(SceneObject? target, SceneObject player, Camera? camera, bool snap = false)
    {
        // Without a target or camera the arrow keeps its last aim.
        if (target is null || camera is null)
        {
            return;
        }

        Aim(target.Position, player, snap);
    }
}
