/*
 * Starts the attribution service from a static settings record, made with defaults on first use.
 * The three phases only log, apart from PreInitialize clearing the flag and Initialize starting
 * the service and setting it.
 */
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>The suite module that starts the attribution service.</summary>
public sealed class AttributionZeltSDK : ISdkModule
{
    private static AttributionSdkSettings? _settings;
    private bool _isInitialized;

    public bool IsInitialized => _isInitialized;

    public int Priority => 0;

    public string? Name => "Attribution";

    public object Settings
    {
        get => _settings ??= new AttributionSdkSettings();
        // A value of another type throws InvalidCastException; null passes the cast and makes the
        // next read build a fresh record.
        set => _settings = (AttributionSdkSettings)value;
    }

    public void PreInitialize()
    {
        SuiteLog.Write("Attribution: pre-initialise");
        _isInitialized = false;
    }

    public Task Initialize(SdkContext context)
    {
        var settings = (AttributionSdkSettings)Settings;
        Platform.Attribution.Start(new AttributionConfiguration(settings.AppToken, settings.Environment, settings.AllowSuppressLogLevel)
        {
            LogLevel = settings.LogLevel,
            SendInBackground = settings.SendInBackground,
            EventBuffering = settings.EventBuffering,
            LaunchDeferredDeeplink = settings.LaunchDeferredDeeplink,
        });
        // Set only after Start returns, so an exception there leaves the module uninitialised.
        _isInitialized = true;
        SuiteLog.Write("Attribution: initialised");
        return Task.CompletedTask;
    }

    public void PostInitialize() => SuiteLog.Write("Attribution: post-initialise");

    internal static void Clear() => _settings = null;
}
