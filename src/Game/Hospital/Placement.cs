namespace Bedside.Game;

/// <summary>Puts what comes out of a pool into the hospital.</summary>
public static class Placement
{
    /// <summary>Shows an object at the origin of a new parent, unturned and at its natural size.</summary>
    public static void PlaceUnder(this SceneObject item, SceneObject parent)
    {
        item.SetParent(parent);
        item.ResetLocalPose();
        item.Active = true;
    }
}
