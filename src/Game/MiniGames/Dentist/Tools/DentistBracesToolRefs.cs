namespace Bedside.Game;

/// <summary>The braces tool: its model, the brace it carries and the renderer whose blend shape squeezes it.</summary>
public sealed class DentistBracesToolRefs : DentistBaseToolRefs
{
    public SceneObject Pointer = null!;
    public SceneObject ToolModel = null!;
    public SceneObject BraceObjectInTool = null!;
    public SkinnedMeshRenderer ToolRenderer = null!;
}
