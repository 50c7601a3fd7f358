namespace Bedside.Game;

/// <summary>The bone-setting camera, the root that flies it and its four views.</summary>
public sealed class CTB_CameraRefs : BaseUIViewRefs
{
    public Camera Camera = null!;
    public SceneObject CameraRoot = null!;
    public SceneObject InitialViewPoint = null!;
    public SceneObject GameplayViewPoint = null!;
    public SceneObject GameplayBoneViewPoint = null!;
    public SceneObject LevelCompleteViewPoint = null!;
}
