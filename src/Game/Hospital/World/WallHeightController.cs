/*
 * Scales the wall container to one of two heights, chosen by camera view. Both are worked out on
 * waking, and events, heard only while the component is enabled, then either snap the walls or
 * tween them.
 */
namespace Bedside.Game;

/// <summary>Raises the walls around the desk view and sinks them so that the rooms can be seen from above.</summary>
public sealed class WallHeightController : Component
{
    private const float ChangeTime = 0.5f;

    public SceneObject WallContainer = null!;

    private Vector3 _worldViewHeight;
    private Vector3 _gameViewHeight;
    private Tween? _wallSequence;

    public Vector3 GetHeight(CameraView cameraView) => cameraView == CameraView.Perspective ? _gameViewHeight : _worldViewHeight;

    protected override void OnWake()
    {
        // Only Y is replaced, so the walls keep their laid-out width and depth.
        _worldViewHeight = WallContainer.LocalScale with { Y = Configs.ViewConfigs.WorldViewWallHeight };
        _gameViewHeight = WallContainer.LocalScale with { Y = Configs.ViewConfigs.GameViewWallHeight };
        ForceSetWallHeight(CameraView.Perspective);
    }

    protected override void OnEnable()
    {
        EventManager.OnForceSetWallHeight += ForceSetWallHeight;
        EventManager.OnChangeWallHeight += ChangeWallHeight;
    }

    protected override void OnDisable()
    {
        EventManager.OnForceSetWallHeight -= ForceSetWallHeight;
        EventManager.OnChangeWallHeight -= ChangeWallHeight;
    }

    private void ForceSetWallHeight(CameraView cameraView)
    {
        // A tween still running would overwrite the snapped height on its next step.
        _wallSequence?.Kill();
        WallContainer.LocalScale = GetHeight(cameraView);
    }

    private void ChangeWallHeight(CameraView cameraView)
    {
        _wallSequence?.Kill();
        // OutBack carries the walls slightly past the target before they settle.
        _wallSequence = WallContainer.TweenScale(GetHeight(cameraView), ChangeTime).Eased(Ease.OutBack);
    }
}
