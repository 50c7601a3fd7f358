namespace Bedside.Game;

/// <summary>The meta-data file that the first run chose, kept unscrambled.</summary>
public static class DataLoaderState
{
    public const string FilePathPrefKey = "FilePathPrefKey";

    public static bool IsFilePathSaved => Preferences.HasKey(FilePathPrefKey);

    public static string SavedFilePath
    {
        get => Preferences.GetString(FilePathPrefKey, "");
        set => Preferences.SetString(FilePathPrefKey, value);
    }
}
