using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// The hospital's short moments, each pictured as it happens: the lids of locked rooms close up, a room opening after the
/// level that earns it (its furniture popping in with confetti), and an upgrade bought from above (the camera's pan, the
/// prop growing and the cash rising from the props).
/// </summary>
public sealed class HospitalMoments(HospitalTour tour, Stage stage)
{
    /// <summary>The room that opens, and the save just short of it.</summary>
    private const Department Opening = Department.Room5;

    public bool Visit() => Lids() & RoomOpens() & UpgradeGrows();

    /// <summary>The young hospital from above, zoomed in with the wheel and dragged along the locked rooms.</summary>
    private bool Lids()
    {
        if (!tour.Launch("lids", () => tour.PlayerAt(levels: 4, day: 1)) || !tour.Press("Upgrade"))
        {
            return false;
        }

        stage.Advance(120);
        Pointer.FeedWheel(0.3f);
        stage.Advance(60);
        tour.Stop("lids-zoomed");
        var middle = new Vector2(Screen.Width / 2f, Screen.Height / 2f);
        foreach (var towards in new[] { new Vector2(-220, 120), new Vector2(440, 0) })
        {
            stage.Hand.Drag([middle, middle + towards * 0.5f, middle + towards]);
            stage.AdvanceUntil(() => !stage.Hand.IsBusy, 120);
            stage.Advance(60);
            tour.Stop("lids-dragged");
        }

        return true;
    }

    /// <summary>One level short of a room's threshold, the next level is won through its own player; then the room opens.</summary>
    private bool RoomOpens()
    {
        int threshold = tour.Threshold(Opening);
        if (!tour.Launch("room-opens", () => tour.PlayerAt(levels: threshold - 1, day: 3, passed: threshold + 1)))
        {
            return false;
        }

        bool opening = false;
        EventManager.OnShowDepartmentUnlockAnimation += _ => opening = true;
        var timeline = new Timeline();
        var ledger = new RewardLedger();
        ledger.Listen();
        foreach (var earnings in Engine.Scenes.FindAll<EarningsController>())
        {
            earnings.Ticked += ledger.Ticked;
        }

        timeline.Begin();
        var driver = new CampaignDriver(stage, timeline, ledger);
        if (!driver.PlayUntil(() => opening))
        {
            Console.Error.WriteLine($"room-opens: {driver.Fault}");
            return false;
        }

        foreach (int steps in new[] { 20, 20, 20, 20, 30, 40, 60 })
        {
            stage.Advance(steps);
            tour.Stop("room-opens");
        }

        return true;
    }

    /// <summary>From above with cash to spend: the equipment track is bought, and the camera goes to see the prop grow.</summary>
    private bool UpgradeGrows()
    {
        void Prepare()
        {
            // One level past a VIP's slot, so that an ordinary patient waits at the desk and the hub's buttons are in.
            tour.PlayerAt(levels: 14, day: 4, passed: 15);
            DatabaseManager.SetBool(UpgradesTutorialView._tutorialKey, true);
            UpgradeState.SetUpgradeState(UpgradeType.PatientCapacity, 3);
            UpgradeState.SetUpgradeState(UpgradeType.Staff, 2);
            UpgradeState.SetUpgradeState(UpgradeType.Equipment, 1);
            DatabaseManager.SetDouble(nameof(Currency.Cash), 100_000);
        }

        // The level's player may still hold the pointer down from its last gesture.
        stage.Hand.Cancel();
        if (!tour.Launch("upgrade", Prepare) || !tour.Press("Upgrade"))
        {
            return false;
        }

        stage.Advance(120);
        tour.Stop("upgrade-world");
        if (!tour.Press("Equipment"))
        {
            return false;
        }

        foreach (int steps in new[] { 20, 20, 20, 20, 20, 30, 40, 60, 90 })
        {
            stage.Advance(steps);
            tour.Stop("upgrade-grows");
        }

        return true;
    }
}
