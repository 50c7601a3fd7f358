namespace Bedside.Game;

/// <summary>Draws shadows far in the world view and near at the desk, and lets a mini-game choose its own distance.</summary>
public sealed class QualitySettingsController
{
    public QualitySettingsController()
    {
        EventManager.OnChangeWallHeight += OnChangeWallHeight;
        EventManager.OnSetShadowDistance += OnSetShadowDistance;
        EventManager.OnResetShadowDistanceToTableView += OnResetShadowDistanceToTableView;
    }

    private static void OnChangeWallHeight(CameraView cameraView) => Quality.ShadowDistance = cameraView == CameraView.Orthographic
        ? Configs.ViewConfigs.ShadowDistanceInWorldView
        : Configs.ViewConfigs.ShadowDistanceInTableView;

    private static void OnSetShadowDistance(float value) => Quality.ShadowDistance = value;

    private static void OnResetShadowDistanceToTableView() => Quality.ShadowDistance = Configs.ViewConfigs.ShadowDistanceInTableView;
}
