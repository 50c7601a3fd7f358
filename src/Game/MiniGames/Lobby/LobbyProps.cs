namespace Bedside.Game;

/// <summary>
/// The lobby's own furniture, shown in place of the hospital's for the game, and the loose pieces that the stretcher can
/// shove about, which are put back where they stood at the scene's first load, and at rest, when a level is put away.
/// </summary>
public abstract class LobbyProps : Component
{
    public SceneObject OriginalProps = null!;
    public SceneObject Environment = null!;
    public List<SceneObject> PropsInteractable = [];
    public List<SceneObject> PropsToTurnOff = [];

    protected List<PropTransform>? _prop;

    /// <summary>The game's own props, shown while it plays.</summary>
    protected abstract SceneObject GameProps { get; }

    public void GetPropTransform() => _prop ??= [.. PropsInteractable.Select(prop => new PropTransform(prop.Position, prop.Rotation))];

    public void SetPropTransform()
    {
        if (_prop is null)
        {
            return;
        }

        for (int i = 0; i < PropsInteractable.Count; i++)
        {
            var prop = PropsInteractable[i];
            (prop.Position, prop.Rotation) = (_prop[i].position, _prop[i].rotation);

            // A prop still sliding or spinning when the level ends would set off again at the next start.
            if (prop.Get<Body>() is { } body)
            {
                body.Velocity = body.AngularVelocity = Vector3.Zero;
            }
        }
    }

    protected void SetPropsStatus(bool status)
    {
        GameProps.Active = status;
        PropsToTurnOff.ForEach(other => other.Active = !status);
    }

    /// <summary>A loose prop's pose at the scene's first load.</summary>
    public sealed record PropTransform(Vector3 position, Quaternion rotation);
}
