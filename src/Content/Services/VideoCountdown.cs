using Bedside.Platform;

namespace Bedside.Content;

/// <summary>Counts the video card's seconds down and fills its bar.</summary>
public sealed class VideoCountdown : Component
{
    public Image Fill = null!;
    public Label Seconds = null!;
    public RewardedVideoCard Card = null!;

    protected override void OnLateUpdate()
    {
        Fill.FillAmount = Card.Progress;
        Seconds.Text = Math.Max(1, (int)MathF.Ceiling(RewardedVideoCard.Seconds * (1 - Card.Progress))).ToString(System.Globalization.CultureInfo.CurrentCulture);
    }
}
