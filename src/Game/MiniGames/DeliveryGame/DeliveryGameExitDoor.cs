namespace Bedside.Game;

/// <summary>
/// A door of the lobby that an item belongs to. While it is the exit it glows, its doorway is clear and its trigger is
/// on; when the stretcher arrives, the item's parts hop off the stretcher into their places here one by one.
/// </summary>
public sealed class DeliveryGameExitDoor : Component
{
    private const float Lead = 0.01f;
    private const float Hop = 2;

    public SceneObject _propObject = null!;
    public SceneObject _highlightObject = null!;
    public SceneObject _particleContainer = null!;
    public Collider _collider = null!;
    public SceneObject[] _objectsToHide = [];

    /// <summary>The leaves that swing open into the room behind while the door is the exit.</summary>
    public SwingDoor? _leaves;

    private Sequence? _placing;

    /// <summary>The item as delivered here.</summary>
    public SceneObject PropObject => _propObject;

    public bool IsOpen => _collider.Enabled;

    public void OpenDoor() => SetOpen(true);

    public void CloseDoor()
    {
        _placing?.Kill();
        _placing = null;
        SetOpen(false);
    }

    public void SetParticle(SceneObject particle)
    {
        particle.SetParent(_particleContainer);
        particle.LocalPosition = Vector3.Zero;
    }

    /// <summary>Moves the item's parts from where they lie on the stretcher to their places, one after another.</summary>
    public Sequence PlayPlaceAnimation(SceneObject carried)
    {
        var placed = _propObject;
        var rest = placed.Children.Select(part => (part.Position, part.Rotation, part.LocalScale)).ToArray();
        var sequence = new Sequence().AppendInterval(Lead).AppendCallback(() =>
        {
            carried.Active = false;
            _highlightObject.Active = false;
            placed.Active = true;
            for (int i = 0; i < placed.Children.Count && i < carried.Children.Count; i++)
            {
                var (from, to) = (carried.Children[i], placed.Children[i]);
                (to.Position, to.Rotation, to.LocalScale) = (from.Position, from.Rotation, from.LocalScale);
            }
        });
        for (int i = 0; i < carried.Children.Count && i < placed.Children.Count; i++)
        {
            var part = placed.Children[i];
            var (position, rotation, scale) = rest[i];
            sequence.Append(new Sequence()
                .Append(part.TweenPosition(position + (Vector3.Up * Hop), 0.25f).Eased(Ease.Linear))
                .Insert(0.25f, part.TweenPosition(position, 0.15f).Eased(Ease.Linear))
                .Insert(0, part.TweenRotation(rotation, 0.2f).Eased(Ease.Linear))
                .Insert(0, part.TweenScale(scale, 0.2f).Eased(Ease.Linear)));
        }

        return _placing = sequence;
    }

    private void SetOpen(bool open)
    {
        _propObject.Active = false;
        _highlightObject.Active = open;
        _collider.Enabled = open;
        foreach (var blocker in _objectsToHide)
        {
            blocker.Active = !open;
        }

        if (open)
        {
            _leaves?.Open();
        }
        else
        {
            _leaves?.Close();
        }
    }
}
