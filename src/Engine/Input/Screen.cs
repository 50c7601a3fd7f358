namespace Bedside.Engine;

/// <summary>The logical canvas. The window may be any size; no rule ever sees that.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);
}
