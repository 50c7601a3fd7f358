namespace Bedside.Game;

/// <summary>The dentist's screen: the step bar, the flying tick and the prompt.</summary>
public sealed class DentistUIRefs : Component
{
    public LevelProgressHandler ProgressHandler = null!;
    public SceneObject tickObject = null!;
    public Camera UiCamera = null!;
    public Label TapToPlay = null!;
    public TutorialHandController Hand = null!;

    /// <summary>The caption under the hand: what to do, and what each way of dragging does.</summary>
    public SceneObject Hint = null!;
    public Label HintTitle = null!;
    public Label HintMoves = null!;
}
