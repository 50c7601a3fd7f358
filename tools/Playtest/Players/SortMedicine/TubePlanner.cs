namespace Bedside.Playtest;

/// <summary>
/// Finds a short series of moves that sorts the tubes: a weighted best-first search over the tubes' contents, where
/// any medicine may go onto any tube with room, as in the game. Contents are colour numbers from the bottom up.
/// </summary>
public static class TubePlanner
{
    private const int Capacity = 4;
    private const int MostVisits = 400_000;

    public static List<(int From, int To)>? Plan(IReadOnlyList<IReadOnlyList<int>> tubes)
    {
        var start = tubes.Select(tube => tube.ToArray()).ToArray();
        int colours = start.SelectMany(tube => tube).Distinct().Count();
        var seen = new Dictionary<string, (string? Parent, int From, int To)> { [Key(start)] = (null, -1, -1) };
        var open = new PriorityQueue<(int[][] State, int Moves), int>();
        open.Enqueue((start, 0), Cost(start, colours));
        while (open.TryDequeue(out var node, out _) && seen.Count < MostVisits)
        {
            var (state, moves) = node;
            if (IsSolved(state, colours))
            {
                return Path(seen, Key(state));
            }

            for (int from = 0; from < state.Length; from++)
            {
                if (state[from].Length == 0)
                {
                    continue;
                }

                for (int to = 0; to < state.Length; to++)
                {
                    if (to == from || state[to].Length >= Capacity || Pointless(state, from, to))
                    {
                        continue;
                    }

                    var next = Move(state, from, to);
                    string key = Key(next);
                    if (seen.TryAdd(key, (Key(state), from, to)))
                    {
                        open.Enqueue((next, moves + 1), moves + 1 + 3 * Cost(next, colours));
                    }
                }
            }
        }

        return null;
    }

    /// <summary>Every colour gathered four to a tube.</summary>
    public static bool IsSolved(int[][] state, int colours) =>
        state.Count(tube => tube.Length == Capacity && tube.All(colour => colour == tube[0])) == colours;

    /// <summary>Moving a finished tube's top, or a lone medicine from one empty bottom to another, gains nothing.</summary>
    private static bool Pointless(int[][] state, int from, int to) =>
        (state[from].Length == Capacity && state[from].All(colour => colour == state[from][0]))
        || (state[from].Length == 1 && state[to].Length == 0);

    /// <summary>How far the tubes are from sorted: medicines resting over another colour, and colours split over several bottoms.</summary>
    private static int Cost(int[][] state, int colours)
    {
        int cost = 0;
        var bottoms = new int[colours + 1];
        foreach (var tube in state)
        {
            if (tube.Length == 0)
            {
                continue;
            }

            int run = 1;
            while (run < tube.Length && tube[run] == tube[0])
            {
                run++;
            }

            cost += tube.Length - run;
            if (tube[0] < bottoms.Length)
            {
                bottoms[tube[0]]++;
            }
        }

        return cost + bottoms.Sum(count => Math.Max(0, count - 1));
    }

    private static int[][] Move(int[][] state, int from, int to)
    {
        var next = (int[][])state.Clone();
        next[to] = [.. state[to], state[from][^1]];
        next[from] = state[from][..^1];
        return next;
    }

    private static string Key(int[][] state) => string.Join('|', state.Select(tube => string.Concat(tube.Select(colour => (char)('a' + colour)))));

    private static List<(int From, int To)> Path(Dictionary<string, (string? Parent, int From, int To)> seen, string end)
    {
        var moves = new List<(int, int)>();
        for (var step = seen[end]; step.Parent is not null; step = seen[step.Parent])
        {
            moves.Add((step.From, step.To));
        }

        moves.Reverse();
        return moves;
    }
}
