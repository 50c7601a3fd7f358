namespace Bedside.Game;

/// <summary>The family of devices that a settings record is meant for.</summary>
public enum PlatformType
{
    IOS,
    ANDROID,
}
