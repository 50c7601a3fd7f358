namespace Bedside.Content;

/// <summary>Who a booth screen's badges show: a plump figure that slims, or a short one that grows tall.</summary>
public enum BadgeFigure
{
    Plump,
    Short,
}
