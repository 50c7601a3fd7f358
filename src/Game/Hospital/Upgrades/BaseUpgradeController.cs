namespace Bedside.Game;

/// <summary>One upgrade track.</summary>
public abstract class BaseUpgradeController
{
    public abstract int GetCurrentLevel();

    public abstract double GetCurrentUpgradeCost();

    public abstract float GetCurrentUpgradeValue();

    public abstract bool IsMaxLevelReached();

    public abstract void ApplyUpgrade();

    /// <summary>Appends a row, which must be of the track's own class.</summary>
    public abstract void AddData(BaseUpgradeDataModel dataModel);
}

/// <summary>A track of n rows can be bought n times; the last purchase only turns it to its maximum.</summary>
public abstract class BaseUpgradeController<T>(UpgradeType upgradeType) : BaseUpgradeController where T : BaseUpgradeDataModel
{
    private readonly List<T> _upgradesData = [];
    private int _currentLevel = UpgradeState.GetUpgradeState(upgradeType);

    public UpgradeType UpgradeType => upgradeType;

    private T CurrentRow => _upgradesData[GetCurrentLevel()];

    public override int GetCurrentLevel() => Math.Clamp(_currentLevel, 0, _upgradesData.Count - 1);

    public override double GetCurrentUpgradeCost() => CurrentRow.Cost * Configs.RemoteAppConfigs.UpgradesCostMultiplier;

    public override float GetCurrentUpgradeValue() => CurrentRow.Value;

    public override bool IsMaxLevelReached() => _currentLevel >= _upgradesData.Count;

    public override void ApplyUpgrade() => UpgradeState.SetUpgradeState(upgradeType, ++_currentLevel);

    public override void AddData(BaseUpgradeDataModel dataModel) => _upgradesData.Add((T)dataModel);
}
