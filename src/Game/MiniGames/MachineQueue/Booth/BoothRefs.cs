namespace Bedside.Game;

/// <summary>What a booth scene hands its controller, seen through the parts that both booth games share.</summary>
public abstract class BoothRefs : BaseMiniGameRefs
{
    public abstract BoothInput Input { get; }

    public abstract BoothEnvironment Environment { get; }

    public abstract BoothMachine Machine { get; }

    public abstract BoothCamera Camera { get; }

    public abstract BoothScreen Screen { get; }

    public abstract BoothLine Line { get; }
}
