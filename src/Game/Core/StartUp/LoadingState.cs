namespace Bedside.Game;

/// <summary>Whether the loading screen still waits for the remote values: until they have arrived once.</summary>
public static class LoadingState
{
    public const string WAIT_FOR_REMOTE_CONFIGS = "WAIT_FOR_REMOTE_CONFIGS";

    public static bool WaitForRemoteConfigs
    {
        get => Preferences.GetInt(WAIT_FOR_REMOTE_CONFIGS, 1) == 1;
        set => Preferences.SetInt(WAIT_FOR_REMOTE_CONFIGS, value ? 1 : 0);
    }
}
