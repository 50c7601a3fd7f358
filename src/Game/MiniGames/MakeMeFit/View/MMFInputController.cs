namespace Bedside.Game;

/// <summary>The slimming game's hold.</summary>
public sealed class MMFInputController : BoothInput
{
    protected override BoothEventHub Hub => MakeMeFitEventManager.Hub;
}
