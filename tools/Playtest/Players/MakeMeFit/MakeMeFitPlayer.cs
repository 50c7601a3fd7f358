using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Slims patients as a person with a mouse would: it presses in the middle of the screen once a patient stands in
/// the booth and holds until the patient lets go by itself. On the first patient of a level it lets go halfway and
/// presses again, as a hesitant player does, which must keep what was slimmed. It reads the scene only to see whether
/// somebody is in the booth.
/// </summary>
public sealed class MakeMeFitPlayer : GamePlayer
{
    /// <summary>How long the first hold lasts before the pause, about half of the shortest slimming.</summary>
    private const int FirstHoldSteps = 70;

    private const int PauseSteps = 20;

    /// <summary>About a second into the ending, when the dance is under way and the confetti is at its height.</summary>
    private const int EndShotStep = 50;

    private int _held;
    private bool _paused;
    private bool _sawStart;
    private bool _sawMiddle;
    private int _watched;

    public override string Game => MiniGameNames.MakeMeFit;

    public override void Begin() => (_held, _paused, _sawStart, _sawMiddle, _watched) = (0, false, false, false, 0);

    /// <summary>The last patient dances in the booth under the confetti for a while after the win.</summary>
    public override void Watch()
    {
        if (++_watched == EndShotStep)
        {
            Snap("end");
        }
    }

    public override void Act(Hand hand)
    {
        var game = Scenes.FindAll<MakeMeFitController>().FirstOrDefault(found => found.Owner.ActiveInHierarchy);
        var refs = game?.Owner.Get<MakeMeFitRefs>();
        if (game is null || refs is null)
        {
            return;
        }

        var press = new Vector2(Screen.Width / 2f, Screen.Height * 0.45f);
        var front = refs.PatientQueueController.Front;
        if (!refs.InputController.IsInputActive || front is null || !front.CanTakeInput)
        {
            hand.MoveTo(press, 1).Hold(1, down: false);
            return;
        }

        if (!_sawStart)
        {
            _sawStart = true;
            Snap("start");
        }

        if (_held == FirstHoldSteps && !_paused)
        {
            _paused = true;
            if (!_sawMiddle)
            {
                _sawMiddle = true;
                hand.Hold(1, down: true);
                Snap("middle");
            }

            hand.Hold(PauseSteps, down: false);
            return;
        }

        _held++;
        hand.MoveTo(press, 1).Hold(1, down: true);
    }
}
