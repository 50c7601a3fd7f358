namespace Bedside.Game;

/// <summary>What the delivery scene hands its controller; door i is where item i belongs.</summary>
public sealed class DeliveryGameRefs : LobbyRefs
{
    public DeliveryGameMainEntranceController MainDoor = null!;
    public DeliveryGameInteractiveDoor[] InteractiveDoors = [];
    public DeliveryGameExitDoor[] Door = [];
}
