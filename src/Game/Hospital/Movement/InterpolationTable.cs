namespace Bedside.Game;

/// <summary>A polyline that is addressed by fractions of its length, so that it can be walked at an even pace.</summary>
public sealed class InterpolationTable
{
    private readonly float[] _distances;
    private readonly float[] _cumulativeDistances;
    private readonly Vector3[] _tangents;

    public InterpolationTable(Vector3[] points)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(points.Length, 2);
        Points = points;
        _distances = new float[points.Length];
        _cumulativeDistances = new float[points.Length];
        _tangents = new Vector3[points.Length];
        for (int k = 1; k < points.Length; k++)
        {
            var segment = points[k] - points[k - 1];
            _distances[k] = segment.Length();
            _tangents[k - 1] = _distances[k] > 0 ? segment / _distances[k] : Vector3.Zero;
            Length += _distances[k];
            _cumulativeDistances[k] = Length;
        }

        _tangents[^1] = _tangents[^2];

        // A point given twice makes a segment of no length and no direction. A walker who stands at either end of the
        // route would then turn to face nowhere in particular, so such a segment keeps the direction of the way walked
        // to it, or at the very start the way that the route first goes.
        for (int k = 1; k < points.Length; k++)
        {
            if (_tangents[k] == Vector3.Zero)
            {
                _tangents[k] = _tangents[k - 1];
            }
        }

        for (int k = points.Length - 2; k >= 0; k--)
        {
            if (_tangents[k] == Vector3.Zero)
            {
                _tangents[k] = _tangents[k + 1];
            }
        }
    }

    public float Length { get; }

    public Vector3[] Points { get; }

    /// <summary>The point at a fraction of the length, with the direction of the segment that it lies on.</summary>
    public EvalPoint Evaluate(float t)
    {
        float target = Length * t;
        int next = 0;

        // Passing equal distances too means that a segment of no length is never chosen.
        while (next < Points.Length && _cumulativeDistances[next] <= target)
        {
            next++;
        }

        if (next == 0)
        {
            return new(Points[0], _tangents[0]);
        }

        if (next == Points.Length)
        {
            return new(Points[^1], _tangents[^1]);
        }

        float along = (target - _cumulativeDistances[next - 1]) / _distances[next];
        return new(Vector3.Lerp(Points[next - 1], Points[next], along), _tangents[next - 1]);
    }
}
