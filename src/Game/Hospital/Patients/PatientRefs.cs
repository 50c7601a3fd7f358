namespace Bedside.Game;

/// <summary>The scene references of a patient.</summary>
public class PatientRefs : Component
{
    /// <summary>Holds all that can be seen of the patient. It is hidden while a VIP waits to make an entrance.</summary>
    public SceneObject PatientContainer = null!;
    public PatientMovementController PatientMovementController = null!;
    public SceneObject SpeechBubbleTransform = null!;
    public Image MiniGameIcon = null!;
}
