namespace Bedside.Platform;

/// <summary>Stands in for an attribution service. An event's token names it; the application's token is never written.</summary>
public static class Attribution
{
    private static AttributionConfiguration? _configuration;

    public static void Start(AttributionConfiguration startWith) => _configuration = startWith;

    public static void TrackEvent(string eventToken)
    {
        if (_configuration is not null)
        {
            EventFile.Write("attribution", eventToken, [new("environment", _configuration.Environment.ToString())]);
        }
    }

    internal static void Reset() => _configuration = null;
}
