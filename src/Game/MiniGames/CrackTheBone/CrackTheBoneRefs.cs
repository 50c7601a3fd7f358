namespace Bedside.Game;

/// <summary>What the bone-setting scene hands its controller.</summary>
public sealed class CrackTheBoneRefs : BaseMiniGameRefs
{
    public CTB_CameraController Camera = null!;
    public CTB_InputManager InputManager = null!;
    public CrackTheBoneUIController UiController = null!;
    public CTB_BedViewController BedViewController = null!;
    public CTB_PainAreaController PainAreaController = null!;
    public SceneObject CharacterContainer = null!;

    /// <summary>The patient as placed in the scene; each level lies down a fresh copy of it.</summary>
    public CTB_CharacterRefs CharacterRefs = null!;
    public Particles CrackParticle = null!;
    public Particles EmojiParticle = null!;
}
