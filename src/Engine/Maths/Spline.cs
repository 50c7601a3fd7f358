namespace Bedside.Engine;

/// <summary>A Catmull-Rom curve through points, measured so that it can be followed at an even speed.</summary>
public sealed class Spline
{
    private const int SamplesPerSegment = 10;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public Spline(params Vector3[] points)
    {
        _points = points;
        _distances = new float[(points.Length - 1) * SamplesPerSegment + 1];
        for (int i = 1; i < _distances.Length; i++)
        {
            _distances[i] = _distances[i - 1] + Vector3.Distance(AtSample(i - 1), AtSample(i));
        }
    }

    public float Length => _distances[^1];

    /// <summary>The point at a fraction of the length, which is held to 0..1.</summary>
    public Vector3 At(float fraction)
    {
        float distance = Maths.Clamp01(fraction) * Length;
        int found = Array.BinarySearch(_distances, distance);
        return AtSample(found >= 0 ? found : ~found - 1 + Maths.InverseLerp(_distances[~found - 1], _distances[~found], distance));
    }

    private Vector3 AtSample(float sample)
    {
        int segment = (int)(sample / SamplesPerSegment);
        float t = sample / SamplesPerSegment - segment;
        var (a, b, c, d) = (Point(segment - 1), Point(segment), Point(segment + 1), Point(segment + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    private Vector3 Point(int index) => _points[Math.Clamp(index, 0, _points.Length - 1)];
}
