namespace Bedside.Game;

/// <summary>The camera in the room and at the table.</summary>
public sealed class SortMedicineViewConfig : Asset
{
    public float RoomViewFOV;
    public float RoomViewNearClipping;
    public float GameplayViewFOV;
    public float GameplayViewNearClipping;
}
