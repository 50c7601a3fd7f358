using Bedside.Game;

namespace Bedside.Tests;

/// <summary>
/// The line, the day and the level counters must agree whatever the tables say: a patient is at the desk for as long as
/// the day is open, the day ends with its last patient, and the counters move by one per level.
/// </summary>
public sealed class QueueDayLevelSweepTests
{
    public static TheoryData<string, int, int, int, int> Cases()
    {
        var cases = new TheoryData<string, int, int, int, int>();
        string[] days = ["3,5", "2v,3v,1v", "1,2v,4", "4v,1v,2", "1v,1v,1"];
        int[] intervals = [2, 3, 5];
        int seed = 0;
        foreach (var table in days)
        {
            foreach (var interval in intervals)
            {
                foreach (var places in new[] { 1, 2, 4 })
                {
                    // A skip every so often, and a restart every seven levels in every second case.
                    cases.Add(table, interval, places, seed, seed % 2 == 0 ? 7 : 0);
                    seed++;
                }
            }
        }

        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheDeskIsNeverEmptyInAnOpenDayAndTheCountersMoveTogether(string table, int vipInterval, int places, int seed, int restartEvery)
    {
        var days = table.Split(',').Select(day => (int.Parse(day.TrimEnd('v')), day.EndsWith('v'))).ToArray();
        using var desk = new ReceptionDesk(days, vipInterval, places, MiniGameNames.Dentist, MiniGameNames.StretcherRun);
        var random = new Random(seed);
        int played = 0, normalWins = 0;
        for (int level = 1; level <= 40; level++)
        {
            AssertSomeoneWaitsAtTheDesk(desk, places);
            var game = desk.GameAtDesk;
            int day = desk.Day;
            if (random.Next(4) == 0)
            {
                desk.Skip();
            }
            else
            {
                desk.Win();
                normalWins += game.IsVip ? 0 : 1;
            }

            played++;
            Assert.Equal((played, normalWins), (desk.TotalLevels, desk.CurrentLevel));
            Assert.True(desk.Day - day is 0 or 1, "a level ended more than one day");
            Assert.InRange(desk.SubLevel, 0, days[Math.Min(desk.Day, days.Length - 1)].Item1);
            if (restartEvery > 0 && level % restartEvery == 0)
            {
                desk.Restart();
            }
        }

        Assert.Equal(0, Faults.Count);
    }

    /// <summary>A day with a closing VIP also sees VIPs before it, and each of those brings a patient of its own.</summary>
    [Fact]
    public void AVipBeforeTheClosingOneAddsAPatientToTheLine()
    {
        using var desk = new ReceptionDesk([(2, true)], vipInterval: 2, places: 5);

        Assert.Equal([false, true, false, true], desk.Line.Select(patient => patient.IsVip));
        for (int level = 0; level < 3; level++)
        {
            desk.Win();
            Assert.NotEmpty(desk.Line);
            Assert.Equal(0, desk.Day);
        }

        desk.Win();
        Assert.Equal(1, desk.Day);
    }

    private static void AssertSomeoneWaitsAtTheDesk(ReceptionDesk desk, int places)
    {
        var line = desk.Line.ToList();
        Assert.NotEmpty(line);
        Assert.InRange(line.Count, 1, places);
        Assert.Equal(0, line[0].Place);
        Assert.Same(line[0].Game, desk.GameAtDesk);
    }
}
