/*
 * Stores each track's level as an integer under the track's name plus "Upgrade"; a track without a
 * saved level reads 0.
 */
namespace Bedside.Game;

/// <summary>The saved level of each upgrade track.</summary>
public static class UpgradeState
{
    public static int GetUpgradeState(UpgradeType upgrade) => DatabaseManager.GetInt(Key(upgrade), 0);

    public static void SetUpgradeState(UpgradeType upgrade, int state) => DatabaseManager.SetInt(Key(upgrade), state);

    private static string Key(UpgradeType upgrade) => upgrade + "Upgrade";
}
