namespace Bedside.Content;

/// <summary>Sets the loading screen's signs drifting as soon as it is up.</summary>
public sealed class DriftingSigns : Component
{
    protected override void OnStart() => Owner.Require<LoadingController>().ScrollToRight();
}
