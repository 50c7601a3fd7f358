/*
 * Carries the messages about cash, earnings and upgrades between the code that owns the numbers
 * and the code that shows or spends them. Notices return nothing and pass silently when nobody
 * listens. The questions here all have plain value answers, so each throws if no handler is
 * registered instead of passing off a zero as a balance, level or cost.
 */
namespace Bedside.Game;

// Cash, earnings and upgrades.
public static partial class EventManager
{
    public delegate void UpdateCurrency(Currency currency);
    public static UpdateCurrency? OnUpdateCurrency;
    public static void DoFireOnUpdateCurrencyEvent(Currency currency) => OnUpdateCurrency?.Invoke(currency);

    /// <summary>
    /// A rate of 0 is a valid answer and comes back as 0; only the lack of a handler throws.
    /// </summary>
    public delegate float GetEarningsPerSecond();
    public static GetEarningsPerSecond? OnGetEarningsPerSecond;
    public static float DoFireGetEarningsPerSecondEvent() => OnGetEarningsPerSecond?.Invoke() ?? throw Unanswered();

    /// <summary>
    /// The notice carries no number, so a handler that needs the new rate has to ask for it through
    /// DoFireGetEarningsPerSecondEvent.
    /// </summary>
    public delegate void UpdateEarningsPerSecond();
    public static UpdateEarningsPerSecond? OnUpdateEarningsPerSecond;
    public static void DoFireUpdateEarningsPerSecondEvent() => OnUpdateEarningsPerSecond?.Invoke();

    public delegate double GetOfflineIncomeReward();
    public static GetOfflineIncomeReward? OnGetOfflineIncomeReward;
    public static double DoFireGetOfflineIncomeRewardEvent() => OnGetOfflineIncomeReward?.Invoke() ?? throw Unanswered();

    /// <summary>
    /// Level, cost, value and the maximum check are four separate questions, each answered at the
    /// time of its call. After an upgrade is applied, ask again rather than reuse earlier answers.
    /// </summary>
    public delegate int GetCurrentUpgradeLevel(UpgradeType upgrade);
    public static GetCurrentUpgradeLevel? OnGetCurrentUpgradeLevel;
    public static int DoFireGetCurrentUpgradeLevelEvent(UpgradeType upgrade) =>
        OnGetCurrentUpgradeLevel?.Invoke(upgrade) ?? throw Unanswered();

    /// <summary>
    /// Keep the cost in a double. A float holds whole numbers exactly only up to 16,777,216, so a
    /// cost of 16,777,217 would lose its last unit.
    /// </summary>
    public delegate double GetCurrentUpgradeCost(UpgradeType upgrade);
    public static GetCurrentUpgradeCost? OnGetCurrentUpgradeCost;
    public static double DoFireGetCurrentUpgradeCostEvent(UpgradeType upgrade) =>
        OnGetCurrentUpgradeCost?.Invoke(upgrade) ?? throw Unanswered();

    public delegate float GetCurrentUpgradeValue(UpgradeType upgrade);
    public static GetCurrentUpgradeValue? OnGetCurrentUpgradeValue;
    public static float DoFireGetCurrentUpgradeValueEvent(UpgradeType upgrade) =>
        OnGetCurrentUpgradeValue?.Invoke(upgrade) ?? throw Unanswered();

    public delegate bool IsMaxUpgradeLevelReached(UpgradeType upgrade);
    public static IsMaxUpgradeLevelReached? OnIsMaxUpgradeLevelReached;
    public static bool DoFireIsMaxUpgradeLevelReachedEvent(UpgradeType upgrade) =>
        OnIsMaxUpgradeLevelReached?.Invoke(upgrade) ?? throw Unanswered();

    public delegate void AdUpgradeStateChanged();
    public static AdUpgradeStateChanged? OnAdUpgradeStateChanged;
    public static void DoFireAdUpgradeStateChanged() => OnAdUpgradeStateChanged?.Invoke();

    public delegate void ApplyUpgrade(UpgradeType upgrade);
    public static ApplyUpgrade? OnApplyUpgrade;
    public static void DoFireApplyUpgradeEvent(UpgradeType upgrade) => OnApplyUpgrade?.Invoke(upgrade);

    public delegate void UpgradeViewOpenEvent();
    public static UpgradeViewOpenEvent? OnUpgradeViewOpen;
    public static void DoFireUpgradeViewOpenEvent() => OnUpgradeViewOpen?.Invoke();

    public delegate void GenerateCashFromUpgradePosition(Vector3 position);
    public static GenerateCashFromUpgradePosition? OnGenerateCashFromUpgradePosition;
    public static void DoFireGenerateCashFromUpgradePosition(Vector3 position) =>
        OnGenerateCashFromUpgradePosition?.Invoke(position);

    public delegate void SpawnCashOnFloor(int pathId);
    public static SpawnCashOnFloor? OnSpawnCashOnFloor;
    public static void DoFireSpawnCashOnFloorEvent(int pathId) => OnSpawnCashOnFloor?.Invoke(pathId);

    /// <summary>
    /// GameController.CompleteGame raises this last, after the mini-game has been told that it is
    /// complete.
    /// </summary>
    public delegate void ReleaseAllCashFromFloor();
    public static ReleaseAllCashFromFloor? OnReleaseAllCashFromFloor;
    public static void DoFireReleaseAllCashFromFloorEvent() => OnReleaseAllCashFromFloor?.Invoke();

    /// <summary>
    /// The interpolation point reaches the handler as given, with no clamping here, so its range is
    /// a matter between caller and handler.
    /// </summary>
    public delegate EvalPoint GetCashOnFloorPoint(float interpolationPoint);
    public static GetCashOnFloorPoint? OnGetCashOnFloorPoint;
    public static EvalPoint DoFireGetCashOnFloorPointEvent(float interpolationPoint) =>
        OnGetCashOnFloorPoint?.Invoke(interpolationPoint) ?? throw Unanswered();
}
