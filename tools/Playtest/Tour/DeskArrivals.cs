using Bedside.Content;
using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Every game's patient as it comes to the live desk: on a save at the level where the game's room has just opened, the
/// tour skips the patients ahead of it, watches it walk up (or run in as a VIP, or ring as an ambulance call), and presses
/// Play or Accept to follow the camera's flight into the game's room. The cycles of games are shuffled, so where the
/// patient stands in the line depends on the seed; a launch whose line does not hold it ahead of any other VIP is tried
/// again on the next seed.
/// </summary>
public sealed class DeskArrivals(HospitalTour tour, Stage stage)
{
    private const int MostLaunches = 40;

    /// <summary>The games as they come: which form, under which label, and the game's own saved level count, if it matters.</summary>
    private static readonly (string Game, bool Vip, string Label, int? GameLevel)[] Arrivals =
    [
        (MiniGameNames.Xray, false, "wheelchair", null),
        (MiniGameNames.Dentist, false, "ordinary", null),
        (MiniGameNames.Dentist, true, "vip-run-in", null),
        (MiniGameNames.PimplePop, false, "pimples", null),
        (MiniGameNames.SortMedicine, false, "ordinary", null),
        (MiniGameNames.CrackTheBone, false, "wheelchair", null),
        (MiniGameNames.SizeMeRight, false, "short", null),
        (MiniGameNames.EmotionsSort, false, "ordinary", null),
        (MiniGameNames.EmotionsSort, true, "vip-run-in", null),
        (MiniGameNames.MakeMeFit, true, "vip-blur", null),
        (MiniGameNames.PatientDetector, false, "ordinary", null),
        (MiniGameNames.MopTheFloor, true, "vip-run-in", null),
        (MiniGameNames.DeliveryGame, true, "vip-run-in", null),
        (MiniGameNames.StretcherRun, true, "stretcher-dog", 0),
        (MiniGameNames.StretcherRun, true, "stretcher-person", 1),
        (MiniGameNames.AmbulanceRush, true, "emergency-call", null),
    ];

    public bool Visit()
    {
        bool reached = true;
        foreach (var arrival in Arrivals)
        {
            reached &= Meet(arrival.Game, arrival.Vip, arrival.Label, arrival.GameLevel);
        }

        return reached;
    }

    private bool Meet(string game, bool vip, string label, int? gameLevel)
    {
        var entry = Configs.LevelConfigs.GetAssociatedData(new MiniGameType(game), vip)!;
        // The rooms open from the start are met a few levels in, once the first-play hints have gone.
        int opened = Math.Max(tour.Threshold(entry.Department), 3);
        string name = $"{game}{(vip ? "-vip" : "")}-{label}";
        for (int launch = 0; launch < MostLaunches; launch++)
        {
            // Past the opening script, where the cycles of games take over. Every fifth level is a VIP's: a VIP is met in
            // its slot at the desk, a normal game in the four slots after one.
            int passed = Math.Max(opened, 100);
            passed += vip ? (5 - ((passed + 1) % 5)) % 5 : (6 - ((passed + 1) % 5)) % 5;
            if (!tour.Launch($"{name}-{launch}", () => Prepare(opened, passed, gameLevel, game), attempt: launch))
            {
                return false;
            }

            int ahead = PlacesAhead(entry);
            if (ahead >= 0)
            {
                return Watch(name, entry, ahead);
            }
        }

        Console.Error.WriteLine($"{name}: the patient never came to the desk in {MostLaunches} launches.");
        return false;
    }

    /// <summary>How many ordinary patients stand ahead of the game's patient, or -1 when it is not in the line behind them.</summary>
    private static int PlacesAhead(DepartmentAssociatedData entry)
    {
        int place = 0;
        foreach (var patient in Queue().Patients)
        {
            if (Brings(patient, entry))
            {
                return place;
            }

            if (patient.IsVip)
            {
                return -1;
            }

            place++;
        }

        return -1;
    }

    private bool Watch(string name, DepartmentAssociatedData entry, int ahead)
    {
        for (int skip = 0; skip < ahead + 3 && !Brings(Queue().Patients.FirstOrDefault(), entry); skip++)
        {
            // Skip slides in a moment after the patient has arrived; it is pressed once it has come to rest.
            var front = Queue().Patients.First();
            if (!stage.AdvanceUntil(() => Buttons.Find("Skip") is not null, 900))
            {
                Console.Error.WriteLine($"{name}: there is no Skip button for the patient ahead.");
                return false;
            }

            stage.Advance(30);
            tour.Press("Skip");
            if (skip == 0)
            {
                stage.Advance(40);
                tour.Stop($"{name}-skipped-walks-off");
            }

            stage.AdvanceUntil(() => Queue().Patients.FirstOrDefault() != front, 900);
        }

        if (!Brings(Queue().Patients.FirstOrDefault(), entry))
        {
            Console.Error.WriteLine($"{name}: the patient ahead could not be skipped.");
            return false;
        }

        // The patient's walk to the desk, its bubble or its entrance, and the call panel.
        foreach (int steps in entry.IsVip ? new[] { 30, 30, 30, 60, 90, 90, 60 } : [40, 60, 80])
        {
            stage.Advance(steps);
            tour.Stop($"{name}-at-desk");
        }

        string button = entry.IsVip ? "Accept" : "Play";
        if (!tour.Press(button))
        {
            return false;
        }

        // The camera's flight into the game's room, until the game takes over.
        foreach (int steps in new[] { 10, 20, 20, 30 })
        {
            stage.Advance(steps);
            tour.Stop($"{name}-fly-in");
        }

        return true;
    }

    /// <summary>A player at the level where the game's room opened, with every room of that level open, mid-day.</summary>
    private void Prepare(int level, int passed, int? gameLevel, string game)
    {
        var days = tour.Days;
        int day = 0;
        int dayStart = 0;
        while (day < days.Count - 1 && dayStart + days[day].Levels <= passed)
        {
            dayStart += days[day].Levels;
            day++;
        }

        tour.PlayerAt(level, day, passed, subLevel: Math.Min(passed - dayStart, Math.Max(0, days[day].Levels - 3)));
        if (gameLevel is { } count)
        {
            DatabaseManager.SetInt(game, count);
        }
    }

    private static bool Brings(PatientController? patient, DepartmentAssociatedData entry) =>
        patient?.GetCurrentPatientData()[2] is DepartmentAssociatedData game && game.AssociatedGame.MiniGame == entry.AssociatedGame.MiniGame && game.IsVip == entry.IsVip;

    private static PatientQueueController Queue() => Engine.Scenes.FindAll<PatientQueueController>().Single();
}
