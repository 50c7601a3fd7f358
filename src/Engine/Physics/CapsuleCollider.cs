/*
 * Reduces a capsule to a half segment along its Y axis and a radius round it.
 */
namespace Bedside.Engine;

/// <summary>A capsule along its object's up axis.</summary>
public sealed class CapsuleCollider : ConvexCollider
{
    public float Radius
    {
        get;
        set => Change(ref field, value);
    } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height
    {
        get;
        set => Change(ref field, value);
    } = 2;

    private protected override (Vector3 HalfSize, float Radius) Dimensions(Vector3 scale)
    {
        float radius = Radius * MathF.Max(scale.X, scale.Z);
        // At unit scale, height 2 and radius 0.5 leave 1 − 0.5 = 0.5; a height below the diameter
        // gives a sphere.
        return (new(0, MathF.Max(Height * scale.Y / 2 - radius, 0), 0), radius);
    }
}
