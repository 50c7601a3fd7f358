namespace Bedside.Engine;

// Where the object is. The world pose is worked out when it is asked for, and kept until something above it moves.
public sealed partial class SceneObject
{
    private Matrix4x4 _worldMatrix;
    private Quaternion _worldRotation;
    private bool _stale = true;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            MarkMoved();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Resolve();
            return _worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Parent.Rotation.Inverted * value);
    }

    /// <summary>Reads back within 0..360 on each axis.</summary>
    public Vector3 LocalEulerAngles { get => LocalRotation.EulerAngles; set => LocalRotation = Quaternion.Euler(value); }

    public Vector3 EulerAngles { get => Rotation.EulerAngles; set => Rotation = Quaternion.Euler(value); }

    public Vector3 Forward { get => Rotation * Vector3.Forward; set => Rotation = Quaternion.Look(value); }

    public Vector3 Up { get => Rotation * Vector3.Up; set => Rotation = Quaternion.FromTo(Vector3.Up, value); }

    public Vector3 Right { get => Rotation * Vector3.Right; set => Rotation = Quaternion.FromTo(Vector3.Right, value); }

    /// <summary>The scale along the object's own axes, with that of its parents.</summary>
    public Vector3 WorldScale => new(
        Vector3.Dot(WorldMatrix.X.AsVector3(), Right),
        Vector3.Dot(WorldMatrix.Y.AsVector3(), Up),
        Vector3.Dot(WorldMatrix.Z.AsVector3(), Forward));

    /// <summary>The largest of <see cref="WorldScale"/>'s axes, unsigned: how large the object's own units are in the world.</summary>
    internal float LargestScale
    {
        get
        {
            var scale = Vector3.Abs(WorldScale);
            return MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        }
    }

    public Matrix4x4 LocalMatrix
    {
        get
        {
            var matrix = Matrix4x4.CreateFromQuaternion(LocalRotation);
            return Matrix4x4.Create(matrix.X * LocalScale.X, matrix.Y * LocalScale.Y, matrix.Z * LocalScale.Z, new Vector4(LocalPosition, 1));
        }
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            Resolve();
            return ref _worldMatrix;
        }
    }

    /// <summary>Changes whenever the world pose may have changed since it was last read.</summary>
    public int PoseVersion { get; private set; }

    /// <summary>The world position of a local point.</summary>
    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, WorldMatrix);

    /// <summary>The local position of a world point; zero along an axis that is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 point) => (LocalRotation.Inverted * ((Parent?.ToLocal(point) ?? point) - LocalPosition)).DividedBy(LocalScale);

    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized != Vector3.Zero)
        {
            Forward = point - Position;
        }
    }

    /// <summary>Swings the object round a world axis through a world point.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Quaternion.AngleAxis(degrees, axis);
        Position = point + turn * (Position - point);
        Rotation = turn * Rotation;
    }

    public void ResetLocalPose() => (LocalPosition, LocalRotation, LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.One);

    private void KeepWorldScale(Vector3 scale)
    {
        LocalScale = Vector3.One;
        LocalScale = scale.DividedBy(WorldScale);
    }

    private void MarkMoved()
    {
        if (_stale)
        {
            return;
        }

        _stale = true;
        PoseVersion++;
        foreach (var child in _children)
        {
            child.MarkMoved();
        }
    }

    private void Resolve()
    {
        if (_stale)
        {
            _worldMatrix = Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;
            _worldRotation = Parent is null ? LocalRotation : Parent._worldRotation * LocalRotation;
            _stale = false;
        }
    }
}
