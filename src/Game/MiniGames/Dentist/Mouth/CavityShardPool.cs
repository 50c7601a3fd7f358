namespace Bedside.Game;

/// <summary>The pieces that plaque breaks into and that gold is laid with, shared by every tooth.</summary>
public sealed class CavityShardPool(SceneObject container, MeshRenderer shard) : Pool<MeshRenderer>(container, shard);
