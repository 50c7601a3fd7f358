namespace Bedside.Engine;

/// <summary>How a collider has moved, as far as triggers care.</summary>
internal sealed class Passage
{
    // Nothing in the game travels this far in a step. It was put there, and has not passed through what lies between.
    private const float JumpDistance = 5;

    private int? _version;
    private Vector3 _center;

    /// <summary>Whether it appeared, moved or changed since the step before.</summary>
    public bool HasChanged { get; private set; }

    /// <summary>False for scenery: it has no body and has stood still since it appeared.</summary>
    public bool IsMobile { get; private set; }

    public Vector3 Travel { get; private set; }

    /// <summary>The box around everywhere that it has been since the step before.</summary>
    public Bounds Reach { get; private set; }

    public void Restart() => (_version, IsMobile) = (null, false);

    public void Follow(ConvexCollider collider)
    {
        collider.Measure();
        HasChanged = _version != collider.Version;
        if (!HasChanged && Travel == Vector3.Zero)
        {
            return;
        }

        var travel = _version is null ? Vector3.Zero : collider.Volume.Center - _center;
        var bounds = collider.Bounds;
        IsMobile = _version is not null || collider.Body is not null;
        Travel = travel.Length() < JumpDistance ? travel : Vector3.Zero;
        Reach = bounds.Union(new(bounds.Min - Travel, bounds.Max - Travel));
        (_version, _center) = (collider.Version, collider.Volume.Center);
    }

    public bool MayMeet(Passage other) =>
        Vector3.LessThanOrEqualAll(Reach.Min, other.Reach.Max) && Vector3.LessThanOrEqualAll(other.Reach.Min, Reach.Max);
}
