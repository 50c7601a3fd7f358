namespace Bedside.Game;

/// <summary>A place in the stretcher run's lobby where a visitor appears.</summary>
public sealed class SRSpawnPoint : LobbySpawnPoint;
