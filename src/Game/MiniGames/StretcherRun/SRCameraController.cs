/*
 * Supplies the shared follow camera with this game's tuning, looked up in the static configs at
 * each read.
 */
namespace Bedside.Game;

/// <summary>The stretcher run's follow camera.</summary>
public sealed class SRCameraController : StretcherCamera
{
    protected override StretcherPushGameConfig Config => Configs.StretcherRunGameConfigs;

    protected override float CameraSmoothSpeed => Configs.StretcherRunViewConfigs.cameraSmoothSpeed;
}
