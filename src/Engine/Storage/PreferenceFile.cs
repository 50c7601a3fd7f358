/*
 * Loads and stores the save's entries as three files in one folder: the current save, the copy
 * before it, and a draft. Reading tries the current save, then the older copy, and moves a file
 * that does not decode out of the way. Writing finishes the draft before it takes the current
 * name, so a crash part-way leaves the last save whole. A failed move in Read makes later calls to
 * Write refuse.
 */
namespace Bedside.Engine;

/// <summary>The save on disk: replaced in one move, with the copy before it kept in case the new one is ever damaged.</summary>
internal sealed class PreferenceFile(string folder)
{
    private readonly string _current = Path.Combine(folder, "save.dat");
    private readonly string _previous = Path.Combine(folder, "save.bak");
    private readonly string _draft = Path.Combine(folder, "save.tmp");
    private bool _damagedFileInTheWay;

    public Dictionary<string, object> Read() => ReadOrSetAside(_current) ?? ReadOrSetAside(_previous) ?? [];

    /// <summary>Returns what went wrong, or null.</summary>
    public string? Write(KeyValuePair<string, object>[] entries)
    {
        if (_damagedFileInTheWay)
        {
            return "a damaged save could not be set aside.";
        }

        return Disk.Try(() =>
        {
            Directory.CreateDirectory(folder);
            // The draft must be flushed to the disk before the swap, or a power cut could leave
            // the current name on unwritten bytes.
            using (var stream = new FileStream(_draft, FileMode.Create, FileAccess.Write))
            {
                stream.Write(PreferenceFormat.Encode(entries));
                stream.Flush(flushToDisk: true);
            }

            if (File.Exists(_current))
            {
                // Replace also turns the old current save into the backup. With no current save,
                // the plain move below leaves an existing backup untouched.
                File.Replace(_draft, _current, _previous);
            }
            else
            {
                File.Move(_draft, _current);
            }
        });
    }

    private Dictionary<string, object>? ReadOrSetAside(string path)
    {
        if (!File.Exists(path))
        {
            return null;
        }

        Dictionary<string, object>? entries = null;
        // Entries stay null both when the bytes fail to decode and when the file cannot be read,
        // so either way it is set aside.
        Disk.Try(() => entries = PreferenceFormat.Decode(File.ReadAllBytes(path)));
        if (entries is null)
        {
            SetAside(path);
        }

        return entries;
    }

    private void SetAside(string path)
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(name => !Path.Exists(name));
        var problem = Disk.Try(() => File.Move(path, aside));
        _damagedFileInTheWay |= problem is not null;
        var fate = problem is null ? $"was set aside as {Path.GetFileName(aside)}" : "is left as it is";
        var next = path == _current && File.Exists(_previous) ? "Trying the last good copy." : "Starting afresh.";
        Log.Error($"The save {path} is damaged and {fate}. {next}");
    }
}
