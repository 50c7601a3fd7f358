namespace Bedside.Game;

/// <summary>The kinds of mover that the street keeps pools of.</summary>
public enum LiveEntity
{
    TrafficCar = 0,
}
