namespace Bedside.Game;

/// <summary>
/// The arrow over the machine, pointing the way to the nearest spill still dirty; it goes when the floor is clean. A
/// spill in another room is reached through the doorways, so the arrow never points into a wall.
/// </summary>
public sealed class MTFNavigationController : LobbyArrow
{
    public MTFFloorZone[] Zones = [];

    public void InitializeEvents()
    {
        MopTheFloorEventManager.OnGameComplete -= GameComplete;
        MopTheFloorEventManager.OnGameComplete += GameComplete;
    }

    public void UnInitializeEvents() => MopTheFloorEventManager.OnGameComplete -= GameComplete;

    public void GameComplete() => SetArrowStatus(false);

    public void FaceSplatter(Vector3 target, SceneObject? player, Camera? camera, bool snap = false)
    {
        if (player is null || camera is null)
        {
            return;
        }

        // Near a doorway on the way the arrow stays up: it hides only once the spill itself is in sight.
        Aim(WayTo(target, player.Position), player, snap, hideNear: target);
    }

    /// <summary>
    /// Where to head from <paramref name="from"/> to reach <paramref name="target"/>: straight at it within one room or
    /// off the plan; otherwise out through this room's doorway, or, where the way leads deeper, into the next room.
    /// </summary>
    public Vector3 WayTo(Vector3 target, Vector3 from)
    {
        int here = ZoneOf(from);
        int there = ZoneOf(target);
        if (here < 0 || there < 0 || here == there)
        {
            return target;
        }

        // The rooms from the target's back towards the first; the bound keeps a badly drawn plan from looping.
        var way = new List<int>();
        for (int zone = there; zone >= 0 && way.Count <= Zones.Length; zone = Zones[zone].Parent)
        {
            way.Add(zone);
        }

        int at = way.IndexOf(here);
        return at < 0 ? Zones[here].Doorway : Zones[way[at - 1]].Doorway;
    }

    private int ZoneOf(Vector3 point) => Array.FindIndex(Zones, zone => zone.Contains(point));
}
