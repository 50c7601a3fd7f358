namespace Bedside.Game;

/// <summary>Marks a mesh that a developer wants to find again.</summary>
public sealed class DebugMeshData : Component;
