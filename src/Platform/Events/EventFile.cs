using System.Text.Json;
using System.Text.Json.Serialization;

namespace Bedside.Platform;

/// <summary>
/// Where analytics, attribution and advert events end up: one JSON object a line, beside the save, and nowhere else.
/// Advert events are written whatever the player answered, so the user id goes with a line only once the player has
/// allowed events to be recorded.
/// </summary>
public static class EventFile
{
    public const string FileName = "events.jsonl";

    private static readonly JsonSerializerOptions LeavingOutEmptyFields = new() { DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull };

    internal static void Write(string service, string name, IEnumerable<KeyValuePair<string, object?>> parameters)
    {
        if (Preferences.Folder is not { } folder)
        {
            return;
        }

        var line = JsonSerializer.Serialize(new
        {
            time = Clock.Now,
            user = Consent.IsAnalyticsGranted ? DeviceInfo.UserId : null,
            service,
            name,
            parameters = new OrderedDictionary<string, object?>(parameters),
        }, LeavingOutEmptyFields);
        if (new BoundedFile(Path.Combine(folder, FileName)).Append(line) is { } problem)
        {
            Log.Info($"The event {name} was not recorded: {problem}");
        }
    }
}
