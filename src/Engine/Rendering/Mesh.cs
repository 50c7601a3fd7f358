namespace Bedside.Engine;

/// <summary>A shape to draw or to collide with. It may be deferred, so that what is never seen is never built.</summary>
public sealed class Mesh : Asset
{
    private readonly Lazy<MeshData> _data;
    private Bounds? _bounds;
    private Task? _prefetch;

    public Mesh(MeshData data) => _data = new(data);

    /// <summary>A mesh that is built once, at first need, on whichever thread gets there first.</summary>
    public Mesh(Func<MeshData> build) => _data = new(build);

    /// <summary>Call <see cref="Changed"/> after editing it.</summary>
    public MeshData Data => _data.Value;

    public Bounds Bounds => _bounds ??= Bounds.Of(Data.Positions);

    /// <summary>Rises with every change, which tells the renderer to upload it again.</summary>
    public int Version { get; private set; }

    /// <summary>A lighter version, drawn while one unit of the mesh covers fewer than <see cref="CoarserBelow"/> logical pixels.</summary>
    public Mesh? Coarser { get; init; }

    public float CoarserBelow { get; init; }

    public void Changed()
    {
        _bounds = null;
        Version++;
    }

    /// <summary>A mesh of one's own to edit, with its own positions, normals and triangles.</summary>
    public Mesh Copy() =>
        new(Data with { Positions = [.. Data.Positions], Normals = [.. Data.Normals], Slots = [.. Data.Slots.Select(slot => slot.ToArray())] })
        {
            Name = Name,
        };

    /// <summary>
    /// Has worker threads build this mesh and its coarser versions ahead of need, and says when this one is there (its
    /// coarser versions follow on their own). A mesh that is built, or already on its way, answers with what is under way.
    /// </summary>
    public Task Prefetch()
    {
        if (_data.IsValueCreated)
        {
            return Task.CompletedTask;
        }

        return _prefetch ??= Task.Run(() =>
        {
            _ = Data;
            Coarser?.Prefetch();
        });
    }
}
