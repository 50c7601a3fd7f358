namespace Bedside.Game;

/// <summary>A place on the floor where a visitor appears.</summary>
public sealed class MTFSpawnPoint : LobbySpawnPoint;
