namespace Bedside.Game;

/// <summary>The bone-setting screen: its canvas, the start menu, the tutorial and the prompt.</summary>
public sealed class CrackTheBoneUIRefs : Component
{
    public SceneObject CanvasObject = null!;
    public SceneObject StartMenu = null!;
    public SceneObject TutorialObject = null!;
    public SceneObject TapToPlay = null!;
}
