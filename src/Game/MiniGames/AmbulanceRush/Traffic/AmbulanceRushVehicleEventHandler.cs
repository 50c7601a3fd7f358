namespace Bedside.Game;

/// <summary>A car's trigger: once the ambulance's vehicle back wall has caught up with it, the car is left behind.</summary>
public sealed class AmbulanceRushVehicleEventHandler : AmbulanceRushStateListener
{
    public const string VehicleBackWallTag = "VehicleBackWall";

    protected override void OnTriggerEnter(Collider other)
    {
        if (gameState != MiniGameState.Init && other.Owner.Tag == VehicleBackWallTag)
        {
            AmbulanceRushEventManager.DoFireVehicleDestroyedOnWallCollision(Owner);
            UnRegisterEvents();
        }
    }

    protected override void OnDestroy() => UnRegisterEvents();
}
