using Bedside.Platform;

namespace Bedside.Game;

/// <summary>Listens to one kind of advert from the moment it is made.</summary>
public abstract class BaseZeltMediationAnalytics
{
    protected BaseZeltMediationAnalytics() => InitializeEvents();

    protected abstract void InitializeEvents();

    protected abstract void OnAdLoaded(string adUnit, AdInfo info);

    protected abstract void OnAdLoadFail(string adUnit, AdError error);

    protected abstract void OnAdDisplayed(string adUnit, AdInfo info);

    protected abstract void OnAdDisplayFailed(string adUnit, AdError error, AdInfo info);
}
