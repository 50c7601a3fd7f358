namespace Bedside.Game;

/// <summary>A department of the floor and the door that shuts it off, if it has one.</summary>
public sealed class MTFDepartmentInfo
{
    public SceneObject? Door;
    public MTFDepartmentController Department = null!;
}
