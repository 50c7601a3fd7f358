using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Bedside.Engine;

/// <summary>A solid collider as the solver sees it: placed about its carrier's centre of mass.</summary>
internal sealed class SolidShape(ConvexCollider collider, Solid carrier) : RigidBodyShape
{
    public ConvexCollider Collider => collider;

    public Solid Carrier => carrier;

    /// <summary>In the frame of the carrier's object.</summary>
    public Volume Local { get; set; }

    // Objects are often scaled to nothing while they pop in, and a body must still have some bulk to turn about.
    public Vector3 Size => Vector3.Max(Local.Extent * 2, new(0.01f));

    public float Bulk => Size.X * Size.Y * Size.Z;

    private Volume Placed => Local with { Center = Local.Center - carrier.CenterOfMass };

    public override void SupportMap(in JVector direction, out JVector result) => Placed.SupportMap(direction, out result);

    public override void GetCenter(out JVector point) => point = Placed.Center;

    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        var (placed, turn) = (Placed, (Quaternion)orientation);
        var bounds = (placed with { Center = (Vector3)position + turn * placed.Center, Rotation = turn * placed.Rotation }).Bounds;
        box = new(bounds.Min, bounds.Max);
    }

    /// <summary>Exact for a box and for a ball's shape; a capsule turns like the egg that fills its box.</summary>
    public override void CalculateMassInertia(out JSymmetricMatrix inertia, out JVector com, out float mass)
    {
        mass = Bulk;
        com = Placed.Center;
        var squares = Size * Size * (mass / (Local.Radius > 0 ? 20 : 12));
        var own = JSymmetricMatrix.CreateScale(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y);
        var offset = JSymmetricMatrix.Identity * com.LengthSquared() - JSymmetricMatrix.Outer(com);
        inertia = JSymmetricMatrix.Transform(own, JMatrix.CreateFromQuaternion(Local.Rotation)) + offset * mass;
    }
}
