/*
 * Evaluates a cubic between the two keys around a time, with tangents taken from the neighbouring
 * slopes. It needs at least one key, and times in rising order.
 */
namespace Bedside.Engine;

/// <summary>A smooth curve through keys, level beyond its ends. It never overshoots between two keys.</summary>
public sealed class Curve(params (float Time, float Value)[] keys) : Asset
{
    public static readonly Curve Linear = new((0, 0), (1, 1));

    public float Evaluate(float time)
    {
        if (time <= keys[0].Time)
        {
            return keys[0].Value;
        }

        if (time >= keys[^1].Time)
        {
            return keys[^1].Value;
        }

        int i = 0;
        while (keys[i + 1].Time < time)
        {
            i++;
        }

        float span = keys[i + 1].Time - keys[i].Time;
        float t = (time - keys[i].Time) / span;
        float bend = t * (1 - t) * span * ((1 - t) * Tangent(i) - t * Tangent(i + 1));
        return float.Lerp(keys[i].Value, keys[i + 1].Value, t * t * (3 - 2 * t)) + bend;
    }

    private float Slope(int i) => (keys[i + 1].Value - keys[i].Value) / (keys[i + 1].Time - keys[i].Time);

    private float Tangent(int i)
    {
        float before = Slope(Math.Max(i - 1, 0));
        float after = Slope(Math.Min(i, keys.Length - 2));
        // Where the slope changes sign or is 0 the curve goes level, which keeps peaks from
        // overshooting; otherwise the harmonic mean leans to the gentler slope, so 1 and 3 give
        // 1.5.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }
}
