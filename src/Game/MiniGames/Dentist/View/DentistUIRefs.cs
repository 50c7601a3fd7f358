namespace Bedside.Game;

/// <summary>The dentist's screen: the step bar, the flying tick and the prompt.</summary>
public sealed class DentistUIRefs : Component
{
    public LevelProgressHandler ProgressHandler = null!;
    public SceneObject tickObject = null!;
    public Camera UiCamera = null!;
    public Label TapToPlay = null!;
}
