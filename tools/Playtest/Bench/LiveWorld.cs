using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// The world view of a hospital built to the end, live: every room open, every track bought and every doctor hired, on the
/// game's own start-up, opened from the desk with the Upgrade button, with its staff, visitors and cars on the move.
/// </summary>
public static class LiveWorld
{
    public static void Start(PlaytestRun run, Stage stage)
    {
        if (!LiveLaunch.Launch(run, stage, HospitalSaves.FullyBuilt))
        {
            return;
        }

        if (!stage.AdvanceUntil(() => Buttons.Find("Upgrade") is not null, 600))
        {
            Console.Error.WriteLine("There is no Upgrade button at the desk of the built hospital.");
            return;
        }

        stage.Hand.Click(Buttons.Find("Upgrade")!.ScreenCenter!.Value);
        bool above = stage.AdvanceUntil(() => Engine.Scenes.FindAll<CamerasHelper>().Single().MainCamera.Orthographic && Buttons.Find("Back") is not null, 600);
        if (!above)
        {
            Console.Error.WriteLine("The camera never reached the world view of the built hospital.");
        }
    }
}
