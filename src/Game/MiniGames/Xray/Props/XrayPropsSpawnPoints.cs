namespace Bedside.Game;

/// <summary>The points of one spawn area; their local poses are used.</summary>
public sealed record XrayPropsSpawnPoints(SceneObject[] Points);
