/*
 * Sorts what enters the ambulance's trigger by the tag of the collider's owner and raises the
 * matching event on the run's bus. Nothing is reported during Init, while the level is being
 * built.
 */
namespace Bedside.Game;

/// <summary>The ambulance's trigger: what it runs into, it reports.</summary>
public sealed class AmbulanceRushPlayerEventHandler : Component
{
    public const string VehicleTag = "Vehicle";
    public const string EndPatchTag = "EndPatch";
    public const string CashTag = "AmbulanceRushCash";

    public MiniGameState gameState;

    protected override void OnTriggerEnter(Collider other)
    {
        if (gameState == MiniGameState.Init)
        {
            return;
        }

        var thing = other.Owner;
        if (thing.Tag == VehicleTag)
        {
            AmbulanceRushEventManager.DoFireOnPlayerVehicleHit(thing);
            Vibration.Vibrate(ImpactFeedback.Heavy);
        }
        else if (thing.Tag == EndPatchTag && thing.GetInParents<AmbulanceRushPathRefs>() is { EndSequences.Count: > 0 } patch)
        {
            // The sequence is picked here, once, so every subscriber parks along the same curve. A
            // patch with an empty list fails the pattern above and raises nothing.
            AmbulanceRushEventManager.DoFireOnPlayerCollidedWithEndPatch(Rng.Pick(patch.EndSequences));
        }
        else if (thing.Tag == CashTag && thing.Get<AmbulanceRushCashToCollect>() is { } cash)
        {
            AmbulanceRushEventManager.DoFireCashCollectedEvent(cash);
        }
    }
}
