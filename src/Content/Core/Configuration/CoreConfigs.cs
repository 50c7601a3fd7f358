namespace Bedside.Content;

/// <summary>The tuning of the application, the remote defaults and the tiers. Times are in seconds.</summary>
public static class CoreConfigs
{
    public static AppConfig App => new()
    {
        Name = nameof(Configs.AppConfigs),
        RewardedAdUnitIdAndroid = AdUnits.Rewarded,
        RewardedAdUnitIdIos = AdUnits.RewardedIos,
        _attributionD3RetainedAndroidEventId = "d3rtnd",
        _attributionD7RetainedAndroidEventId = "d7rtnd",
        _attributionWatchedRewarded5AndroidEventId = "rv5wtc",
        _attributionWatchedRewarded15AndroidEventId = "rv15wt",
        AppLoadingTime = 0.6f,

        // A first launch waits this long at most; the local stand-in answers within a step, so it is never reached.
        RemoteConfigsRecieveTimeout = 5,
    };

    /// <summary>Upgrades cost what the table says until an experiment says otherwise; 0 would make them free.</summary>
    public static RemoteAppConfig Remote => new()
    {
        Name = nameof(Configs.RemoteAppConfigs),
        UpgradesCostMultiplier = 1,
        MetaFileVersion = 1,
    };

    public static OptimizationConfig Optimization => new()
    {
        Name = nameof(Configs.OptimizationConfigs),
        PerformanceSettings =
        [
            Tier(DevicePerformaceType.VeryLowEnd, quality: 0, shadows: false, blur: false, antiAliasing: false, unload: true),
            Tier(DevicePerformaceType.LowEnd, quality: 1, shadows: false, blur: true, antiAliasing: false, unload: true),
            Tier(DevicePerformaceType.Medium, quality: 2, shadows: true, blur: true, antiAliasing: true, unload: false),

            // The scorer never rates a device this high; a playtest can still ask for it, to see what only it shows.
            Tier(DevicePerformaceType.High, quality: 2, shadows: true, blur: true, antiAliasing: true, unload: false),
        ],
    };

    public static void Register()
    {
        Register(App);
        Register(Remote);
        Register(Optimization);
        Register(HospitalViewTuning.With(ViewTuning.View));
        Register(HospitalTuning.Game);
        Register(HospitalTuning.Levels);
    }

    private static void Register(Asset asset) => Resources.Register(ConfigsInjector.Folder + asset.Name, () => asset);

    private static PerformanceSettingConfig Tier(
        DevicePerformaceType tier, int quality, bool shadows, bool blur, bool antiAliasing, bool unload) => new()
        {
            Name = tier.ToString(),
            PlatformType = PlatformType.ANDROID,
            PerformanceType = tier,
            QualityLevel = quality,
            LightShadows = shadows,
            IsBlurSupported = blur,
            FXAAEffect = antiAliasing,
            LevelEndPictureSize = 256 << quality,
            UnloadMiniGames = unload,
        };
}
