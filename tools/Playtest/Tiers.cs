using Bedside.Content;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>The device tiers that a run can pretend to be.</summary>
public static class Tiers
{
    public static readonly DevicePerformaceType[] All =
        [DevicePerformaceType.VeryLowEnd, DevicePerformaceType.LowEnd, DevicePerformaceType.Medium, DevicePerformaceType.High];

    public static DevicePerformaceType? Parse(string name) =>
        All.Cast<DevicePerformaceType?>().FirstOrDefault(tier => string.Equals(tier.ToString(), name, StringComparison.OrdinalIgnoreCase));

    /// <summary>How well a tier draws, as the game's own tier settings say; null for a tier without settings, which changes nothing.</summary>
    public static int? QualityLevel(DevicePerformaceType tier) =>
        CoreConfigs.Optimization.GetPerformanceSettings(PlatformType.ANDROID, tier)?.QualityLevel;
}
