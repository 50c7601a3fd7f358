namespace Bedside.Game;

/// <summary>Remembers which rooms have had their doctor hired.</summary>
public static class DoctorPurchaseState
{
    private const string Prefix = "Doctor";

    public static bool GetDoctorUpgradeState(string key) => DatabaseManager.GetBool(Prefix + key, false);

    public static void SetDoctorUpgradeState(string key, bool state) => DatabaseManager.SetBool(Prefix + key, state);
}
