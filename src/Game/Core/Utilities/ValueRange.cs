namespace Bedside.Game;

/// <summary>A lower and an upper bound.</summary>
public readonly record struct ValueRange(float MinValue, float MaxValue)
{
    public float Random() => Rng.Range(MinValue, MaxValue);
}
