namespace Bedside.Engine;

/// <summary>Key frames for a clip's tracks.</summary>
public static class Keys
{
    /// <summary>A smooth motion through values at phases, which starts and ends at rest.</summary>
    public static Func<float, float> Of(params (float Phase, float Value)[] keys) =>
        new Curve([(keys[0].Phase - 1, keys[0].Value), .. keys, (keys[^1].Phase + 1, keys[^1].Value)]).Evaluate;

    /// <inheritdoc cref="Of(ValueTuple{float, float}[])"/>
    public static Func<float, Vector3> Of(params (float Phase, Vector3 Value)[] keys)
    {
        var axes = Enumerable.Range(0, 3).Select(axis => Of([.. keys.Select(key => (key.Phase, key.Value[axis]))])).ToArray();
        return phase => new(axes[0](phase), axes[1](phase), axes[2](phase));
    }
}
