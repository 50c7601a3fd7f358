namespace Bedside.Game;

/// <summary>Level rewards, and which game is played in which room.</summary>
public sealed class LevelConfig : Asset
{
    /// <summary>A level pays this many seconds of earnings.</summary>
    public float CashRewardLevelMultiplier;
    public float CashRewardVipBonusMultiplier;

    /// <summary>Added to both rewards for every normal level completed so far.</summary>
    public float CashRewardLevelDelta;

    /// <summary>Where a game's rows start again after the last one, from 0 to below 1.</summary>
    public float LevelWrappingPercentage;
    public DepartmentAssociatedData[] DepartmentAssociatedData = [];

    public DepartmentAssociatedData? GetAssociatedData(Department departmentID) =>
        Array.Find(DepartmentAssociatedData, entry => entry.Department == departmentID);

    public DepartmentAssociatedData? GetAssociatedData(MiniGameType miniGameType, bool isVip) =>
        Array.Find(DepartmentAssociatedData, entry => entry.IsVip == isVip && entry.AssociatedGame == miniGameType);
}
