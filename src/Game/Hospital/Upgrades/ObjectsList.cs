namespace Bedside.Game;

/// <summary>The objects that one upgrade level adds to its room.</summary>
public sealed class ObjectsList
{
    public SceneObject[] Objects = [];
}
