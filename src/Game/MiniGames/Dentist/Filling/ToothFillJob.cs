namespace Bedside.Game;

/// <summary>Places the filling's vertices for the current radius on a worker thread.</summary>
public struct ToothFillJob
{
    private const int Seed = 0x5EED;

    public ToothFillJobData Data;
    private readonly Random _random;

    public ToothFillJob(ToothFillJobData data) => (Data, _random) = (data, new Random(Seed));

    /// <summary>The final shape cut to a ball about the touched point, with the vertices outside pressed onto the ball.</summary>
    public readonly void Execute()
    {
        var (origin, distance) = (Data.originPoint, Data.distance);
        for (int i = 0; i < Data.finalVerts.Length; i++)
        {
            var final = Data.finalVerts[i];
            Data.resultVerts[i] = distance >= Vector3.Distance(final, origin)
                ? final
                : origin + (final - origin).Normalized * (distance + GenerateRandomInflateFactor());
        }
    }

    public readonly float GenerateRandomInflateFactor() => Data.inflateRandomness == 0 ? 0 : Data.inflateRandomness * (_random.NextSingle() - 0.5f);
}
