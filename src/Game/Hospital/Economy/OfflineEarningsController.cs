namespace Bedside.Game;

/// <summary>Remembers when the player left and, once a run, offers cash for the time away.</summary>
public sealed class OfflineEarningsController
{
    private const string AwayKey = "AwayTime";

    private double _offlineReward;
    private bool _isFirstSession = true;

    public OfflineEarningsController()
    {
        EventManager.OnApplicationPause += ApplicationPause;
        EventManager.OnGetOfflineIncomeReward += GetOfflineIncomeReward;
    }

    public void CheckForOfflineEarningsReward()
    {
        if (!_isFirstSession)
        {
            return;
        }

        _isFirstSession = false;
        if (EventManager.DoFireGetCurrentDayEvent() <= 0)
        {
            return;
        }

        var game = Configs.GameConfigs;
        float away = GetUserAwayTime();
        SaveAwayTime();
        if (away < game.MinAwayTimeForReward)
        {
            return;
        }

        var paidSeconds = MathF.Min(away, game.MaxAwayTimeForReward);
        _offlineReward = game.OfflineIncomeMultiplier * (EventManager.DoFireGetEarningsPerSecondEvent() * paidSeconds);
        EventManager.DoFireShowViewEvent(Views.OfflineEarning, null);
    }

    /// <summary>
    /// Notes that the present second has been paid for, so that a run which ends in a crash is not paid again as time away.
    /// Until the check has read the old time it is left alone.
    /// </summary>
    public void MarkPresent()
    {
        if (!_isFirstSession)
        {
            SaveAwayTime();
        }
    }

    private static long GetUserAwayTime()
    {
        // In universal time, so that a change to or from summer time is not counted.
        var now = Clock.UtcNow;
        return (long)(now - DatabaseManager.GetTime(AwayKey, now).ToUniversalTime()).TotalSeconds;
    }

    private static void SaveAwayTime() => DatabaseManager.SetTime(AwayKey, Clock.UtcNow.ToLocalTime());

    private void ApplicationPause() => SaveAwayTime();

    private double GetOfflineIncomeReward() => _offlineReward;
}
