/*
 * Runs the Jitter world in a fixed order: changed colliders are mirrored, bodies take their
 * objects' poses, joints are linked, the world steps, and the bodies then hand their results back
 * before contacts are reported. Each Body has one MovingSolid that carries all its solid
 * colliders, while a solid collider without a body gets a Solid to itself. Dictionaries tie
 * colliders, bodies and joints to their counterparts, so a body must be added before a step meets
 * its colliders.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Dynamics.Constraints;

namespace Bedside.Engine;

/// <summary>Mirrors bodies and solid colliders into a Jitter world, steps it and hands the result back to their objects.</summary>
internal sealed class Solver : IBroadPhaseFilter, IDisposable
{
    private readonly World _world;
    private readonly List<MovingSolid> _bodies = [];
    private readonly Dictionary<Body, MovingSolid> _twins = [];
    /// <summary>
    /// The version last mirrored, and the shape made for it, which is null for a trigger.
    /// </summary>
    private readonly Dictionary<ConvexCollider, (int Version, SolidShape? Shape)> _colliders = [];
    private readonly Contacts _contacts = new();
    private readonly Dictionary<Joint, JointLink> _links = [];
    /// <summary>
    /// Holds each linked pair in both orders, so that the filter needs one lookup whichever way
    /// round the shapes come.
    /// </summary>
    private readonly HashSet<(Solid, Solid)> _linked = [];

    public Solver() => _world = new() { SolveMode = SolveMode.Deterministic, SolverIterations = (10, 4), BroadPhaseFilter = this };

    public bool HasBodies => _bodies.Count > 0;

    public void Add(Body body)
    {
        // Parents come first, or moving one would drag along a child that has already been placed.
        int firstChild = _bodies.FindIndex(other => other.Owner.IsWithin(body.Owner));
        // With [car, hand] in the list, an arm that holds the hand goes in at 1, giving [car, arm,
        // hand].
        _bodies.Insert(firstChild < 0 ? _bodies.Count : firstChild, _twins[body] = new(_world, body));
    }

    public void Remove(Body body)
    {
        if (_twins.Remove(body, out var twin))
        {
            // Forgetting the colliders as well makes the next step mirror them afresh, onto
            // another body or as scenery.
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
            // A scenery solid was made for this one collider and goes with it, whereas a body's
            // solid outlives its shapes.
            Discard(shape.Carrier);
        }
    }

    public void Remove(Joint joint)
    {
        if (_links.Remove(joint, out var link))
        {
            Unlink(link);
        }
    }

    public void Step(List<ConvexCollider> colliders, List<Joint> joints)
    {
        foreach (var collider in colliders)
        {
            Mirror(collider);
        }

        // Pushing follows mirroring, so that new shapes are included, and precedes linking,
        // because a joint is pinned where its bodies lie at that moment.
        _bodies.ForEach(static body => body.Push());
        joints.ForEach(Link);
        _world.Gravity = Physics.Gravity;
        _world.Step(Clock.Delta, multiThread: false);
        _bodies.ForEach(static body => body.Pull());
        _contacts.Report(_bodies);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>A load that rides on a body must not push the body that carries it, nor may two limbs of one joint.</summary>
    bool IBroadPhaseFilter.Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        // The casts require each proxy in this world to be a SolidShape.
        var (a, b) = ((SolidShape)proxyA, (SolidShape)proxyB);
        return !Rides(a, b) && !Rides(b, a) && !_linked.Contains((a.Carrier, b.Carrier));
    }

    /// <summary>
    /// Only a kinematic load counts. A dynamic body below another still collides with it, unless a
    /// joint links the two.
    /// </summary>
    private static bool Rides(SolidShape load, SolidShape on) =>
        load.Carrier is MovingSolid { Body.IsKinematic: true } && load.Carrier.Owner.IsWithin(on.Carrier.Owner);

    /// <summary>
    /// Pins a joint's two bodies together once both are in the world, as they lie then, and again whenever either has
    /// left the world and come back, which takes the old constraints with it.
    /// </summary>
    private void Link(Joint joint)
    {
        MovingSolid? body = null, connected = null;
        bool hasEnds = joint.Owner.GetInParents<Body>() is { IsRunning: true } own && joint.ConnectedBody is { IsRunning: true } other
            && _twins.TryGetValue(own, out body) && _twins.TryGetValue(other, out connected) && body != connected;
        if (_links.TryGetValue(joint, out var link))
        {
            // An intact link between the same two bodies is kept; rebuilding it would pin the
            // joint anew in its present pose.
            if (hasEnds && link.Body == body && link.ConnectedBody == connected && link.IsValid)
            {
                return;
            }

            _links.Remove(joint);
            Unlink(link);
        }

        if (!hasEnds)
        {
            return;
        }

        var axis = (joint.Owner.Rotation * joint.Axis).Normalized;
        var socket = _world.CreateConstraint<BallSocket>(body!.Twin, connected!.Twin);
        socket.Initialize(joint.Owner.ToWorld(joint.Anchor));
        List<Constraint> constraints = [socket];
        // A limit of 180 or more adds no constraint, and a zero axis leaves only the socket. A
        // swing of 0 is held as 1 degree.
        if (joint.SwingLimit < 180 && axis != Vector3.Zero)
        {
            var cone = _world.CreateConstraint<ConeLimit>(body.Twin, connected.Twin);
            cone.Initialize(axis, AngularLimit.FromDegree(0, Maths.Clamp(joint.SwingLimit, 1, 179)));
            constraints.Add(cone);
        }

        if (joint.TwistLimit < 180 && axis != Vector3.Zero)
        {
            var twist = _world.CreateConstraint<TwistAngle>(body.Twin, connected.Twin);
            float limit = Maths.Clamp(joint.TwistLimit, 0, 179);
            // The limit applies both ways: 30 allows from -30 to 30 degrees.
            twist.Initialize(axis, axis, AngularLimit.FromDegree(-limit, limit));
            constraints.Add(twist);
        }

        // A sleeping body would not respond to its new constraints until something else woke it.
        body.Twin.SetActivationState(true);
        connected.Twin.SetActivationState(true);
        _links[joint] = new(body, connected, [.. constraints]);
        _linked.Add((body, connected));
        _linked.Add((connected, body));
    }

    private void Unlink(JointLink link)
    {
        _linked.Remove((link.Body, link.ConnectedBody));
        _linked.Remove((link.ConnectedBody, link.Body));
        // Constraints that went with a removed body are no longer valid and are passed over.
        foreach (var constraint in link.Constraints.Where(static constraint => constraint.IsValid))
        {
            _world.Remove(constraint);
        }
    }

    private void Mirror(ConvexCollider collider)
    {
        // Measuring comes before the comparison, which relies on an up-to-date version.
        collider.Measure();
        if (_colliders.TryGetValue(collider, out var entry) && entry.Version == collider.Version)
        {
            return;
        }

        var (shape, body) = (entry.Shape, collider.Body);
        // A shape is dropped when its collider turns into a trigger or changes body. For scenery
        // the cast gives null, which matches having no body, so the shape is kept until a body
        // appears.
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
                // Scenery is not among the bodies that Step pushes, so it is placed here, and only
                // when its collider's version has changed.
                shape.Carrier.Push();
            }
        }

        _colliders[collider] = (collider.Version, shape);
    }

    private void Discard(Solid solid)
    {
        // Whatever rested on or hung from this solid may be asleep and would stay in mid-air. It
        // is woken first, while the twin still knows its connections.
        foreach (var neighbour in solid.Twin.Connections)
        {
            neighbour.SetActivationState(true);
        }

        _contacts.Forget(solid);
        _world.Remove(solid.Twin);
    }
}
