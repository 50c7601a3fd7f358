/*
 * Gathers the start options that AttributionZeltSDK reads. The tokens are looked up when the
 * record is created, so a later change to an environment variable has no effect on an existing
 * record.
 */
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>How the attribution service is started. The app tokens are settings of the installation, with built-in defaults.</summary>
public sealed class AttributionSdkSettings
{
    public const string AndroidTokenSetting = "BEDSIDE_ATTRIBUTION_TOKEN";
    public const string IosTokenSetting = "BEDSIDE_ATTRIBUTION_TOKEN_IOS";
    public const string DefaultAndroidToken = "b3d5kq7w2m9x";
    public const string DefaultIosToken = "b3d5ios4n8zt";

    public AttributionEnvironment Environment = AttributionEnvironment.Production;
    public AttributionLogLevel LogLevel = AttributionLogLevel.Info;
    public bool AllowSuppressLogLevel;
    public bool SendInBackground;
    public bool EventBuffering;
    public bool LaunchDeferredDeeplink = true;
    public string AndroidAppToken = Setting(AndroidTokenSetting, DefaultAndroidToken);
    public string IOSAppToken = Setting(IosTokenSetting, DefaultIosToken);

    public string AppToken => AndroidAppToken;

    /// <summary>
    /// An empty variable counts as unset: both null and a zero-length value give the fallback,
    /// while a single space is kept as the token.
    /// </summary>
    private static string Setting(string name, string fallback) =>
        System.Environment.GetEnvironmentVariable(name) is { Length: > 0 } value ? value : fallback;
}
