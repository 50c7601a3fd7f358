namespace Bedside.Engine;

/// <summary>
/// Walks its object over the floor towards a destination at a steady speed. A destination that is no point at all is
/// refused; an agent told not to drive its object's position only keeps the destination.
/// </summary>
public sealed class NavigationAgent : Component
{
    public float Speed { get; set; } = 1.5f;

    public bool UpdatePosition { get; set; } = true;

    public Vector3? Destination { get; private set; }

    public bool SetDestination(Vector3 destination)
    {
        if (!float.IsFinite(destination.X) || !float.IsFinite(destination.Y) || !float.IsFinite(destination.Z))
        {
            return false;
        }

        Destination = destination;
        return true;
    }

    protected internal override void OnUpdate()
    {
        if (UpdatePosition && Destination is { } goal)
        {
            Owner.Position = Owner.Position.MoveTowards(goal with { Y = Owner.Position.Y }, Speed * Clock.Delta);
        }
    }
}
