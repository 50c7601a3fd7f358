using Bedside.Platform;

namespace Bedside.Content;

/// <summary>Fills the video card's bar as the seconds run down.</summary>
public sealed class VideoCountdown : Component
{
    public Image Fill = null!;
    public RewardedVideoCard Card = null!;

    protected override void OnLateUpdate() => Fill.FillAmount = Card.Progress;
}
