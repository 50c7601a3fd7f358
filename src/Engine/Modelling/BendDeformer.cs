namespace Bedside.Engine;

/// <summary>
/// Curls a thin sheet off the surface it lies on, as a mask is peeled: a roll that starts at one corner of the sheet and
/// travels across it along <see cref="Direction"/>, lifting what it has passed. <see cref="Offset"/> 0.5 leaves the sheet
/// flat, and it is rolled right off at -1. Switched on, the sheet follows the offset at once, as in the hand; switched
/// off, it settles there softly. The sheet's own x and y are its plane and +z points away from the surface.
/// </summary>
public sealed class BendDeformer : Component
{
    public const float Flat = 0.5f;
    public const float Off = -1;

    public Renderer Target { get; set; } = null!;

    public MeshCollider? Collider { get; set; }

    /// <summary>Across the sheet's plane, the way the roll travels.</summary>
    public Vector2 Direction { get; set; } = Vector2.Normalize(new(-1, 1));

    /// <summary>The radius of the roll.</summary>
    public float Radius { get; set; } = 0.02f;

    public float Offset { get; set; } = Flat;

    /// <summary>How much the fold line bows, its middle running ahead of its ends: 0 for a straight fold.</summary>
    public float Bow { get; set; }

    public bool On { get; set; }

    private Vector3[] _rest = [];
    private Vector3[] _restNormals = [];
    private float _shown = Flat;
    private float _start;
    private float _length = 1;
    private float _middle;
    private float _width = 1;

    /// <summary>Takes the renderer's present mesh as the flat sheet.</summary>
    public void MeshChanged()
    {
        var data = Target.Mesh!.Data;
        _rest = [.. data.Positions];
        _restNormals = [.. data.Normals];
        var direction = Vector2.Normalize(Direction);
        var side = new Vector2(-direction.Y, direction.X);
        float low = float.MaxValue, high = float.MinValue;
        foreach (var point in _rest)
        {
            float aside = Vector2.Dot(new(point.X, point.Y), side);
            (low, high) = (MathF.Min(low, aside), MathF.Max(high, aside));
        }

        (_middle, _width) = ((low + high) / 2, MathF.Max(high - low, 1e-4f));
        _start = float.MaxValue;
        float end = float.MinValue;
        foreach (var point in _rest)
        {
            float along = Along(point, direction);
            (_start, end) = (MathF.Min(_start, along), MathF.Max(end, along));
        }

        _length = MathF.Max(end - _start, 1e-4f);
        _shown = Flat;
    }

    protected internal override void OnLateUpdate()
    {
        if (Target?.Mesh is null || _rest.Length == 0)
        {
            return;
        }

        float next = On ? Offset : Maths.MoveTowards(_shown, Offset, Clock.Delta * 3);
        if (next != _shown)
        {
            _shown = next;
            Shape(_shown);
        }
    }

    /// <summary>How far along the sheet the roll has come for an offset: nothing at 0.5, past its far edge at -1.</summary>
    public static float Travel(float offset) => Maths.Clamp01((Flat - offset) / (Flat - Off));

    /// <summary>How far along the roll's way a point of the flat sheet lies, the bow taken in: the fold reaches the
    /// middle of the sheet's width before its ends.</summary>
    private float Along(Vector3 point, Vector2 direction)
    {
        var flat = new Vector2(point.X, point.Y);
        float aside = (Vector2.Dot(flat, new(-direction.Y, direction.X)) - _middle) / _width * 2;
        return Vector2.Dot(flat, direction) + Bow * _width * aside * aside;
    }

    private void Shape(float offset)
    {
        var mesh = Target.Mesh!;
        var data = mesh.Data;
        var direction = Vector2.Normalize(Direction);
        float travel = Travel(offset);

        // The roll runs a little beyond the far edge, so that at the end every part of the sheet has come away.
        float front = _start + travel * (_length + MathF.PI * Radius * 2);
        float lift = travel * travel * _length * 0.6f;
        for (int i = 0; i < _rest.Length; i++)
        {
            var point = _rest[i];
            float along = Along(point, direction);
            float behind = front - along;
            if (behind <= 0)
            {
                data.Positions[i] = point;
                data.Normals[i] = _restNormals[i];
                continue;
            }

            float angle = behind / Radius;
            float back, up;
            if (angle <= MathF.PI)
            {
                back = Radius * MathF.Sin(angle);
                up = Radius * (1 - MathF.Cos(angle));
            }
            else
            {
                back = -(behind - MathF.PI * Radius);
                up = 2 * Radius;
            }

            float moved = front - back - along;
            float turn = MathF.Min(angle, MathF.PI);
            var across = direction * moved;
            data.Positions[i] = new Vector3(point.X + across.X, point.Y + across.Y, point.Z + up + lift * MathF.Min(1, behind / _length));
            var flatNormal = _restNormals[i];
            var tangent = new Vector3(direction.X, direction.Y, 0);
            data.Normals[i] = Vector3.Normalize(flatNormal * MathF.Cos(turn) + tangent * MathF.Sin(turn));
        }

        mesh.Changed();
    }
}
