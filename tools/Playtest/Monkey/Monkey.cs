namespace Bedside.Playtest;

/// <summary>
/// A restless hand: clicks and double clicks anywhere and on whatever button is there, drags, turns the wheel, lets go as
/// a window losing focus does, and minimises the window now and then. It never reaches for the tester's hidden corner.
/// </summary>
public sealed class Monkey(Hand hand)
{
    /// <summary>The tester's corner at the top right, as the canvas lays it out.</summary>
    private static readonly Rect TestersCorner = new(new Vector2(Screen.Width - 90, Screen.Height - 90), new Vector2(90, 90));

    /// <summary>Counts of each gesture made, for the report.</summary>
    public Dictionary<string, int> Made { get; } = [];

    /// <summary>Queues one gesture, or a pause, on the hand; called whenever the hand is free.</summary>
    public void Fidget()
    {
        float roll = Rng.Value;
        var buttons = LiveGame.HospitalButtons().Concat(Buttons.Clickable().Where(button => !LiveGame.IsTestersCorner(button))).Distinct().ToList();
        if (roll < 0.3f && buttons.Count > 0)
        {
            // Buttons draw a hand: a click on one, often a double click, as a player impatient for the next screen.
            var at = buttons[Rng.Range(0, buttons.Count)].ScreenCenter!.Value;
            hand.Click(at);
            if (Rng.Value < 0.6f)
            {
                hand.Hold(Rng.Range(1, 8), down: false).Click(at);
                Count("double click");
            }
            else
            {
                Count("click on a button");
            }
        }
        else if (roll < 0.5f)
        {
            hand.Click(Anywhere());
            Count("click");
        }
        else if (roll < 0.68f)
        {
            hand.Drag([Anywhere(), Anywhere(), Anywhere()], stepsEach: Rng.Range(3, 20));
            Count("drag");
        }
        else if (roll < 0.76f)
        {
            // A drag cut short: the window loses focus with the button down, which lets go of it.
            hand.MoveTo(Anywhere(), 1).Hold(1, down: true).MoveTo(Anywhere(), Rng.Range(2, 12)).Hold(1, down: false);
            Count("focus lost mid-drag");
        }
        else if (roll < 0.84f)
        {
            Pointer.FeedWheel(Rng.Range(-3, 4) * 0.1f);
            hand.Hold(2, down: false);
            Count("wheel");
        }
        else if (roll < 0.86f)
        {
            Runtime.Pause(true);
            hand.Hold(Rng.Range(5, 60), down: false);
            Runtime.Pause(false);
            Count("minimised");
        }
        else
        {
            hand.Hold(Rng.Range(5, 90), down: false);
        }
    }

    private static Vector2 Anywhere()
    {
        while (true)
        {
            var at = new Vector2(Rng.Range(0f, Screen.Width), Rng.Range(0f, Screen.Height));
            if (!TestersCorner.Contains(at))
            {
                return at;
            }
        }
    }

    private void Count(string gesture) => Made[gesture] = Made.GetValueOrDefault(gesture) + 1;
}
