namespace Bedside.Game;

/// <summary>The props of one upgrade room, in purchase order: prop i stands for track level i + 1.</summary>
public sealed class DepartmentUpgradeController : Component
{
    public BaseUpgradeable[] Upgradeables = [];

    private UpgradeType _upgradeType;

    public void Initialize(UpgradeType upgradeType)
    {
        _upgradeType = upgradeType;
        RegisterEvents();
        int bought = Math.Clamp(UpgradeState.GetUpgradeState(upgradeType), 0, Upgradeables.Length);
        for (int i = 0; i < Upgradeables.Length; i++)
        {
            Upgradeables[i].Initialize(i < bought ? 1 : 0, i < bought);
        }
    }

    /// <summary>Grows the prop bought at <paramref name="propLevel"/>; beyond the last prop the last one grows again.</summary>
    public void ApplyUpgrade(int propLevel)
    {
        var prop = Upgradeables[Math.Clamp(propLevel, 0, Upgradeables.Length - 1)];
        prop.ApplyUpgrade();
        EventManager.DoFireGenerateCashFromUpgradePosition(prop.GetGenerateCashPointTransform().Position);
    }

    public int GetUpgradeLevel() => UpgradeState.GetUpgradeState(_upgradeType) - 1;

    public int GetClampledUpgradeLevel() => Math.Clamp(GetUpgradeLevel(), 0, Upgradeables.Length - 1);

    public int GetUpgradeIndex() => UpgradeState.GetUpgradeState(_upgradeType) is var level && level <= Upgradeables.Length - 1 ? level : -1;

    public void CashIconStateChanged(bool isPaused)
    {
        foreach (var prop in Upgradeables)
        {
            prop.UpdateCashMovementState(isPaused);
        }
    }

    private void RegisterEvents() => EventManager.OnSetMovementPermission += CashIconStateChanged;
}
