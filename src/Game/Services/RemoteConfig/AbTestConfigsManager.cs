using System.Globalization;
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>
/// Fetches the remote values once, on the first run that receives an experiment group, keeps them as plain preferences and
/// reloads them on every later run. Either way they go into the run-time copy of the remote configuration. Numbers are read and
/// written the same in every culture, and a value that does not read keeps the configured one.
/// </summary>
public sealed class AbTestConfigsManager : Component
{
    public const string KeyUserGroup = RemoteConfigKeys.KeyUserGroup;

    private static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public delegate void GameConfigUpdateEvent();

    public static event GameConfigUpdateEvent? OnRemoteConfigsUpdate;

    public GameConfig GameConfigs = null!;

    private static RemoteAppConfig Remote => Configs.RemoteAppConfigs;

    private string[] MetaFileVersions => (GameConfigs ?? Configs.GameConfigs).MetaFileVersions;

    /// <summary>The name of the file that the index picks, or the default file's name for an index outside the list.</summary>
    public static string MetaFileName(string[] names, int index) =>
        index >= 0 && index < names.Length ? names[index] : MetaLoader.DefaultFileName;

    public static string FlagText(bool flag) => flag ? "1" : "0";

    internal static void Clear() => OnRemoteConfigsUpdate = null;

    protected override void OnEnable()
    {
        AdMediation.Initialized += MediationInitialized;
        RemoteVariables.Updated += OnVariablesUpdatedEvent;
    }

    protected override void OnDisable()
    {
        AdMediation.Initialized -= MediationInitialized;
        RemoteVariables.Updated -= OnVariablesUpdatedEvent;
    }

    private static void MediationInitialized(MediationConfiguration configuration) =>
        Log.Info($"[AbTestConfigs] {configuration}");

    private void OnVariablesUpdatedEvent() =>
        StartRoutine(Preferences.GetString(KeyUserGroup).Length == 0 ? OnRemoteConfigCall() : LoadLocalConfigs());

    private IEnumerable<Wait> OnRemoteConfigCall()
    {
        Log.Info("[AbTestConfigs] Loading remote configs");
        ReadValues(Fetch(KeyUserGroup, ""), Fetch);
        var metaFile = Fetch(RemoteConfigKeys.MetaFile, MetaFileName(MetaFileVersions, Remote.MetaFileVersion));
        Remote.MetaFileVersion = Array.IndexOf(MetaFileVersions, metaFile);
        yield return Wait.Step;
        OnRemoteConfigsUpdate?.Invoke();
    }

    private IEnumerable<Wait> LoadLocalConfigs()
    {
        Log.Info("[AbTestConfigs] Loading local configs");
        ReadValues(Preferences.HasKey(KeyUserGroup) ? Preferences.GetString(KeyUserGroup) : "Local-Default", Stored);
        Remote.MetaFileVersion = ReadMetaIndex(Stored(RemoteConfigKeys.MetaFile, Remote.MetaFileVersion.ToString(Invariant)));
        yield return Wait.Step;
        OnRemoteConfigsUpdate?.Invoke();
    }

    /// <summary>Takes each value from the source, which is given the key and the text of the value in force.</summary>
    private static void ReadValues(string group, Func<string, string, string> source)
    {
        Remote.AbTestExperimentGroup = group;
        Log.Info("[AbTestConfigs] Experiment Group : " + group);
        Remote.UpgradesCostMultiplier = ReadFloat(RemoteConfigKeys.UpgradesCostMultiplier, source, Remote.UpgradesCostMultiplier);
        Remote.CameraTransitionsActiveState =
            ReadFlag(RemoteConfigKeys.CameraTransitionsActive, source, Remote.CameraTransitionsActiveState);
        Remote.DepartmentUnlockAdState = ReadFlag(RemoteConfigKeys.DepartmentUnlockAdState, source, Remote.DepartmentUnlockAdState);
    }

    /// <summary>The fetch stores a file name and the debug panel an index; both are understood.</summary>
    private int ReadMetaIndex(string stored)
    {
        if (int.TryParse(stored, NumberStyles.Integer, Invariant, out var index))
        {
            return index;
        }

        var named = Array.IndexOf(MetaFileVersions, stored);
        if (named >= 0)
        {
            return named;
        }

        Log.Warn($"[AbTestConfigs] {RemoteConfigKeys.MetaFile} holds \"{stored}\", which names no meta-data file; the configured file is kept");
        return Remote.MetaFileVersion;
    }

    private static string Fetch(string key, string fallback)
    {
        var answer = RemoteVariables.GetString(key, fallback);
        Preferences.SetString(key, answer);
        return answer;
    }

    private static string Stored(string key, string fallback) => Preferences.HasKey(key) ? Preferences.GetString(key) : fallback;

    private static string FloatText(float value) => value.ToString("G7", Invariant);

    private static float ReadFloat(string key, Func<string, string, string> source, float fallback)
    {
        var text = source(key, FloatText(fallback));
        if (float.TryParse(text, NumberStyles.Float, Invariant, out var value))
        {
            return value;
        }

        Log.Warn($"[AbTestConfigs] {key} = \"{text}\" is not a number; {FloatText(fallback)} is kept");
        return fallback;
    }

    private static bool ReadFlag(string key, Func<string, string, string> source, bool fallback)
    {
        var text = source(key, FlagText(fallback));
        if (int.TryParse(text, NumberStyles.Integer, Invariant, out var value))
        {
            return value == 1;
        }

        Log.Warn($"[AbTestConfigs] {key} = \"{text}\" is not a whole number; {FlagText(fallback)} is kept");
        return fallback;
    }
}
