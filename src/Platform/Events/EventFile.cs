using System.Text.Json;

namespace Bedside.Platform;

/// <summary>Where analytics and attribution events end up: one JSON object a line, beside the save, and nowhere else.</summary>
public static class EventFile
{
    public const string FileName = "events.jsonl";

    internal static void Write(string service, string name, IEnumerable<KeyValuePair<string, object?>> parameters)
    {
        if (Preferences.Folder is not { } folder)
        {
            return;
        }

        var line = JsonSerializer.Serialize(new
        {
            time = Clock.Now,
            user = DeviceInfo.UserId,
            service,
            name,
            parameters = new OrderedDictionary<string, object?>(parameters),
        });
        if (new BoundedFile(Path.Combine(folder, FileName)).Append(line) is { } problem)
        {
            Log.Info($"The event {name} was not recorded: {problem}");
        }
    }
}
