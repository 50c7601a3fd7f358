namespace Bedside.Platform;

/// <summary>The moments of a rewarded video that analytics tells apart.</summary>
public enum RewardedVideoStage
{
    Load,
    LoadFail,
    Start,
    ShowFail,
    Click,
    End,
}
