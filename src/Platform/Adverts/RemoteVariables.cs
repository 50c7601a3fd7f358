/*
 * Keeps a dictionary of strings that Refresh replaces as a whole from the file and that GetString
 * looks up. It is empty until the first Refresh and again after Reset, so callers then get their
 * own fallback. A missing or unreadable file counts as an empty one and does not stop the refresh.
 */
using System.Text.Json;

namespace Bedside.Platform;

/// <summary>The mediation service's per-player values, read from an optional remote.json beside the save.</summary>
public static class RemoteVariables
{
    private const string GroupKey = "experiment_group";
    private const string DefaultGroup = "default";

    private static Dictionary<string, string> _values = [];

    public static event Action? Updated;

    public static string GetString(string key, string fallback) => _values.GetValueOrDefault(key, fallback);

    internal static void Refresh()
    {
        _values = ReadFile();
        // TryAdd leaves a group named in the file alone, so the default fills in only where the
        // key is absent or null.
        _values.TryAdd(GroupKey, DefaultGroup);
        Updated?.Invoke();
    }

    internal static void Reset()
    {
        _values = [];
        Updated = null;
    }

    private static Dictionary<string, string> ReadFile()
    {
        var path = Preferences.Folder is { } folder ? Path.Combine(folder, "remote.json") : null;
        if (!File.Exists(path))
        {
            return [];
        }

        try
        {
            var fields = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(File.ReadAllText(path)) ?? [];
            // Nulls are dropped here, so that GetString answers with the fallback for them.
            return fields.Where(field => field.Value.ValueKind != JsonValueKind.Null)
                .ToDictionary(field => field.Key, field => AsText(field.Value));
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException or IOException
            or UnauthorizedAccessException)
        {
            Log.Warn($"{path} is ignored: {problem.Message}");
            return [];
        }
    }

    /// <summary>
    /// A string loses its quotes and a number keeps its spelling, so 1.50 reads as "1.50".
    /// </summary>
    private static string AsText(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True => "1",
        JsonValueKind.False => "0",
        _ => value.ToString(),
    };
}
