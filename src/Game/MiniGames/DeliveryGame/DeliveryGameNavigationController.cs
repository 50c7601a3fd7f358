/*
 * Listens to the delivery bus between InitializeEvents and UnInitializeEvents, and aims the arrow
 * at whichever target the game controller passes in.
 */
namespace Bedside.Game;

/// <summary>The arrow over the delivery stretcher, switched by the game's bus.</summary>
public sealed class DeliveryGameNavigationController : LobbyArrow
{
    public void InitializeEvents()
    {
        // Removing the handler first keeps a repeated call from subscribing it twice.
        DeliveryGameEventManager.OnNavigationArrowStatus -= SetArrowStatus;
        DeliveryGameEventManager.OnNavigationArrowStatus += SetArrowStatus;
    }

    public void UnInitializeEvents() => DeliveryGameEventManager.OnNavigationArrowStatus -= SetArrowStatus;

    public void FaceExitDoor(SceneObject? target, SceneObject player, Camera? camera, bool snap = false)
    {
        if (target is null || camera is null)
        {
            return;
        }

        Aim(target.Position, player, snap);
    }
}
