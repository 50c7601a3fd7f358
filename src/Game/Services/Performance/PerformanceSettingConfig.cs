namespace Bedside.Game;

/// <summary>What one tier of one platform can afford.</summary>
public sealed class PerformanceSettingConfig : Asset
{
    public bool IsBlurSupported;
    public PlatformType PlatformType;
    public DevicePerformaceType PerformanceType;
    public bool FXAAEffect;
    public bool LightShadows;
    public int QualityLevel;
    public int LevelEndPictureSize;

    /// <summary>A played game's scene is unloaded rather than kept for its next level.</summary>
    public bool UnloadMiniGames;
}
