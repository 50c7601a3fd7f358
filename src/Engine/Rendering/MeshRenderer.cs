namespace Bedside.Engine;

/// <summary>Shows a rigid mesh.</summary>
public sealed class MeshRenderer : Renderer;
