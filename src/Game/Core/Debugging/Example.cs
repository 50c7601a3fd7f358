namespace Bedside.Game;

/// <summary>A named group of objects, for a developer's own use.</summary>
public sealed class Example
{
    public SceneObject[] objects = [];
    public string name = "";
}
