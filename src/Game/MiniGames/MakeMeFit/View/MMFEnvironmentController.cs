namespace Bedside.Game;

/// <summary>The gym round the slimming booth.</summary>
public sealed class MMFEnvironmentController : BoothEnvironment
{
    protected override BoothEventHub Hub => MakeMeFitEventManager.Hub;
}
