namespace Bedside.Game;

/// <summary>The pliers: the model that slides along the jaw inside the tool.</summary>
public sealed class DentistFancyToothToolRefs : DentistBaseToolRefs
{
    public SceneObject Pointer = null!;
    public SceneObject ToolModel = null!;
}
