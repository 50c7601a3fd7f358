using Bedside.Platform;

namespace Bedside.Game;

/// <summary>The names under which the remote values are asked for and kept.</summary>
public static class RemoteConfigKeys
{
    public const string KeyUserGroup = "experiment_group";
    public const string UpgradesCostMultiplier = "upgrades_cost_multiplier";
    public const string CameraTransitionsActive = "camera_transitions_active";
    public const string DepartmentUnlockAdState = "department_unlock_ad_state";

    /// <summary>One key per version of the game, so that a new version can be given a new file: 1.4.2 reads meta_file_1_4_2.</summary>
    public static string MetaFile => MetaFileFor(AppInfo.Version);

    public static string MetaFileFor(string version) => "meta_file_" + version.Replace('.', '_');
}
