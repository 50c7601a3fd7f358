namespace Bedside.Engine;

/// <summary>A texture that a camera draws into. Its picture lives on the graphics card only: no rule can read it.</summary>
public sealed class RenderTarget(int width, int height) : Texture(width, height);
