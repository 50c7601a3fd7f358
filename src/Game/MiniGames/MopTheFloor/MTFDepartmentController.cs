namespace Bedside.Game;

/// <summary>
/// A department of the floor: where its spills may lie and the loose things in it that the machine can knock over. While
/// it takes part in a level its marker arrow is up, its props stand ready and the sign that says it is closed is away;
/// once it is done the props stand where they stood and the sign is back.
/// </summary>
public sealed class MTFDepartmentController : Component
{
    /// <summary>The room's own view, sent when the machine drives in, for a camera that frames rooms.</summary>
    public Vector3 CameraPos;
    public Vector3 CameraRotation;

    public SceneObject? Arrow;
    public SceneObject? PropToTurnOff;
    public SceneObject[] PropsInteractable = [];
    public SceneObject[] SplatterSpawnPoints = [];
    public bool IsCleaned;

    private (Vector3 Position, Quaternion Rotation)[]? _poses;

    public void Initialize()
    {
        // A department with nothing loose in it is never marked, nor put back.
        if (PropsInteractable.Length == 0)
        {
            return;
        }

        PropToTurnOff?.Active = false;
        Arrow?.Active = true;
        _poses ??= [.. PropsInteractable.Select(prop => (prop.Position, prop.Rotation))];
        foreach (var prop in PropsInteractable)
        {
            prop.Active = true;
        }
    }

    public void Reset()
    {
        if (PropsInteractable.Length == 0 || _poses is null)
        {
            return;
        }

        PropToTurnOff?.Active = true;
        Arrow?.Active = false;
        for (int i = 0; i < PropsInteractable.Length; i++)
        {
            var prop = PropsInteractable[i];
            (prop.Position, prop.Rotation) = _poses[i];

            // A prop still sliding or spinning at the end would set off again at the next start.
            if (prop.Get<Body>() is { } body)
            {
                body.Velocity = body.AngularVelocity = Vector3.Zero;
            }

            prop.Active = false;
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Owner.Tag == "Player")
        {
            MopTheFloorEventManager.DoFireUpdateCameraTransformEvent(CameraPos, CameraRotation);
        }
    }
}
