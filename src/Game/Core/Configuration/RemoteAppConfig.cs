namespace Bedside.Game;

/// <summary>The values that the remote configuration may override.</summary>
public sealed class RemoteAppConfig : Asset, ICloneable
{
    public string AbTestExperimentGroup = "";
    public bool CameraTransitionsActiveState = true;
    public bool DepartmentUnlockAdState = true;
    public float UpgradesCostMultiplier = 1;

    /// <summary>An index into <see cref="GameConfig.MetaFileVersions"/>.</summary>
    public int MetaFileVersion { get; set; } = 1;

    public object Clone() => MemberwiseClone();
}
