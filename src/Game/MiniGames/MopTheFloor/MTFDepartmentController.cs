namespace Bedside.Game;

/// <summary>
/// A department of the floor: where its spills may lie and the loose things in it that the machine can knock over. Its
/// props show only while it takes part in a level, and stand where they stood once it is done.
/// </summary>
public sealed class MTFDepartmentController : Component
{
    public SceneObject[] SplatterSpawnPoints = [];
    public SceneObject[] Props = [];

    private (Vector3 Position, Quaternion Rotation)[]? _poses;

    public void Initialize()
    {
        _poses ??= [.. Props.Select(prop => (prop.Position, prop.Rotation))];
        foreach (var prop in Props)
        {
            prop.Active = true;
        }
    }

    public void Reset()
    {
        if (_poses is null)
        {
            return;
        }

        for (int i = 0; i < Props.Length; i++)
        {
            var prop = Props[i];
            (prop.Position, prop.Rotation) = _poses[i];

            // A prop still sliding or spinning at the end would set off again at the next start.
            if (prop.Get<Body>() is { } body)
            {
                body.Velocity = body.AngularVelocity = Vector3.Zero;
            }

            prop.Active = false;
        }
    }
}
