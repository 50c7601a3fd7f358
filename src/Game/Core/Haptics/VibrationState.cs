/*
 * Reads and writes the haptics switch under one key; Vibration checks it before each pulse.
 */
namespace Bedside.Game;

/// <summary>The player's haptics setting.</summary>
public static class VibrationState
{
    private const string Key = "Vibration";

    public static bool GetVibrationState() => DatabaseManager.GetBool(Key, true);

    public static void SetVibrationState(bool value) => DatabaseManager.SetBool(Key, value);
}
