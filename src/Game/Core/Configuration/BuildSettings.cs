using System.Globalization;

namespace Bedside.Game;

/// <summary>Keys that a build or an installation may replace through the environment.</summary>
public static class BuildSettings
{
    /// <summary>Scrambles the save. A save written under one key cannot be read under another.</summary>
    public static int StoreKey { get; } =
        int.TryParse(Read("BEDSIDE_STORE_KEY"), CultureInfo.InvariantCulture, out var key) ? key : 0x2B5D;

    /// <summary>Sixteen characters: both key and initialisation vector of a downloaded meta-data file.</summary>
    public static string MetaDataKey { get; } = Read("BEDSIDE_META_KEY") ?? "b3ds1d3w4rd7k2q9";

    private static string? Read(string name) => Environment.GetEnvironmentVariable(name);
}
