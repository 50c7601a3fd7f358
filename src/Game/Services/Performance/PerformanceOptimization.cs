/*
 * Chooses a quality tier, looks up its settings record and pushes it to the lights, the quality
 * level and the event's listeners. Waking does this at once from the device's score, and each
 * later scene load repeats the push. A gameplay scene loaded with no stored frame-rate points also
 * starts a measurement, which stores them and chooses the tier again. SetConfigurations has to
 * come before ApplyPerformaceSettings, which only reads the record already chosen.
 */
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>
/// Sorts the device into a tier from what it reports and, once, from a measured frame rate, and applies that tier's settings
/// again after every scene load so that the new scene's lights and listeners follow them.
/// </summary>
public sealed class PerformanceOptimization : Component
{
    public const string DEVICE_FPS_POINTS_KEY = "DEVICE_FPS_POINTS_KEY";

    public PerformanceSettingConfig? CurrentSettings;
    public DevicePerformaceType DefaultIOSDevicePerformaceType = DevicePerformaceType.Medium;
    public DevicePerformaceType DefaultAndroidDevicePerformaceType = DevicePerformaceType.LowEnd;
    /// <summary>
    /// Frames still to be sampled; the measurement counts this field itself down to zero.
    /// </summary>
    public int FpsCountForTestDuration = 200;

    /// <summary>
    /// Holds only lights silenced here, so that one which never cast shadows is not given them
    /// later.
    /// </summary>
    private readonly List<Light> _shadowsSwitchedOff = [];
    private float _averageFPS;
    private PlatformType _platformType;

    public DevicePerformaceType Tier { get; private set; }

    public float AverageFps => _averageFPS;

    /// <summary>
    /// Without stored points the score cannot pass 11, so LowEnd is the best tier before a
    /// measurement. A device with 10 points that then averages 40 frames a second gains 5, and 15
    /// makes it Medium.
    /// </summary>
    public static DevicePerformaceType FindAndroidDevicePerformaceType() => DeviceScore.Tier(DeviceScore.Of(
        DeviceInfo.Current,
        DatabaseManager.HasKey(DEVICE_FPS_POINTS_KEY) ? DatabaseManager.GetInt(DEVICE_FPS_POINTS_KEY, 0) : null));

    public PerformanceSettingConfig? RetrurnCurrentPerformanceSettings() => CurrentSettings;

    public void SetConfigurations(DevicePerformaceType tier)
    {
        if (tier == DevicePerformaceType.Unknown)
        {
            tier = _platformType == PlatformType.IOS ? DefaultIOSDevicePerformaceType : DefaultAndroidDevicePerformaceType;
        }

        Tier = tier;
        // Null when no record fits; applying the settings then changes nothing.
        CurrentSettings = Configs.OptimizationConfigs.GetPerformanceSettings(_platformType, tier);
    }

    /// <summary>Lights that a lower tier silenced speak again when a higher one allows shadows.</summary>
    public void ApplyPerformaceSettings()
    {
        if (CurrentSettings is null)
        {
            return;
        }

        if (CurrentSettings.LightShadows)
        {
            // Lights destroyed since they were silenced, such as those of an unloaded scene, are
            // skipped.
            _shadowsSwitchedOff.Where(light => !light.IsGone).ToList().ForEach(light => light.CastsShadows = true);
            _shadowsSwitchedOff.Clear();
        }
        else
        {
            foreach (var light in Scenes.FindAll<Light>(includeInactive: true).Where(light => light.CastsShadows))
            {
                light.CastsShadows = false;
                _shadowsSwitchedOff.Add(light);
            }
        }

        Quality.Level = CurrentSettings.QualityLevel;
        EventManager.DoFirePerformanceSettingsUpdatedEvent(CurrentSettings);
    }

    protected override void OnWake()
    {
        Owner.SetParent(null);
        Owner.KeepAcrossScenes();
        _platformType = PlatformType.ANDROID;
        SetConfigurations(FindAndroidDevicePerformaceType());
        ApplyPerformaceSettings();
        EventManager.OnGetCurrentPerformaceSettingConfig += () => CurrentSettings!;
    }

    protected override void OnEnable() => Scenes.Loaded += SceneLoaded;

    protected override void OnDisable() => Scenes.Loaded -= SceneLoaded;

    private void SceneLoaded(Scene scene) => StartRoutine(AfterSceneLoad(scene));

    private IEnumerable<Wait> AfterSceneLoad(Scene scene)
    {
        yield return Wait.Step;
        ApplyPerformaceSettings();
        yield return Wait.Seconds(0.5f);
        if (scene.Name == SceneNames.Gameplay && !DatabaseManager.HasKey(DEVICE_FPS_POINTS_KEY))
        {
            foreach (var step in Calculate_averageFPS())
            {
                yield return step;
            }
        }
    }

    private IEnumerable<Wait> Calculate_averageFPS()
    {
        _averageFPS = 1 / Clock.RealFrameTime;
        while (FpsCountForTestDuration > 0)
        {
            yield return Wait.Step;
            FpsCountForTestDuration--;
            // Each frame counts for half, so recent frames weigh most: from 60, two frames at 20
            // give 40 and then 30.
            _averageFPS = (_averageFPS + 1 / Clock.RealFrameTime) * 0.5f;
        }

        // Stored before the tier is chosen again, because the scoring reads this key. Its presence
        // also keeps later gameplay loads from starting a measurement.
        DatabaseManager.SetInt(DEVICE_FPS_POINTS_KEY, DeviceScore.FpsPoints(_averageFPS));
        SetConfigurations(FindAndroidDevicePerformaceType());
        ApplyPerformaceSettings();
    }
}
