namespace Bedside.Game;

/// <summary>The named render layers of the hospital. Each treatment room's interior has one, called as the room is.</summary>
public static class RenderLayers
{
    private const int FirstRoomLayer = 10;

    public static int Of(Department room) => FirstRoomLayer + (int)room;

    /// <summary>The number of a layer, or -1 if there is none of that name.</summary>
    public static int Find(string name) => Enum.TryParse(name, out Department room) && room != Department.None ? Of(room) : -1;
}
