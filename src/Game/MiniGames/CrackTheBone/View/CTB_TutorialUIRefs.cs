namespace Bedside.Game;

/// <summary>The two hands of the first level: one taps the patient, one drags the bone.</summary>
public sealed class CTB_TutorialUIRefs : Component
{
    public SceneObject TapTutorialHand = null!;
    public SceneObject DragTutorialHand = null!;
}
