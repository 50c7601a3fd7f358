/*
 * Evaluates a cubic curve through Bezier, either by parameter or by distance travelled. Distance
 * queries pass through LookUp, which fills two mirrored tables on first use, and Convert then
 * interpolates between their entries. The tables and the cached length come from the same samples,
 * so a later change to Iterations has no effect on them until InitializeDistanceMap runs again.
 */
namespace Bedside.Game;

/// <summary>One cubic Bézier segment that can also be walked by distance.</summary>
public sealed class BSpline(Vector3 p1, Vector3 c1, Vector3 c2, Vector3 p2)
{
    /// <summary>The number of samples in the arc-length table.</summary>
    public int Iterations = 100;

    private readonly OrderedDictionary<float, float> _distanceToProgress = [];
    private readonly OrderedDictionary<float, float> _progressToDistance = [];
    private float? _length;

    public bool EnableDistanceMap
    {
        get;
        set
        {
            // Setting true rebuilds the tables even when it was already true. Setting false keeps
            // them, but the next lookup turns it on and rebuilds.
            field = value;
            if (value)
            {
                InitializeDistanceMap();
            }
        }
    }

    /// <summary>
    /// Building through this getter leaves EnableDistanceMap unset, so the first distance lookup
    /// afterwards builds the tables once more.
    /// </summary>
    public float Length => _length ?? InitializeDistanceMap();

    /// <summary>Interpolates in a map whose keys rise; a value beyond either end gives that end.</summary>
    public static float Convert(float value, OrderedDictionary<float, float> map)
    {
        // The map must hold at least one entry, or this throws.
        var previous = map.GetAt(0);
        foreach (var entry in map)
        {
            if (entry.Key >= value)
            {
                // Equal keys occur when the first entry already reaches the value; returning its
                // value avoids dividing by zero. Otherwise, with entries 0 to 0 and 10 to 0.5, a
                // value of 4 gives Lerp(0, 0.5, 0.4) = 0.2.
                return entry.Key == previous.Key
                    ? entry.Value
                    : float.Lerp(previous.Value, entry.Value, (value - previous.Key) / (entry.Key - previous.Key));
            }

            previous = entry;
        }

        return previous.Value;
    }

    public Vector3 EvaluatePosition(float t) => Bezier.GetPoint(p1, c1, c2, p2, t);

    public Vector3 EvaluateTangent(float t) => Bezier.GetTangent(p1, c1, c2, p2, t);

    public SplineResult Evaluate(float t) => new(EvaluatePosition(t), EvaluateTangent(t));

    /// <summary>Fills the array with positions at even steps of the parameter, both ends included.</summary>
    public void EvaluatePositions(Vector3[] positions)
    {
        for (var i = 0; i < positions.Length; i++)
        {
            // The float divisor keeps the fractions: five positions give 0, 0.25, 0.5, 0.75 and 1.
            // The array needs two or more elements, as one would give 0/0.
            positions[i] = EvaluatePosition(i / (positions.Length - 1f));
        }
    }

    public Vector3 EvaluatePositionFromDistance(float distance) => EvaluatePosition(DistanceToProgress(distance));

    public SplineResult EvaluateFromDistance(float distance) => Evaluate(DistanceToProgress(distance));

    public float DistanceToProgress(float distance) => LookUp(distance, _distanceToProgress);

    public float ProgressToDistance(float progress) => LookUp(progress, _progressToDistance);

    public Bounds GetBounds() => Samples().GetBounds();

    /// <summary>Builds the arc-length table and returns the length.</summary>
    public float InitializeDistanceMap()
    {
        _distanceToProgress.Clear();
        _progressToDistance.Clear();
        var samples = Samples();
        var length = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = i / (samples.Length - 1f);
            // The first sample is measured against itself, so the table starts at distance 0. The
            // sum is of straight chords, so more Iterations bring it closer to the true length.
            length += Vector3.Distance(samples[Math.Max(0, i - 1)], samples[i]);
            _distanceToProgress.Add(length, progress);
            _progressToDistance.Add(progress, length);
        }

        _length = length;
        return length;
    }

    private float LookUp(float value, OrderedDictionary<float, float> map)
    {
        if (!EnableDistanceMap)
        {
            EnableDistanceMap = true;
        }

        return Convert(value, map);
    }

    private Vector3[] Samples()
    {
        var positions = new Vector3[Iterations];
        EvaluatePositions(positions);
        return positions;
    }
}
