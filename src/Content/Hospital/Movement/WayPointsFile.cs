using System.Text.Json;
using System.Text.Json.Serialization;

namespace Bedside.Content;

/// <summary>
/// Writes the way-point file from the built hospital, so that every route agrees with the rooms it runs through:
/// the street, the staff walks of the treatment rooms in their order, the visitors' rounds and the cash trails.
/// </summary>
public static class WayPointsFile
{
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true, Converters = { new PointFormat() } };

    public static WayPoints Of(HospitalScene hospital) => new()
    {
        TrafficCarMovementPaths = Street.Lanes(),
        OperationalRoomMovementPaths = [.. hospital.TreatmentRooms.Select(room => room.StaffPaths)],
        VisitorPaths = [.. hospital.VisitorAreas.Select(area => area.Paths)],

        // Nobody walks in the upgrade rooms; each still has its set, which it ignores.
        UpgradeableRoomMovementPaths = [.. hospital.UpgradeRooms.Select(_ => new MovementPaths { Paths = [] })],
        CashOnFloorPaths = CashTrails(),
    };

    public static string Json(HospitalScene hospital) => JsonSerializer.Serialize(Of(hospital), Format);

    /// <summary>
    /// Trails of notes through the stretcher games' lobby, one a doorway, round its walls from the middle of the start
    /// hall to the door; the stretcher run lays the trail of its door's number, the delivery run that of its item's door.
    /// </summary>
    private static MovementPaths CashTrails() => new()
    {
        Paths = [.. Enumerable.Range(0, LobbyPlan.Doorways.Length).Select(door => new PathData { Path = LobbyPlan.Trail(door) })],
    };

    /// <summary>A point is written with the lower-case members x, y and z.</summary>
    private sealed class PointFormat : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var point = JsonSerializer.Deserialize<Dictionary<string, float>>(ref reader) ?? [];
            float Axis(string name) => point.FirstOrDefault(pair => string.Equals(pair.Key, name, StringComparison.OrdinalIgnoreCase)).Value;
            return new(Axis("x"), Axis("y"), Axis("z"));
        }

        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options)
        {
            writer.WriteStartObject();
            writer.WriteNumber("x", MathF.Round(value.X, 3));
            writer.WriteNumber("y", MathF.Round(value.Y, 3));
            writer.WriteNumber("z", MathF.Round(value.Z, 3));
            writer.WriteEndObject();
        }
    }
}
