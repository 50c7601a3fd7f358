namespace Bedside.Content;

/// <summary>
/// Where the world camera stands. Each pose is a marker whose local position and rotation the camera takes; the world
/// view is also where the camera starts. The camera's own settings are here too, so that they agree with the poses.
/// </summary>
public sealed record CameraPoses(SceneObject Root, SceneObject GameViewPoint, SceneObject WorldViewPoint, SceneObject DispatchPoint, SceneObject ComputerScreenViewPoint)
{
    /// <summary>The field of view at the desk, which is also the camera's own.</summary>
    public const float TableViewFov = 52;

    /// <summary>The orthographic size from which the world view opens, and the range that zooming keeps to.</summary>
    public const float WorldSize = 16;
    public static readonly ValueRange ZoomSize = new(7, 26);

    /// <summary>The camera's x and z while panning: the whole building and the street can be brought to the middle.</summary>
    public static readonly ValueRange XBound = new(Plan.Road + Plan.WorldOffset, Plan.Building.Max.X - Plan.Cell / 2 + Plan.WorldOffset);
    public static readonly ValueRange ZBound = new(Plan.Building.Min.Y + 3, Plan.Building.Max.Y - 3);

    /// <summary>The pitch of the desk view: the desk at the bottom, the patient's face and the door behind.</summary>
    public const float DeskPitch = 15;

    public static CameraPoses Build()
    {
        var desk = Marker("GameViewPoint", new(3.7f, 2.3f, 0), new(DeskPitch, 270, 0));

        // The world view shows the reception and its neighbours first.
        var world = Marker("WorldViewPoint", Plan.CameraOver(new(2, 0, 0)), new(Plan.WorldPitch, Plan.WorldYaw, 0));

        // Back from a game the camera slides in to the desk from a little way behind it, looking the same way.
        var dispatch = Marker("DispatchPoint", new(5.4f, 2.8f, 0), new(DeskPitch, 270, 0));
        var computer = Marker("ComputerScreenViewPoint", Reception.ComputerScreen + new Vector3(1.25f, 0.25f, 0), new(10, 270, 0));
        return new(Shapes.Group("Camera poses", desk, world, dispatch, computer), desk, world, dispatch, computer);
    }

    private static SceneObject Marker(string name, Vector3 position, Vector3 angles) => Shapes.Group(name).At(position).Turned(angles.X, angles.Y, angles.Z);
}
