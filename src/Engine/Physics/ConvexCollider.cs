/*
 * Places a shape, given as a half size and a radius by its subclass, in the world as a Volume,
 * which rays and contact tests then use. The base class calls Place when the pose has changed or a
 * setter has invalidated it, so Volume is current only after Measure.
 */
namespace Bedside.Engine;

/// <summary>A box, sphere or capsule: solid to bodies, or else a trigger that reports what passes through it.</summary>
public abstract class ConvexCollider : Collider
{
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    public Vector3 Center
    {
        get;
        set => Change(ref field, value);
    }

    internal Volume Volume { get; private set; }

    internal Passage Passage { get; } = new();

    protected internal override void OnEnable()
    {
        base.OnEnable();
        Physics.Triggers.Add(this);
    }

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Physics.Triggers.Remove(this);
        Physics.Solver?.Remove(this);
    }

    /// <summary>
    /// Clears the measured pose, so the next Measure places the shape again and raises Version,
    /// even if the value is the same.
    /// </summary>
    private protected void Change<T>(ref T setting, T value)
    {
        setting = value;
        Invalidate();
    }

    private protected abstract (Vector3 HalfSize, float Radius) Dimensions(Vector3 scale);

    private protected override Bounds Place()
    {
        // A mirroring, negative scale must not yield negative sizes.
        var (halfSize, radius) = Dimensions(Vector3.Abs(Owner.WorldScale));
        Volume = new(Owner.ToWorld(Center), Owner.Rotation, halfSize, radius);
        return Volume.Bounds;
    }

    private protected override bool Intersect(in Ray ray, float enter, out RayHit hit)
    {
        hit = default;
        if (Volume.Contains(ray.Origin) || !Volume.Raycast(ray, enter, out float distance, out var normal))
        {
            return false;
        }

        hit = new(this, ray.At(distance), normal, distance, Vector2.Zero);
        return true;
    }
}
