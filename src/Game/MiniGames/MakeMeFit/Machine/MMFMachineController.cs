namespace Bedside.Game;

/// <summary>
/// The slimming machine. It draws a target as the growing machine does and marks nothing with it: there are no bars,
/// no marker and no hint to show.
/// </summary>
public sealed class MMFMachineController : BoothMachine
{
    protected override BoothEventHub Hub => MakeMeFitEventManager.Hub;
}
