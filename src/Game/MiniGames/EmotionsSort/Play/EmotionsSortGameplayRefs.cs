namespace Bedside.Game;

/// <summary>The consulting room as the play needs it: the catcher, the camera, the two seats, the lights and the confetti.</summary>
public sealed class EmotionsSortGameplayRefs : Component
{
    public EmotionsSortObjectCatcher EmotionsCatcher = null!;
    public Camera Camera = null!;

    /// <summary>The play area, hidden until the camera is over the table. Dragged balls float at its height.</summary>
    public SceneObject gameplayContainer = null!;

    public SceneObject DoctorContainer = null!;
    public SceneObject PatientContainer = null!;
    public Particles Confetti = null!;
    public Light DirectionalLight = null!;
    public SceneObject BackgroundBlurObject = null!;
}
