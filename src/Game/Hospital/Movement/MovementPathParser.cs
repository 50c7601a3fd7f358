/*
 * Loads the way-point resource as JSON text, turns it into one WayPoints object and raises one
 * event for each group of routes in it. A missing resource or a JSON null throws before the first
 * event is raised.
 */
using System.Text.Json;

namespace Bedside.Game;

/// <summary>Reads the way-point file and hands each kind of route to its owner.</summary>
public static class MovementPathParser
{
    public const string ResourceName = "Json/WayPointsData";

    /// <summary>
    /// WayPoints and the route classes hold their data in public fields, which System.Text.Json
    /// skips unless IncludeFields is set.
    /// </summary>
    private static readonly JsonSerializerOptions Format = new() { IncludeFields = true, PropertyNameCaseInsensitive = true };

    public static void ParseMovementPathJson()
    {
        var file = Resources.Load<string>(ResourceName) ?? throw new FileNotFoundException($"{ResourceName} is missing");
        var routes = JsonSerializer.Deserialize<WayPoints>(file, Format) ?? throw new JsonException($"{ResourceName} is empty");
        EventManager.DoFireAddTrafficCarMovementDataEvent(routes.TrafficCarMovementPaths);
        EventManager.DoFireAddOperationalMovementDataEvent(routes.OperationalRoomMovementPaths);
        EventManager.DoFireAddUpgradeRoomMovementDataEvent(routes.UpgradeableRoomMovementPaths);
        EventManager.DoFireAddVisitorsMovementDataEvent(routes.VisitorPaths);
        EventManager.DoFireAddCashOnFloorPathEvent(routes.CashOnFloorPaths);
    }
}
