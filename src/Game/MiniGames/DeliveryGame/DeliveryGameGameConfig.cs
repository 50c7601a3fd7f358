namespace Bedside.Game;

/// <summary>The delivery run's tuning: that of every stretcher run, and the cash trail that each exit door lays.</summary>
public sealed class DeliveryGameGameConfig : StretcherPushGameConfig
{
    /// <summary>The hospital's cash-trail path for each door index.</summary>
    public int[] PropsCashPathMapping = [];
}
