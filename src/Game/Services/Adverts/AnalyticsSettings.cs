namespace Bedside.Game;

/// <summary>The advert analytics module's settings. It needs none, but the suite hands every module a record.</summary>
public sealed class AnalyticsSettings;
