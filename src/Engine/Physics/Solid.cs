/*
 * Keeps one Jitter body in step with one scene object and the collider shapes it carries. Attach,
 * Detach and Refit only edit the shape list and mark it as reshaped. Nothing reaches the twin
 * until Push, which rebuilds its shapes if they are marked and moves it if the object's pose
 * differs from the remembered one.
 */
using Jitter2;
using Jitter2.Dynamics;

namespace Bedside.Engine;

/// <summary>An object's twin in the solver. By itself it is scenery, which stands wherever its object is put.</summary>
internal class Solid
{
    private Vector3 _position;
    private Quaternion _rotation;
    /// <summary>
    /// Starts true, so that the first Push places the twin and gives it its shapes.
    /// </summary>
    private bool _isReshaped = true;

    public Solid(World world, SceneObject owner)
    {
        Owner = owner;
        Twin = world.CreateRigidBody();
        Twin.Tag = this;
        Twin.Friction = 0;
        Twin.MotionType = MotionType.Static;
    }

    public SceneObject Owner { get; }

    public RigidBody Twin { get; }

    public List<SolidShape> Shapes { get; } = [];

    /// <summary>From the object's origin, along its axes.</summary>
    public Vector3 CenterOfMass { get; private set; }

    public SolidShape Attach(ConvexCollider collider)
    {
        var shape = new SolidShape(collider, this) { Local = InOwnFrame(collider) };
        Shapes.Add(shape);
        _isReshaped = true;
        return shape;
    }

    public void Detach(SolidShape shape)
    {
        Shapes.Remove(shape);
        _isReshaped = true;
    }

    /// <summary>
    /// Compares in the object's own frame, so an object that moves along with its collider causes
    /// no rebuild, nor does a difference below the tolerance of IsCloseTo.
    /// </summary>
    public void Refit(SolidShape shape)
    {
        var local = InOwnFrame(shape.Collider);
        if (!local.IsCloseTo(shape.Local))
        {
            shape.Local = local;
            _isReshaped = true;
        }
    }

    /// <summary>Brings the twin in line with whatever the game has done to the object.</summary>
    public virtual void Push()
    {
        if (_isReshaped)
        {
            // Shapes place themselves about CenterOfMass, so they come off before it changes and
            // go back on below, once the twin has its new pose.
            Twin.ClearShapes(MassInertiaUpdateMode.Preserve);
            CenterOfMass = FindCenterOfMass();
        }

        if (_isReshaped || HasBeenMoved)
        {
            RememberPose();
            Twin.Orientation = Quaternion.Normalize(_rotation);
            // The twin sits at the centre of mass: an unrotated object at (0, 1, 0) with its
            // centre at (0, 0.5, 0) puts it at (0, 1.5, 0).
            Twin.Position = _position + _rotation * CenterOfMass;
        }

        if (_isReshaped)
        {
            _isReshaped = false;
            Twin.AddShapes(Shapes, MassInertiaUpdateMode.Preserve);
            OnReshaped();
        }
    }

    protected bool HasBeenMoved => Owner.Position != _position || Owner.Rotation != _rotation;

    protected void RememberPose() => (_position, _rotation) = (Owner.Position, Owner.Rotation);

    protected virtual void OnReshaped() { }

    private Volume InOwnFrame(ConvexCollider collider) => collider.Volume.RelativeTo(Owner.Position, Owner.Rotation);

    /// <summary>
    /// Averages the shapes' centres by bulk: bulks of 1 at x = 0 and 3 at x = 4 give 12 / 4 = 3.
    /// Without shapes it is the object's origin.
    /// </summary>
    private Vector3 FindCenterOfMass()
    {
        var (moment, bulk) = (Vector3.Zero, 0f);
        foreach (var shape in Shapes)
        {
            moment += shape.Local.Center * shape.Bulk;
            bulk += shape.Bulk;
        }

        return bulk > 0 ? moment / bulk : Vector3.Zero;
    }
}
