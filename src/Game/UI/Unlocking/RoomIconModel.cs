namespace Bedside.Game;

/// <summary>A room's 3D icon on a screen: one copy at a time, put in place of the one shown before.</summary>
public static class RoomIconModel
{
    public static SceneObject? Show(SceneObject? shown, DepartmentAssociatedData data, SceneObject container)
    {
        shown?.Destroy();
        if (data.Department3dIconObject is not { } icon)
        {
            return null;
        }

        var copy = icon.Copy(container);
        copy.ResetLocalPose();
        copy.Active = true;
        return copy;
    }
}
