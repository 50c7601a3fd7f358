namespace Bedside.Game;

/// <summary>The tier into which a device is sorted.</summary>
public enum DevicePerformaceType
{
    Unknown,
    VeryLowEnd,
    LowEnd,
    Medium,
    High,
}
