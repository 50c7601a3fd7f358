namespace Bedside.Game;

/// <summary>A place in the delivery lobby where a visitor appears.</summary>
public sealed class DeliveryGameSpawnPoint : LobbySpawnPoint;
