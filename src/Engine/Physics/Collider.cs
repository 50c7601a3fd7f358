using Jitter2.LinearMath;

namespace Bedside.Engine;

/// <summary>A shape that rays can hit. It follows its object's pose and scale, and does not exist while the object is hidden.</summary>
public abstract class Collider : Component
{
    private int? _measuredPose;
    private JBoundingBox _box;

    /// <summary>The body that carries this collider: the nearest one on its object or above.</summary>
    public Body? Body => Owner.GetInParents<Body>() is { IsRunning: true } body ? body : null;

    /// <summary>The box around the shape in the world.</summary>
    public Bounds Bounds
    {
        get
        {
            Measure();
            return new(_box.Min, _box.Max);
        }
    }

    /// <summary>Rises each time that the shape is found to have moved or changed.</summary>
    internal int Version { get; private set; }

    internal void Measure()
    {
        if (_measuredPose != Owner.PoseVersion)
        {
            var bounds = Place();
            _box = new(bounds.Min, bounds.Max);
            _measuredPose = Owner.PoseVersion;
            Version++;
        }
    }

    internal void Invalidate() => _measuredPose = null;

    internal virtual bool Raycast(in Ray ray, float reach, out RayHit hit)
    {
        Measure();
        hit = default;
        return _box.RayIntersect(ray.Origin, ray.Direction, out float enter) && enter <= reach
            && Intersect(ray, enter, out hit) && hit.Distance <= reach;
    }

    protected internal override void OnEnable() => Physics.Colliders.Add(this);

    protected internal override void OnDisable() => Physics.Colliders.Remove(this);

    /// <summary>Works out the shape in the world and gives the box around it.</summary>
    private protected abstract Bounds Place();

    /// <summary>Meets a ray that reaches the shape's box after the distance <paramref name="enter"/>.</summary>
    private protected abstract bool Intersect(in Ray ray, float enter, out RayHit hit);
}
