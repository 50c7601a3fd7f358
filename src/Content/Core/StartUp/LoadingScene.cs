using Bedside.Platform;

namespace Bedside.Content;

/// <summary>
/// Build index 0: the services that live for the whole run, and the loading screen. The registry of tuning comes first, so that
/// it is filled before anything reads it.
/// </summary>
public static class LoadingScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        Service(new ConfigsInjector()),
        Service(new PerformanceOptimization()),
        Service(new AbTestConfigsManager()),
        Service(new AnalyticsManager()),
        Service(new AttributionManager()),
        Service(new AdsManager()),
        Service(new SdkSuite
        {
            ModuleAssembly = typeof(GameController).Assembly,
            Settings =
            [
                new ZeltMediationSettings { sdkKey = "local", rewardedAdUnitIdAndroid = AdUnits.Rewarded, rewardedAdUnitIdIos = AdUnits.RewardedIos },
                new AttributionSdkSettings(),
            ],
        }),
        DebugPanels.Build(),
        LoadingScreen.Build(),
    ];

    private static SceneObject Service(Component service) => new SceneObject(service.GetType().Name).With(service);
}
