/*
 * Counts finished or skipped levels through events and saves each change at once, so that a new
 * instance resumes from the stored day and level.
 */
namespace Bedside.Game;

/// <summary>Keeps the current day and how many of its normal levels are done.</summary>
public sealed class DayProgressController
{
    public const string DayKey = "CurrentDay";
    public const string SubLevelKey = "CurrentSubLevel";

    private int _currentDay = DatabaseManager.GetInt(DayKey, 0);
    private int _currentSubLevel = DatabaseManager.GetInt(SubLevelKey, 0);

    public DayProgressController()
    {
        EventManager.OnGetCurrentDay += GetCurrentDay;
        EventManager.OnGetCurrentSubLevel += GetCurrentSubLevel;
        EventManager.OnUpdateLevelProgress += UpdateDayProgress;
        EventManager.OnSkipGame += UpdateDayProgress;
    }

    /// <summary>Whether the last level counted ended a day.</summary>
    public bool IsDayComplete { get; private set; }

    private int GetCurrentDay() => _currentDay;

    private int GetCurrentSubLevel() => _currentSubLevel;

    private void UpdateDayProgress()
    {
        var isVip = EventManager.DoFireGetCurrentMiniGameDataEvent().IsVip;
        var day = EventManager.DoFireGetDayDataEvent(_currentDay);
        // All normal levels are done, so this was the extra one. With Levels at 3 and a VIP to
        // follow, three levels bring the count to 3 and the fourth ends the day.
        if (_currentSubLevel >= day.Levels)
        {
            CompleteDay();
            return;
        }

        IsDayComplete = false;
        // A VIP level played among the normal ones does not count toward the day.
        if (isVip)
        {
            return;
        }

        SetSubLevel(_currentSubLevel + 1);
        // With no VIP to follow, the last normal level ends the day itself.
        if (_currentSubLevel >= day.Levels && !day.IsLastLevelVip)
        {
            CompleteDay();
        }
    }

    private void CompleteDay()
    {
        DatabaseManager.SetInt(DayKey, ++_currentDay);
        SetSubLevel(0);
        IsDayComplete = true;
    }

    private void SetSubLevel(int subLevel)
    {
        _currentSubLevel = subLevel;
        DatabaseManager.SetInt(SubLevelKey, subLevel);
    }
}
