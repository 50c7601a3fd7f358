using System.Diagnostics;

namespace Bedside.Playtest;

/// <summary>
/// Kills the live game's process without warning at random moments, in levels and between them, and starts it again on
/// the save it left each time: that save must start, and hold what the game held no more than two seconds before the
/// kill. Nothing is written at a kill, so this shows whether the game writes its save often enough by itself.
/// </summary>
public static class KillsVerb
{
    /// <summary>The most of the last moments before a kill that the save may be missing.</summary>
    public const double MostSecondsLost = 2;

    private static readonly TimeSpan Starting = TimeSpan.FromSeconds(90);

    /// <summary>Longer than any level and its screens.</summary>
    private static readonly TimeSpan PlaceChange = TimeSpan.FromSeconds(180);

    public static int Run(PlaytestRun run, int count)
    {
        string save = Path.Combine(run.Folder, "save");
        var random = new Random(run.Options.Seed);
        var lost = new List<double>();
        var places = new Dictionary<string, int>();
        string? fault = null;
        (List<LiveChild.Entry> Journal, long At, string Place)? killed = null;
        for (int launch = 0; launch <= count && fault is null; launch++)
        {
            using var child = LiveChild.Start(run, save, run.Options.Seed * 1000 + launch);
            if (!child.WaitFor(() => child.Last("loaded") is not null, Starting))
            {
                fault = $"launch {launch + 1} never read its save: {child.Errors()}";
                break;
            }

            if (killed is { } last)
            {
                var (seconds, judged) = Judge(last.Journal, last.At, child.Last("loaded")!);
                Console.WriteLine($"kill {launch} of {count}, {last.Place}: {judged}");
                if (seconds is not { } measured || measured > MostSecondsLost)
                {
                    fault = $"kill {launch}: {judged}";
                    break;
                }

                lost.Add(measured);
                string where = last.Place.StartsWith("in ", StringComparison.Ordinal) ? "in a level" : last.Place;
                places[where] = places.GetValueOrDefault(where) + 1;
            }

            if (!child.WaitFor(() => child.Last("up") is not null, Starting))
            {
                fault = $"launch {launch + 1} did not start on the save that it found: {child.Errors()}";
                break;
            }

            if (Directory.EnumerateFiles(save, "*.damaged*").FirstOrDefault() is { } damaged)
            {
                fault = $"launch {launch + 1} found its save damaged and set it aside as {Path.GetFileName(damaged)}";
                break;
            }

            if (launch == count)
            {
                break;
            }

            // Every other kill falls in a level, the others between levels: at the desk, on a reward screen, in the world.
            bool inLevel = launch % 2 == 0;
            Thread.Sleep(TimeSpan.FromSeconds(random.NextDouble() * 40 + 1));
            child.WaitFor(() => child.Place.StartsWith("in ", StringComparison.Ordinal) == inLevel, PlaceChange);
            Thread.Sleep(TimeSpan.FromSeconds(random.NextDouble() * (inLevel ? 12 : 3)));
            if (child.HasExited)
            {
                fault = $"launch {launch + 1} stopped by itself: {child.Last("fault")?.Text ?? child.Errors()}";
                break;
            }

            long at = child.Kill();
            killed = (child.Journal(), at, child.Place);
        }

        if (fault is null && lost.Count > 0)
        {
            lost.Sort();
            Console.WriteLine($"{lost.Count} kills ({string.Join(", ", places.Select(place => $"{place.Value} {place.Key}"))}): every save started; "
                + $"lost at most {lost[^1]:0.00} s, {lost[lost.Count / 2]:0.00} s in the middle");
        }

        if (fault is not null)
        {
            Console.Error.WriteLine($"Fault: {fault}");
        }

        return run.Finish(fault is null);
    }

    /// <summary>
    /// Finds the state that the save came back with among those the game held before the kill, and how long before the kill
    /// the first change that it is missing was made; null seconds when it came back with a state the game never held.
    /// </summary>
    public static (double? Seconds, string Judged) Judge(List<LiveChild.Entry> journal, long killedAt, LiveChild.Entry loaded)
    {
        var states = journal.Where(entry => entry.What is "loaded" or "save").ToList();
        int match = states.FindLastIndex(state => state.Fingerprint == loaded.Fingerprint);
        if (match < 0)
        {
            return (null, $"the save came back as the game never held it ({loaded.Progress}; last held: {states.LastOrDefault()?.Progress})");
        }

        if (match == states.Count - 1)
        {
            return (0, $"nothing lost ({loaded.Progress})");
        }

        double seconds = Math.Max(0, (killedAt - states[match + 1].At) / (double)Stopwatch.Frequency);
        return (seconds, $"the last {seconds:0.00} s lost ({states[^1].Progress} came back as {loaded.Progress})");
    }
}
