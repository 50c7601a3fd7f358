namespace Bedside.Game;

/// <summary>The three rows that a straight layout of tubes would stand in, from the back to the front.</summary>
public enum SpawningTransformType
{
    Upper = 0,
    Middle = 1,
    Lower = 2,
}
