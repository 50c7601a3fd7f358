namespace Bedside.Game;

/// <summary>What the skin-care scene hands its controller.</summary>
public sealed class PimplePopRefs : BaseMiniGameRefs
{
    public PimplePopGameplayController GameplayController = null!;
    public PimplePopCameraController CameraController = null!;
    public PimplePopUIController UIController = null!;
}
