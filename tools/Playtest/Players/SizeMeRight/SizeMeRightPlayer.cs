using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Grows patients as a person with a mouse would: it presses in the middle of the screen once a patient stands in the
/// machine and lets go as the crown meets the marked line. On the first patient of a level it lets go early, as a
/// careful player checks how fast the growth goes, and presses again, which must keep the patient inside. It reads
/// the scene only to see who is in the machine, how tall it is and where the mark is. To lose, it holds on and on.
/// </summary>
public sealed class SizeMeRightPlayer : GamePlayer
{
    /// <summary>It lets go a little short of the middle of the perfect band, as the next frame's growth may still come.</summary>
    private const float AimShort = 0.02f;

    /// <summary>The early let-go on the first patient, this far short of the low edge of the band.</summary>
    private const float EarlyShort = 0.12f;

    private const int PauseSteps = 20;

    /// <summary>About a second into the ending, when the dance is under way and the confetti is at its height.</summary>
    private const int EndShotStep = 50;

    /// <summary>Just after a burst, when the doll is tumbling and the smoke has thinned.</summary>
    private const int BurstShotStep = 30;

    private SMRPatientBehaviourController? _first;
    private bool _paused;
    private bool _sawStart;
    private bool _sawMiddle;
    private int _watched;

    public override string Game => MiniGameNames.SizeMeRight;

    /// <summary>The patients let go of, and the sizes they had then, in the order they left.</summary>
    public List<(float Size, float Target)> Released { get; } = [];

    public override void Begin() => (_first, _paused, _sawStart, _sawMiddle, _watched) = (null, false, false, false, 0);

    public override void Watch()
    {
        if (++_watched == EndShotStep)
        {
            Snap("end");
        }

        if (_watched == BurstShotStep && Scenes.FindAll<SMRPatientBehaviourController>().Any(patient => patient.IsExploded && patient.Owner.ActiveInHierarchy))
        {
            Snap("burst");
        }
    }

    public override void Act(Hand hand)
    {
        if (Booth() is not { } front)
        {
            hand.MoveTo(Press, 1).Hold(1, down: false);
            return;
        }

        _first ??= front;
        if (!_sawStart)
        {
            _sawStart = true;
            Snap("start");
        }

        float aim = front.TargetHeight - AimShort;
        if (front == _first && !_paused && front.Size >= front.LowerBound - EarlyShort)
        {
            // Let go short of the band: the patient stays in the machine, and the next press goes on from there.
            _paused = true;
            hand.Hold(PauseSteps, down: false);
            return;
        }

        if (front.Size >= aim)
        {
            Released.Add((front.Size, front.TargetHeight));
            hand.Hold(1, down: false);
            return;
        }

        if (!_sawMiddle && front.Size >= aim - 0.1f)
        {
            _sawMiddle = true;
            Snap("middle");
        }

        hand.MoveTo(Press, 1).Hold(1, down: true);
    }

    /// <summary>Holds on well past the mark, so that the patient in the machine bursts.</summary>
    public override void Fumble(Hand hand) => hand.MoveTo(Press, 1).Hold(1, down: Booth() is not null);

    private static Vector2 Press => new(Screen.Width / 2f, Screen.Height * 0.45f);

    /// <summary>The patient in the machine that may be grown now, if any.</summary>
    private static SMRPatientBehaviourController? Booth()
    {
        var refs = Scenes.FindAll<SizeMeRightRefs>().FirstOrDefault(found => found.Owner.ActiveInHierarchy);
        var front = refs?.PatientQueueController.Front;
        return refs is not null && refs.InputController.IsInputActive && front is { CanTakeInput: true, IsExploded: false } ? front : null;
    }
}
