namespace Bedside.Game;

/// <summary>The scene references of the stretcher.</summary>
public sealed class StretcherPatientRefs : CarriedPatientRefs
{
    public SceneObject Dog = null!;
    public SceneObject Cat = null!;
}
