/*
 * Holds the scene objects the x-ray game needs as public fields to be filled from outside. The
 * null! only quiets the compiler, so a field left unset fails where it is first used.
 */
namespace Bedside.Game;

/// <summary>What the x-ray scene hands its controller.</summary>
public sealed class XrayRefs : BaseMiniGameRefs
{
    public XrayCharacterController XrayCharacterController = null!;
    public XrayCameraController XrayCameraController = null!;
    public XrayInputController XrayInputController = null!;
    public XrayTabletMovementController XrayTabletMovementController = null!;
    public XrayPropsController XrayPropsController = null!;
    public XrayUiController XrayUiController = null!;
    public LevelProgressHandler LevelProgressHandler = null!;
    public XrayScanningController XrayScanner = null!;
    public Particles EmojiParticle = null!;
}
