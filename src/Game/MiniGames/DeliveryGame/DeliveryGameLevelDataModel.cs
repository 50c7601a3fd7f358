namespace Bedside.Game;

/// <summary>A level of the delivery run.</summary>
public sealed class DeliveryGameLevelDataModel(int door) : BaseLevelDataModel(MiniGameNames.DeliveryGame)
{
    public int DoorId = door;
}
