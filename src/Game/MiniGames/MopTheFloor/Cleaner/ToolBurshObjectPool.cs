namespace Bedside.Game;

/// <summary>
/// The cleaner's brush marks: made up front, handed out coloured, and given back shrunk to nothing, so that a given-back
/// mark stays in the painted container but paints no more.
/// </summary>
public sealed class ToolBurshObjectPool : BaseObjectPool<PaintStamp>
{
    public PaintStamp _objectToPool = null!;
    public int _initialPoolSize;
    private readonly List<PaintStamp> _activeObjects = [];

    public IReadOnlyList<PaintStamp> ActiveBrushes => _activeObjects;

    protected override void OnWake()
    {
        PoolContainer ??= Owner;
        PopulatePool(_objectToPool, _initialPoolSize);
    }

    public PaintStamp GetBrush(Color color)
    {
        var brush = GetFromPool(_objectToPool);
        brush.Color = color;
        _activeObjects.Add(brush);
        return brush;
    }

    public void AddBackToPool(PaintStamp brush)
    {
        brush.Owner.LocalScale = Vector3.Zero;
        AddToPool(brush);
    }

    public void AddBrush(PaintStamp brush)
    {
        if (_activeObjects.Remove(brush))
        {
            AddBackToPool(brush);
        }
    }

    public void ResetAllBrushes()
    {
        foreach (var brush in _activeObjects)
        {
            AddBackToPool(brush);
        }

        _activeObjects.Clear();
    }
}
