using System.Globalization;
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>Points for what a device can do, as a phone would describe itself. The sum decides the tier.</summary>
public static class DeviceScore
{
    public static int GraphicsVersionPoints(string graphicsVersion)
    {
        // Too short a text has no version word where the scorer looks for it.
        if (graphicsVersion.Length < 14)
        {
            return 0;
        }

        var words = graphicsVersion[..14].Split(' ');
        var version = words.Length > 2 && float.TryParse(words[2], NumberStyles.Float, CultureInfo.InvariantCulture, out var parsed)
            ? parsed
            : 0;
        return version < 3.0 ? 0 : (double)version < 3.2 ? 1 : 2;
    }

    public static int GraphicsMemoryPoints(int megabytes) => megabytes < 768 ? 0 : megabytes < 1536 ? 1 : 2;

    public static int ShaderLevelPoints(int shaderLevel) => shaderLevel < 40 ? 0 : shaderLevel < 50 ? 1 : 2;

    /// <summary>The two characters after "API-"; without that mark, those at the fourth and fifth place.</summary>
    public static int ApiLevelPoints(string operatingSystem)
    {
        var mark = operatingSystem.IndexOf("API-", StringComparison.Ordinal);
        var start = mark >= 0 ? mark + 4 : 3;
        var digits = start + 2 <= operatingSystem.Length ? operatingSystem.Substring(start, 2) : "";
        var api = int.TryParse(digits, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level) ? Math.Abs(level) : 0;
        return api < 25 ? 0 : api < 27 ? 1 : 2;
    }

    public static int SystemMemoryPoints(int megabytes) => megabytes < 2500 ? 0 : megabytes < 3500 ? 1 : 2;

    public static int FpsPoints(float averageFps) => averageFps < 25 ? 0 : averageFps < 40 ? 2 : 5;

    public static int Of(DeviceInfo device, int? fpsPoints) =>
        GraphicsVersionPoints(device.GraphicsVersion) + GraphicsMemoryPoints(device.GraphicsMemoryMb) +
        (device.GraphicsMultiThreaded ? 1 : 0) + ShaderLevelPoints(device.ShaderLevel) + ApiLevelPoints(device.OperatingSystem) +
        SystemMemoryPoints(device.SystemMemoryMb) + (fpsPoints ?? 0);

    public static DevicePerformaceType Tier(int score) =>
        score <= 8 ? DevicePerformaceType.VeryLowEnd : score <= 12 ? DevicePerformaceType.LowEnd : DevicePerformaceType.Medium;
}
