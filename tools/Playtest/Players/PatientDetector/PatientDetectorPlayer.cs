using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Screens patients as a person with a mouse would: a look at the board and a click on the start button, then for each
/// patient that steps out of the scanner a look at the report card, and a drag to the right when the symptom on the
/// card is the one on the board, to the left when it is not. It reads the scene only to see what a player sees: the
/// board, the card and whether somebody waits at the spot. When fumbling it throws every patient the wrong way.
/// </summary>
public sealed class PatientDetectorPlayer : GamePlayer
{
    /// <summary>Steps that a person takes to read the card before throwing: about half a second.</summary>
    private const int Reaction = 28;

    /// <summary>Steps that a first-timer looks at the board, and later at the hand, before acting.</summary>
    private const int FirstTimer = 70;

    /// <summary>How far past the threshold a throw goes, in pixels.</summary>
    private const float Beyond = 50;

    /// <summary>Steps that each of the four legs of a throw takes: the whole throw lasts about half a second.</summary>
    private const int StepsEachLeg = 7;

    /// <summary>A wrong verdict jolts the screen for a second, then the cross flies for one, slowly at first.</summary>
    private const int StrikeShotSteps = 110;

    /// <summary>About a second into the ending, with the confetti at its height.</summary>
    private const int EndShotStep = 55;

    /// <summary>How near its place the flying board must be, in pixels, to count as come to rest.</summary>
    private const float BoardAtRest = 1;

    private bool _sawBoard;
    private bool _shotBoard;
    private bool _sawHint;
    private bool _sawScan;
    private bool _sawDrag;
    private bool _sawStamp;
    private int _watched;
    private PDPatientBehaviorController? _judged;
    private int _strikesSeen;
    private long? _strikeAt;
    private (Vector2 From, float Reach)? _halfway;

    public override string Game => MiniGameNames.PatientDetector;

    /// <summary>Throws made in this level, and how many of them went the wrong way.</summary>
    public int Throws { get; private set; }

    public int WrongThrows { get; private set; }

    /// <summary>The length of the line of the level last seen.</summary>
    public int PatientsToCheck { get; private set; }

    /// <summary>Whether the first-play hand was on screen when a patient waited for this player's verdict.</summary>
    public bool SawHint => _sawHint;

    public override void Begin()
    {
        (_sawBoard, _shotBoard, _sawHint, _sawScan, _sawDrag, _sawStamp, _watched, _judged, _halfway) = (false, false, false, false, false, false, 0, null, null);
        (_strikesSeen, _strikeAt) = (0, null);
        (Throws, WrongThrows) = (0, 0);
    }

    public override void Act(Hand hand) => Play(hand, right: true);

    public override void Fumble(Hand hand) => Play(hand, right: false);

    public override void Watch()
    {
        if (++_watched == EndShotStep)
        {
            Snap("end");
        }
    }

    private void Play(Hand hand, bool right)
    {
        var game = Scenes.FindAll<PatientDetectorController>().FirstOrDefault(found => found.Owner.ActiveInHierarchy);
        var refs = game?.Owner.Get<PatientDetectorRefs>();
        if (game is null || refs is null)
        {
            return;
        }

        PatientsToCheck = game.LevelModel.PatientsToCheck;
        var ui = refs.UIController.refs;
        if (ui.MainMenu.ActiveInHierarchy)
        {
            // A retried level brings its line back out of the pool: the patient last judged may come again.
            _judged = null;
            if (!_sawBoard)
            {
                _sawBoard = true;
                hand.Hold(game.LevelModel.LevelId <= 1 ? FirstTimer : Reaction, down: false);
                return;
            }

            // The board is read, and pictured, once it has flown in and come to rest; the screen fades in under it.
            if (ui.MainMenuLevelCriteriaContainer.LocalPosition.Length() > BoardAtRest)
            {
                hand.Hold(1, down: false);
                return;
            }

            if (!_shotBoard)
            {
                _shotBoard = true;
                Snap("start");
            }

            hand.Click(ui.BtnStart.ScreenCenter!.Value).Hold(10, down: false);
            return;
        }

        // A throw that someone else let go of half-way judged nobody: the patient is judged again from the start.
        if (_halfway is not null && !hand.IsDown)
        {
            (_halfway, _judged) = (null, null);
            Throws--;
            WrongThrows -= right ? 0 : 1;
            return;
        }

        // The second half of a throw: the pointer is still held half-way.
        if (_halfway is { } halfway)
        {
            if (!_sawDrag)
            {
                _sawDrag = true;
                Snap("drag");
            }

            hand.MoveTo(halfway.From + new Vector2(halfway.Reach * 3 / 4, 0), StepsEachLeg).MoveTo(halfway.From + new Vector2(halfway.Reach, 0), StepsEachLeg);
            hand.Hold(6, down: true).Hold(1, down: false);
            _halfway = null;
            return;
        }

        // A wrong verdict's cross is pictured half-way up its flight to the strike row.
        if (refs.UIController.StrikesCount > _strikesSeen)
        {
            _strikesSeen = refs.UIController.StrikesCount;
            _strikeAt ??= Clock.Step;
        }

        if (_strikeAt is { } struck && Clock.Step - struck >= StrikeShotSteps)
        {
            _strikeAt = long.MaxValue / 2;
            Snap("strike");
        }

        var machine = refs.MachineController;
        if (machine.IsScanning && !_sawScan && machine.ScanRing.LocalPosition.Y > 1.4f)
        {
            _sawScan = true;
            Snap("scan");
        }

        if (_judged is not null && !_sawStamp && ui.ImgStatus.Alpha > 0.9f)
        {
            _sawStamp = true;
            Snap("stamp");
        }

        var front = refs.PatientQueueController.Front;
        if (!refs.InputController.IsInputActive || front is null || !front.CanTakeInput || front.IsMoving || front == _judged)
        {
            return;
        }

        // The hand shows on the very first patient ever; a first-timer watches it swing before following it.
        if (refs.UIController.IsTutorialShowing && !_sawHint)
        {
            _sawHint = true;
            hand.Hold(FirstTimer, down: false);
            Snap("hint");
            return;
        }

        bool admit = machine.DetectedSymptom.Sprite is { } shown && shown == ui.Symptom.Sprite;
        bool toRight = admit == right;
        float reach = (Configs.PatientDetectorGameConfigs.InputDelta + Beyond) * (toRight ? 1 : -1);
        var from = new Vector2(Screen.Width / 2f, Screen.Height * 0.55f);
        _judged = front;
        Throws++;
        WrongThrows += right ? 0 : 1;
        hand.Hold(Reaction, down: false).MoveTo(from, 1).Hold(1, down: true);
        foreach (int leg in Enumerable.Range(1, 2))
        {
            hand.MoveTo(from + new Vector2(reach * leg / 4, 0), StepsEachLeg);
        }

        // Half-way the hand holds still, so that a picture can show the patient hanging from the drag and leaning.
        hand.Hold(12, down: true);
        _halfway = (from, reach);
    }
}
