namespace Bedside.Game;

/// <summary>The trigger at the far end of a patch: once the ambulance's back wall has passed it, the patch is behind.</summary>
public sealed class AmbulanaceRushPathEventHandler : AmbulanceRushStateListener
{
    public const string BackWallTag = "BackWall";

    protected override void OnTriggerEnter(Collider other)
    {
        if (gameState != MiniGameState.Init && other.Owner.Tag == BackWallTag)
        {
            AmbulanceRushEventManager.DoFireOnBackwallCollision();
        }
    }
}
