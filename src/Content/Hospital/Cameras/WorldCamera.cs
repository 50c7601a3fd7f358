namespace Bedside.Content;

/// <summary>
/// The hospital's camera, standing at the world-view pose from which it starts and to which every pan returns, with the
/// fly-in clips into the rooms and its edge smoothing.
/// </summary>
public static class WorldCamera
{
    /// <summary>The hall's soft blue behind everything, and the dimmer one while the computer screen is read.</summary>
    public static readonly Color Sky = Palette.Sky.Lighter(0.55f);
    public static readonly Color Grey = Palette.Slate.Lighter(0.4f);

    public static SceneObject Build(CameraPoses poses)
    {
        var camera = new SceneObject("Main camera").At(poses.WorldViewPoint.LocalPosition);
        camera.LocalRotation = poses.WorldViewPoint.LocalRotation;
        camera.With(new Camera { FieldOfView = CameraPoses.TableViewFov, OrthographicSize = CameraPoses.WorldSize, Near = 0.3f, Far = 160, Background = Sky });
        var controller = new CameraController
        {
            GameViewPoint = poses.GameViewPoint,
            WorldViewPoint = poses.WorldViewPoint,
            DispatchPoint = poses.DispatchPoint,
            ComputerScreenViewPoint = poses.ComputerScreenViewPoint,
            GreyColor = Grey,
            DefaultColor = Sky,
        };
        controller.CameraAnimator = camera.Add(new Animator
        {
            Graph = FlyInClips.Graph(poses, _ => controller.CameraDispatchOutComplete(), _ => controller.PlayGameStartAnimation()),
        });
        controller.FXAAEffect = camera.Add(new FXAAEffect());
        return camera.With(controller);
    }
}
