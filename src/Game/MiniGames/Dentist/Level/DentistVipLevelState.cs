namespace Bedside.Game;

/// <summary>The number of the next VIP dentist level, from 1.</summary>
public static class DentistVipLevelState
{
    public static readonly string DentistVipLevelNumberKey = "DentistVipLevelNumberKey";

    public static int LevelNumber
    {
        get => Preferences.GetInt(DentistVipLevelNumberKey, 1);
        set => Preferences.SetInt(DentistVipLevelNumberKey, value);
    }
}
