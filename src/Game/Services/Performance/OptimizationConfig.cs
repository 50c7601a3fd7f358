/*
 * Finds the settings record for a platform and tier; the first match in array order wins, and no
 * match gives null.
 */
namespace Bedside.Game;

/// <summary>The settings of every platform and tier.</summary>
public sealed class OptimizationConfig : Asset
{
    public PerformanceSettingConfig[] PerformanceSettings = [];

    public PerformanceSettingConfig? GetPerformanceSettings(PlatformType platform, DevicePerformaceType performaceType) =>
        Array.Find(PerformanceSettings, record => record.PlatformType == platform && record.PerformanceType == performaceType);
}
