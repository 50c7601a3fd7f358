namespace Bedside.Game;

/// <summary>The consent module's settings record. It has nothing to set.</summary>
public sealed class GdprSdkSettings;
