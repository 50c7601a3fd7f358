using System.Globalization;

namespace Bedside.Game;

/// <summary>The attribution milestones, kept as plain preferences.</summary>
public static class AttributionUserInfo
{
    public const string FirstLaunchDatePrefKey = "FirstLaunchDatePrefKey";
    public const string Day3EventLoggedPrefsKey = "Day3EventLoggedPrefsKey";
    public const string Day7EventLoggedPrefsKey = "Day7EventLoggedPrefsKey";
    public const string WatchedRewardedCountPrefKey = "WatchedRewardedCountPrefKey";

    public static void SaveFirstLaunchDate()
    {
        if (!Preferences.HasKey(FirstLaunchDatePrefKey))
        {
            Preferences.SetString(FirstLaunchDatePrefKey, Clock.Now.ToBinary().ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Whole days since the first launch; a date that does not read back counts as today.</summary>
    public static int DaysSinceFirstLaunch()
    {
        if (!long.TryParse(Preferences.GetString(FirstLaunchDatePrefKey), CultureInfo.InvariantCulture, out var packed))
        {
            return 0;
        }

        try
        {
            return (int)(Clock.Now - DateTime.FromBinary(packed)).TotalDays;
        }
        catch (ArgumentException)
        {
            return 0;
        }
    }

    /// <summary>Marks a milestone done and tells whether it was new.</summary>
    public static bool MarkOnce(string key)
    {
        if (Preferences.GetInt(key) == 1)
        {
            return false;
        }

        Preferences.SetInt(key, 1);
        return true;
    }

    public static int AddWatchedRewarded()
    {
        var count = Preferences.GetInt(WatchedRewardedCountPrefKey) + 1;
        Preferences.SetInt(WatchedRewardedCountPrefKey, count);
        return count;
    }
}
