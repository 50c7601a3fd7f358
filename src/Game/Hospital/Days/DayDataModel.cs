namespace Bedside.Game;

/// <summary>One day of the meta-data file. Days are looked up by position, not by id.</summary>
public sealed class DayDataModel
{
    public int DayId;

    /// <summary>The number of normal levels.</summary>
    public int Levels;

    /// <summary>One more level, meant for a VIP, follows the normal ones.</summary>
    public bool IsLastLevelVip;
}
