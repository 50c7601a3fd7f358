namespace Bedside.Engine;

/// <summary>The one random generator of the game, so that a run repeats from its seed. Main thread only.</summary>
public static class Rng
{
    private static Random _source = new();

    /// <summary>A value from 0 to 1.</summary>
    public static float Value => _source.NextSingle();

    public static Vector3 InsideUnitSphere
    {
        get
        {
            Vector3 point;
            do
            {
                point = new(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            }
            while (point.LengthSquared() > 1);
            return point;
        }
    }

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="max"/>; min if the range is empty.</summary>
    public static int Range(int min, int max) => max <= min ? min : _source.Next(min, max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];

    internal static void Reset(int? seed) => _source = seed is { } value ? new Random(value) : new Random();
}
