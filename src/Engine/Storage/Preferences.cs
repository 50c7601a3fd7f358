using System.Diagnostics;

namespace Bedside.Engine;

/// <summary>
/// Texts and integers kept by key across runs. Changes reach the disk by themselves, off the main thread. Until a folder is
/// opened they live in memory only.
/// </summary>
public static class Preferences
{
    private static readonly TimeSpan WriteInterval = TimeSpan.FromSeconds(0.5);

    private static Dictionary<string, object> _entries = [];
    private static PreferenceFile? _file;
    private static FolderLock? _folderLock;
    private static Task<string?>? _writing;
    private static long _lastWrite;
    private static bool _isDirty;
    private static bool _isFrozen;
    private static bool _isFailing;

    /// <summary>Where a player's save lives.</summary>
    public static string DefaultFolder => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Bedside");

    /// <summary>The open folder, for the files that lie beside the save; null while the store is in memory.</summary>
    public static string? Folder { get; private set; }

    /// <summary>Loads the save in a folder and starts the log beside it. False if another copy of the game has it open.</summary>
    public static bool Open(string folder)
    {
        Close();
        _folderLock = FolderLock.TryTake(folder);
        if (_folderLock is null)
        {
            Log.Error($"Bedside is already running with the save in {folder}.");
            return false;
        }

        Folder = folder;
        LogFile.Open(folder);
        _file = new PreferenceFile(folder);
        _entries = _file.Read();
        return true;
    }

    /// <summary>Writes what is pending, lets go of the folder and leaves an empty store in memory.</summary>
    public static void Close()
    {
        Save();
        LogFile.Close();
        _folderLock?.Dispose();
        _folderLock = null;
        _file = null;
        Folder = null;
        _entries = [];
        _isDirty = _isFrozen = _isFailing = false;
    }

    /// <summary>Every entry as the store holds it now: what the next write puts on the disk.</summary>
    public static IReadOnlyDictionary<string, object> Entries => _entries;

    public static bool HasKey(string key) => _entries.ContainsKey(key);

    public static string GetString(string key, string fallback = "") => _entries.GetValueOrDefault(key) as string ?? fallback;

    public static int GetInt(string key, int fallback = 0) => _entries.GetValueOrDefault(key) is int value ? value : fallback;

    public static void SetString(string key, string value) => Set(key, value);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void Remove(string key) => _isDirty |= !_isFrozen && _entries.Remove(key);

    public static void Clear()
    {
        if (!_isFrozen)
        {
            _entries.Clear();
            _isDirty = true;
        }
    }

    /// <summary>Saves, then ignores every change for the rest of the run, so that a wipe is not undone on the way out.</summary>
    public static void Freeze()
    {
        Save();
        _isFrozen = true;
    }

    /// <summary>Writes what is pending and waits for it.</summary>
    public static void Save()
    {
        FinishWrite();
        BeginWrite();
        FinishWrite();
    }

    /// <summary>Runs between steps, so that a save never holds half of a purchase.</summary>
    internal static void EndStep()
    {
        if (_writing is { IsCompleted: true })
        {
            FinishWrite();
        }

        if (_isDirty && _writing is null && Stopwatch.GetElapsedTime(_lastWrite) >= WriteInterval)
        {
            BeginWrite();
        }
    }

    private static void Set(string key, object value)
    {
        if (!_isFrozen && !value.Equals(_entries.GetValueOrDefault(key)))
        {
            _entries[key] = value;
            _isDirty = true;
        }
    }

    private static void BeginWrite()
    {
        if (!_isDirty || _file is not { } target)
        {
            return;
        }

        var snapshot = _entries.ToArray();
        _isDirty = false;
        _lastWrite = Stopwatch.GetTimestamp();
        _writing = Task.Factory.StartNew(() => target.Write(snapshot), TaskCreationOptions.LongRunning);
    }

    private static void FinishWrite()
    {
        if (_writing is null)
        {
            return;
        }

        var problem = _writing.Result;
        _writing = null;
        if (problem is not null && !_isFailing)
        {
            Log.Error($"Progress cannot be saved in {Folder}: {problem}");
        }

        // Keep trying, quietly: room may be made on the disk while the game runs.
        _isFailing = problem is not null;
        _isDirty |= _isFailing;
    }
}
