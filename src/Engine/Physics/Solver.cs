using Jitter2;
using Jitter2.Collision;

namespace Bedside.Engine;

/// <summary>Mirrors bodies and solid colliders into a Jitter world, steps it and hands the result back to their objects.</summary>
internal sealed class Solver : IBroadPhaseFilter, IDisposable
{
    private readonly World _world;
    private readonly List<MovingSolid> _bodies = [];
    private readonly Dictionary<Body, MovingSolid> _twins = [];
    private readonly Dictionary<ConvexCollider, (int Version, SolidShape? Shape)> _colliders = [];
    private readonly Contacts _contacts = new();

    public Solver() => _world = new() { SolveMode = SolveMode.Deterministic, SolverIterations = (10, 4), BroadPhaseFilter = this };

    public bool HasBodies => _bodies.Count > 0;

    public void Add(Body body)
    {
        // Parents come first, or moving one would drag along a child that has already been placed.
        int firstChild = _bodies.FindIndex(other => other.Owner.IsWithin(body.Owner));
        _bodies.Insert(firstChild < 0 ? _bodies.Count : firstChild, _twins[body] = new(_world, body));
    }

    public void Remove(Body body)
    {
        if (_twins.Remove(body, out var twin))
        {
            twin.Shapes.ForEach(shape => _colliders.Remove(shape.Collider));
            _bodies.Remove(twin);
            Discard(twin);
        }
    }

    public void Remove(ConvexCollider collider)
    {
        if (!_colliders.Remove(collider, out var entry) || entry.Shape is not { } shape)
        {
            return;
        }

        if (shape.Carrier is MovingSolid)
        {
            shape.Carrier.Detach(shape);
        }
        else
        {
            Discard(shape.Carrier);
        }
    }

    public void Step(List<ConvexCollider> colliders)
    {
        foreach (var collider in colliders)
        {
            Mirror(collider);
        }

        _bodies.ForEach(static body => body.Push());
        _world.Gravity = Physics.Gravity;
        _world.Step(Clock.Delta, multiThread: false);
        _bodies.ForEach(static body => body.Pull());
        _contacts.Report(_bodies);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>A load that rides on a body must not push the body that carries it.</summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB) =>
        !Rides((SolidShape)proxyA, (SolidShape)proxyB) && !Rides((SolidShape)proxyB, (SolidShape)proxyA);

    private static bool Rides(SolidShape load, SolidShape on) =>
        load.Carrier is MovingSolid { Body.IsKinematic: true } && load.Carrier.Owner.IsWithin(on.Carrier.Owner);

    private void Mirror(ConvexCollider collider)
    {
        collider.Measure();
        if (_colliders.TryGetValue(collider, out var entry) && entry.Version == collider.Version)
        {
            return;
        }

        var (shape, body) = (entry.Shape, collider.Body);
        if (shape is not null && (collider.IsTrigger || (shape.Carrier as MovingSolid)?.Body != body))
        {
            Remove(collider);
            shape = null;
        }

        if (!collider.IsTrigger)
        {
            shape ??= (body is null ? new Solid(_world, collider.Owner) : _twins[body]).Attach(collider);
            shape.Carrier.Refit(shape);
            if (body is null)
            {
                shape.Carrier.Push();
            }
        }

        _colliders[collider] = (collider.Version, shape);
    }

    private void Discard(Solid solid)
    {
        foreach (var neighbour in solid.Twin.Connections)
        {
            neighbour.SetActivationState(true);
        }

        _contacts.Forget(solid);
        _world.Remove(solid.Twin);
    }
}
