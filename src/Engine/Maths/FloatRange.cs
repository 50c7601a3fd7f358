namespace Bedside.Engine;

/// <summary>Values from <paramref name="Min"/> to <paramref name="Max"/>, of which each use draws one. A single number is a range of one value.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    /// <summary>A value drawn evenly from the range, from the game's one generator.</summary>
    public float Draw() => Min == Max ? Min : Rng.Range(Min, Max);
}
