namespace Bedside.Game;

/// <summary>What the dentist's scene hands its controller.</summary>
public sealed class DentistRefs : BaseMiniGameRefs
{
    public DentistCameraController Camera = null!;
    public SceneObject ToolsContainer = null!;

    /// <summary>Carries the input manager; active only during play.</summary>
    public SceneObject InputObject = null!;
    public Particles ConfettiParticles = null!;
    public DentistMouthController MouthController = null!;
    public DentistWorldPivotController WorldPivotController = null!;
    public DentistCharacterRefs CharacterRefs = null!;
    public DentistUIController UIController = null!;
}
