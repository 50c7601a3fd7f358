/*
 * Halves the scaled size on each axis and gives no rounding radius; a new size invalidates the
 * measured shape.
 */
namespace Bedside.Engine;

/// <summary>A box along its object's axes.</summary>
public sealed class BoxCollider : ConvexCollider
{
    public Vector3 Size
    {
        get;
        set => Change(ref field, value);
    } = Vector3.One;

    private protected override (Vector3 HalfSize, float Radius) Dimensions(Vector3 scale) => (Size * scale / 2, 0);
}
