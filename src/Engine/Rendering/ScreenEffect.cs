namespace Bedside.Engine;

/// <summary>
/// Full-screen passes that a camera's picture goes through once it is drawn. The renderer finds them on the camera's object and
/// runs them in order, each through the shader effect that its material names; a keyword is a value of 1 or 0 under its name.
/// </summary>
public abstract class ScreenEffect : Component
{
    public abstract IReadOnlyList<Material> Passes { get; }
}
