namespace Bedside.Game;

/// <summary>The hospital's passive income, paid once a second from the first upgrade on. Must stay active all the time.</summary>
public sealed class EarningsController : Component
{
    private float _earningsPerSecond;
    private bool _canEarn;

    /// <summary>Raised after each second has been settled, whether or not it paid anything.</summary>
    public event Action? Ticked;

    public void Initialize()
    {
        EventManager.OnGetEarningsPerSecond += GetEarningsPerSecond;
        EventManager.OnUpdateEarningsPerSecond += UpdateEarningsPerSecond;
        UpdateEarningsPerSecond();
        StartEarning();
    }

    private static bool CanApplyEarnings() =>
        Enum.GetValues<UpgradeType>().Any(track => EventManager.DoFireGetCurrentUpgradeLevelEvent(track) > 0);

    private float GetEarningsPerSecond() => _earningsPerSecond;

    private void UpdateEarningsPerSecond()
    {
        _earningsPerSecond = Configs.GameConfigs.IncomePerPatient
            * EventManager.DoFireGetCurrentUpgradeValueEvent(UpgradeType.PatientCapacity)
            * EventManager.DoFireGetCurrentUpgradeValueEvent(UpgradeType.Staff)
            * EventManager.DoFireGetCurrentUpgradeValueEvent(UpgradeType.Equipment);
        _canEarn = CanApplyEarnings();
    }

    private void StartEarning() => StartRoutine(EarningTicker());

    private IEnumerable<Wait> EarningTicker()
    {
        while (true)
        {
            if (_canEarn)
            {
                CurrencyManager.AddCurrency(Currency.Cash, _earningsPerSecond);
            }

            Ticked?.Invoke();
            yield return Wait.Seconds(1);
        }
    }
}
