using System.Reflection;

namespace Bedside.Game;

/// <summary>
/// Reads the meta-data file and publishes its rows on the bus. The file is a run of sections, each a key line, a title line,
/// comma-separated rows and an "[END]" line. Every public static field of this class is taken for a section's table.
/// </summary>
public static partial class MetaLoader
{
    private const string Folder = "Files/";
    private const string DefaultFile = Folder + "metaData";
    private const string EndOfSection = "[END]";
    private const string InvalidFile = "Invalid or incomplete file";

    private static readonly Dictionary<string, Action<string[]>> AllMetaTables = [];

    // While set, rows are read but not published.
    private static bool unitTesting;

    /// <summary>The file read when no other is chosen. A property, as every public static field is taken for a table.</summary>
    public static string DefaultFileName => DefaultFile[Folder.Length..];

    /// <exception cref="InvalidDataException">The file is incomplete or a row is malformed.</exception>
    public static void LoadData() => Read(LoadResourcesMetaFileData());

    /// <summary>Reads the downloaded, encrypted file if there is one, else the default file. A bad download is deleted.</summary>
    public static bool LoadData(bool unitTest)
    {
        unitTesting = unitTest;
        var download = GetPathForDownloadMeta();
        var isDownloaded = File.Exists(download);
        var text = isDownloaded ? ReadDownload(download) : ReadDefaultFile();
        if (text.Length == 0)
        {
            Log.Info("metaData data not found");
            return false;
        }

        try
        {
            Read(text);
            return true;
        }
        catch (InvalidDataException) when (unitTest || isDownloaded)
        {
            if (!unitTest)
            {
                File.Delete(download);
            }

            return false;
        }
    }

    public static void BindMetaTables()
    {
        foreach (var field in typeof(MetaLoader).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            Utility.AddDictionaryElementInDictionary(AllMetaTables, (Dictionary<string, Action<string[]>>?)field.GetValue(null));
        }
    }

    /// <summary>The text of the file that the first run chose. Later remote values do not change the choice.</summary>
    public static string LoadResourcesMetaFileData()
    {
        if (!DataLoaderState.IsFilePathSaved)
        {
            DataLoaderState.SavedFilePath = GetCurrentMetaFilePath();
        }

        var path = DataLoaderState.SavedFilePath;
        Log.Info("metaFilePath : " + path);
        if (LoadText(path) is { } text)
        {
            return text;
        }

        Log.Warn("Loading default resources meta file");
        return LoadText(DefaultFile) ?? "";
    }

    public static string GetCurrentMetaFilePath() =>
        Configs.GameConfigs.MetaFileVersions.ElementAtOrDefault(Configs.RemoteAppConfigs.MetaFileVersion) is { } name
            ? Folder + name
            : DefaultFile;

    public static string GetPathForDownloadMeta() => Path.Combine(Preferences.Folder ?? Preferences.DefaultFolder, "metaData.txt");

    /// <summary>Publishes the rows, and tells whether every section had rows, all in one stretch.</summary>
    public static bool LoadDataUsingCSV(string data)
    {
        BindMetaTables();
        var counted = new List<string>();
        foreach (var (key, line, cells) in Rows(data))
        {
            if (!AllMetaTables.TryGetValue(key, out var loadRow))
            {
                continue;
            }

            if (key != counted.LastOrDefault())
            {
                counted.Add(key);
            }

            try
            {
                loadRow(cells);
            }
            catch (InvalidDataException error)
            {
                throw new InvalidDataException($"{InvalidFile}: line {line}, in {key}: {error.Message}", error);
            }
        }

        return counted.Count == AllMetaTables.Count && AllMetaTables.Keys.All(counted.Contains);
    }

    internal static void Clear() => unitTesting = false;

    private static void Read(string text)
    {
        if (!LoadDataUsingCSV(text))
        {
            throw new InvalidDataException(InvalidFile);
        }
    }

    private static IEnumerable<(string Key, int Line, string[] Cells)> Rows(string data)
    {
        using var reader = new StringReader(data);
        string? key = null;
        var keyLine = 0;
        for (var line = 1; reader.ReadLine() is { } text; line++)
        {
            var cells = text.Split(',');
            if (key is null)
            {
                key = cells[0];
                keyLine = line;
            }
            else if (cells[0] == EndOfSection)
            {
                key = null;
            }
            else if (line > keyLine + 1)
            {
                yield return (key, line, cells);
            }
        }
    }

    private static string? LoadText(string path) => Resources.Load<object>(path) as string;

    private static string ReadDefaultFile()
    {
        Log.Info("Loading data from resources meta file");
        return LoadText(DefaultFile) ?? "";
    }

    // A download arrives as one quoted line, with its line breaks spelt out.
    private static string ReadDownload(string path) =>
        DecryptOrDefault(File.ReadAllText(path)).Replace(@"\n\r", "\n").Replace(@"\r\n", "\n").Replace(@"\n", "\n").Replace("\"", "");

    private static string DecryptOrDefault(string encrypted)
    {
        Log.Info("Loading data from downloaded meta file");
        try
        {
            return CryptoString.Decrypt(encrypted);
        }
        catch (Exception)
        {
            return ReadDefaultFile();
        }
    }

    private static Dictionary<string, Action<string[]>> Table(string key, Action<string[]> loadRow) => new() { [key] = loadRow };

    private static void Publish<T>(Action<T> raise, T record)
    {
        if (!unitTesting)
        {
            raise(record);
        }
    }
}
