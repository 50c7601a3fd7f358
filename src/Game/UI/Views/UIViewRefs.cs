namespace Bedside.Game;

/// <summary>Where the views go, and the light for the 3D objects in them.</summary>
public sealed class UIViewRefs : BaseUIViewRefs
{
    public SceneObject ViewContainer = null!;
    public Light UIDirectionalLight = null!;
}
