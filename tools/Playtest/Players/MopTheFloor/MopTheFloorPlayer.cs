using Bedside.Content;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Mops the floor as a person would: holds the button down and drags the stick, round the walls to the nearest spill
/// still dirty, and over it again and again towards the patch of it that is left nearest the mop, until it vanishes.
/// It reads the scene only to see the floor plan, the spills and the machine. It pictures the start, the first
/// visitor knocked down, a spill half wiped, a spill vanishing, the way through a department's door and the dance.
/// </summary>
public sealed class MopTheFloorPlayer : GamePlayer
{
    private const int EndingSteps = 40;
    private const int LookEvery = 6;
    private const int StuckSteps = 120;
    private const int DetourSteps = 60;

    /// <summary>
    /// The plan's rooms by how they connect: where one opens into another, in plan coordinates, the way across the wall
    /// there and how wide the way through is.
    /// </summary>
    private static readonly (int From, int To, Vector3 Through, Vector3 Across, float Width)[] Openings =
    [
        (0, 1, new(14, 0, 0), Vector3.UnitX, 14),
        (1, 2, new(20, 0, -7), Vector3.UnitZ, MopTheFloorScene.DoorWidth),
        (1, 3, new(20, 0, 7), Vector3.UnitZ, MopTheFloorScene.DoorWidth),
        (1, 4, new(26, 0, 0), Vector3.UnitX, MopTheFloorScene.DoorWidth),
    ];

    private readonly LobbyDriver _driver = new();
    private readonly HashSet<string> _seen = [];
    private Vector3 _patch;
    private int _look;
    private int _ending;
    private int _detour;
    private int _unchanged;
    private int _lastRed;

    public override string Game => MiniGameNames.MopTheFloor;

    public override void Begin()
    {
        _driver.Begin();
        _seen.Clear();
        (_look, _ending, _detour, _unchanged, _lastRed) = (0, 0, 0, 0, -1);
    }

    public override void Act(Hand hand)
    {
        if (Playing() is not { } game)
        {
            return;
        }

        var refs = game.MiniGameRefs;
        var machine = refs.PlayerController;
        var spills = refs.PaintCameraPrefabController.Spills;
        Once("start", !IsCovered);
        Once("bump", refs.CrowdController.People.Any(person => person.IsDown));
        Once("wiping", spills.Any(spill => !spill.IsCleaned && spill.MarkCount > 6));
        Once("sparkles", refs.EnvironmentController.Sparkles.IsPlaying);
        Once("doorway", refs.Departments.Any(department => department.Door is { Active: false } door && Vector3.Distance(door.Position, machine.Owner.Position) < 3));

        var head = machine.MopHead.Position;
        var target = spills.Where(spill => !spill.IsCleaned).OrderBy(spill => Vector3.Distance(spill.Owner.Position, head)).FirstOrDefault();
        if (target is null)
        {
            _driver.Drive(hand, true, machine.Owner, Vector2.Zero, machine.JoyStick);
            return;
        }

        var goal = target.Owner.Position;
        var at = machine.Owner.Position;
        Unstick(target, at);
        if (_detour > 0)
        {
            // Out and round again: a patch left under the machine itself is never met by turning on the spot.
            _detour--;
            goal = _patch + (Vector3.Normalize((at - _patch) with { Y = 0 }) * 3.5f);
        }
        else if (Vector3.Distance(goal, head) < MopTheFloorSpill.Width)
        {
            if (_look-- <= 0)
            {
                _look = LookEvery;
                _patch = NearestRed(target, head + (machine.Owner.Forward * 0.4f)) ?? goal;
            }

            goal = _patch;
        }
        else
        {
            goal = RoundTheDesk(at, NextStop(at, goal));
        }

        _driver.Drive(hand, machine.IsGameEnd, machine.Owner, new Vector2(goal.X - at.X, goal.Z - at.Z), machine.JoyStick);
    }

    public override void Watch()
    {
        if (Playing() is { } game && game.MiniGameRefs.PlayerController.IsGameEnd)
        {
            Once("dance", ++_ending == EndingSteps);
        }
    }

    /// <summary>Counts the steps that the spill has not got cleaner, and after two seconds of it backs off for one.</summary>
    private void Unstick(MTFPaintCameraController target, Vector3 at)
    {
        if (target.RedLeft != _lastRed || Vector3.Distance(target.Owner.Position, at) > MopTheFloorSpill.Width + 2)
        {
            (_lastRed, _unchanged) = (target.RedLeft, 0);
        }
        else if (++_unchanged > StuckSteps)
        {
            (_unchanged, _detour) = (0, DetourSteps);
        }
    }

    /// <summary>Where the red of the spill's picture lies nearest a point, in the world.</summary>
    private static Vector3? NearestRed(MTFPaintCameraController spill, Vector3 near)
    {
        var picture = spill.Canvas.Target;
        var local = spill.Stage.ToLocal(near);
        float best = float.MaxValue;
        Vector3? found = null;
        for (int y = 0; y < picture.Height; y += 2)
        {
            for (int x = 0; x < picture.Width; x += 2)
            {
                if (picture.Pixels[(y * picture.Width) + x].R < 40)
                {
                    continue;
                }

                var point = new Vector3(((x + 0.5f) / picture.Width) - 0.5f, ((y + 0.5f) / picture.Height) - 0.5f, 0);
                float distance = Vector2.Distance(new(point.X, point.Y), new(local.X, local.Y));
                if (distance < best)
                {
                    (best, found) = (distance, point);
                }
            }
        }

        return found is { } inPicture ? spill.Stage.ToWorld(inPicture) : null;
    }

    /// <summary>The next place on the way from one point of the floor to another, round the walls.</summary>
    private static Vector3 NextStop(Vector3 from, Vector3 to)
    {
        int start = Room(from - MopTheFloorScene.PlanOrigin), end = Room(to - MopTheFloorScene.PlanOrigin);
        if (start == end)
        {
            return to;
        }

        // Breadth first over the five rooms: the first opening of the shortest way.
        var came = new Dictionary<int, (int Room, int Opening)> { [start] = (start, -1) };
        var queue = new Queue<int>([start]);
        while (queue.Count > 0)
        {
            int room = queue.Dequeue();
            for (int i = 0; i < Openings.Length; i++)
            {
                var (a, b, _, _, _) = Openings[i];
                int next = a == room ? b : b == room ? a : -1;
                if (next >= 0 && came.TryAdd(next, (room, i)))
                {
                    queue.Enqueue(next);
                }
            }
        }

        int step = end;
        while (came[step].Room != start)
        {
            step = came[step].Room;
        }

        return Across(Openings[came[step].Opening], from - MopTheFloorScene.PlanOrigin) + MopTheFloorScene.PlanOrigin;
    }

    /// <summary>
    /// The reception desk stands out from the partition with a strip behind it that the waiting chairs leave hardly wider
    /// than the machine, closed at its far end by more chairs. On a way south from beside or behind the desk, the machine
    /// goes out round the desk's open north end and down its west side; straight on, it wedges itself in the strip.
    /// </summary>
    private static Vector3 RoundTheDesk(Vector3 from, Vector3 to)
    {
        var plan = from - MopTheFloorScene.PlanOrigin;
        const float west = 9.3f, south = 11.1f, chairsEnd = 14.2f, north = 21.1f;
        if (Room(plan) != 0 || plan.Z <= south || plan.Z >= north || to.Z - MopTheFloorScene.PlanOrigin.Z >= south)
        {
            return to;
        }

        return plan.X switch
        {
            > west when plan.Z > chairsEnd => new Vector3(8.5f, 0, 18.6f) + MopTheFloorScene.PlanOrigin,
            > 7.5f and <= west => new Vector3(8.5f, 0, 10.5f) + MopTheFloorScene.PlanOrigin,
            _ => to,
        };
    }

    /// <summary>Lined up in front of a doorway first, then straight through it, so that the mop clears the frame.</summary>
    private static Vector3 Across((int From, int To, Vector3 Through, Vector3 Across, float Width) opening, Vector3 from)
    {
        var offset = from - opening.Through;
        float before = Vector3.Dot(offset, opening.Across);
        var aside = offset - (opening.Across * before);
        float side = before < 0 ? -1 : 1;
        return aside.Length() > (opening.Width / 2) - 1.2f && MathF.Abs(before) > 0.5f
            ? opening.Through + (opening.Across * side * 2.5f)
            : opening.Through - (opening.Across * side * 2);
    }

    /// <summary>0 the reception, 1 the vestibule, 2 and 3 the wards on either side of it, 4 the halls beyond.</summary>
    private static int Room(Vector3 plan) => plan.X switch
    {
        < 14 => 0,
        >= 26 => 4,
        _ when plan.Z <= -7 => 2,
        _ when plan.Z >= 7 => 3,
        _ => 1,
    };

    private static MopTheFloorController? Playing() => Scenes.FindAll<MopTheFloorController>().FirstOrDefault(found => found.Owner.ActiveInHierarchy);

    private void Once(string moment, bool now)
    {
        if (now && _seen.Add(moment))
        {
            Snap(moment);
        }
    }
}
