using System.Reflection;
using Bedside.Content;
using Bedside.Game;
using Bedside.Playtest;

namespace Bedside.Tests;

/// <summary>The screening game played from the desk by its automatic player, and by scripted hands where a rule needs one.</summary>
public sealed class PatientDetectorPlayTests : DeskTests
{
    [Theory]
    [InlineData("Medium", 3)]
    [InlineData("VeryLowEnd", 8)]
    public void EveryShippedRowIsWonAndAKeptSceneIsLeftAsItWasFound(string tier, int seed)
    {
        var desk = Open(tier, seed);
        int rows = desk.RowsOf(MiniGameNames.PatientDetector);
        Assert.True(rows >= 12);
        bool keeps = Keeps(tier);
        int steps = 0;
        EventManager.OnGameStepComplete += () => steps++;

        // A level played without a fault logs no error: the log beside the save is for what went wrong.
        var errors = new List<string>();
        void Heard(LogLevel level, string message)
        {
            if (level == LogLevel.Error)
            {
                errors.Add(message);
            }
        }

        Log.Written += Heard;
        try
        {
            for (int row = 1; row <= rows; row++)
            {
                steps = 0;
                var player = new PatientDetectorPlayer();
                long start = Clock.Step;
                Assert.True(desk.Play(player, row), $"row {row} was not won");
                Assert.InRange((Clock.Step - start) / (float)Clock.StepsPerSecond, 15, 60);
                Assert.Equal(0, Faults.Count);
                Assert.Equal(0, player.WrongThrows);
                Assert.Empty(errors);

                // One step per decision but the last, which ends the level instead.
                Assert.Equal(player.PatientsToCheck, player.Throws);
                Assert.Equal(player.PatientsToCheck - 1, steps);
                Assert.Empty(HubListeners());
                Assert.Equal(keeps ? 1 : 0, Scenes.All.Count(scene => scene.Name == MiniGameNames.PatientDetector));
                if (!keeps)
                {
                    continue;
                }

                // Every patient back in its pool and still, the scanner stopped with its ring at rest, no verdict awaited.
                var refs = Scenes.FindAll<PatientDetectorRefs>(includeInactive: true).Single();
                var patients = Scenes.FindAll<PDPatientBehaviorController>(includeInactive: true);
                Assert.All(patients, patient => Assert.False(patient.Owner.ActiveInHierarchy));
                Assert.All(patients, patient => Assert.False(Tween.IsTweening(patient)));
                Assert.False(refs.MachineController.IsScanning);
                Assert.False(Tween.IsTweening(refs.MachineController));
                Assert.Equal(new Vector3(0, 0.1f, 0), refs.MachineController.ScanRing.LocalPosition);
                Assert.False(refs.InputController.IsInputActive);
            }
        }
        finally
        {
            Log.Written -= Heard;
        }
    }

    /// <summary>
    /// Wrong verdicts from the start: the level fails on the one that spends the last strike, and a wrong verdict that
    /// leaves strikes in hand still lets the level complete. The retry is then won with every patient decided once.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 1)]
    [InlineData(5, 3, 3)]
    [InlineData(1, 1, 1)]
    [InlineData(1, 2, null)]
    [InlineData(4, 15, null)]
    public void TheLevelFailsOnTheWrongVerdictThatSpendsTheLastStrike(int patients, int strikes, int? failsAfter)
    {
        var desk = Open("Medium", 7);
        var player = new PatientDetectorPlayer();
        int? failedAfter = null;
        EventManager.OnFailGame += () => failedAfter ??= player.WrongThrows;
        var record = new PatientDetectorLevelDataModel(patients, 0, patients, 0, 0, 0, strikes, 0) { LevelId = 50 };
        Assert.True(desk.Play(player, desk.Add(record), loseOnce: true));
        Assert.Equal(0, Faults.Count);
        Assert.Equal(failsAfter, failedAfter);
        Assert.Equal(Math.Min(strikes, 10), record.Strikes);

        // A fifteen-strike level plays with ten, so four wrong verdicts of four leave it won.
        if (failsAfter is null)
        {
            Assert.Equal(patients, player.WrongThrows);
            return;
        }

        // After the retry, every patient of the new line was thrown exactly once, and rightly.
        Assert.Equal(patients, player.Throws - player.WrongThrows);
    }

    /// <summary>
    /// A lost level is put away while the next patient is being scanned, and the kept scene is loaded again at once.
    /// Nothing of the old scan may reach the new line: it draws one result per patient, the first of the first level
    /// qualifying, each before its patient steps out.
    /// </summary>
    [Fact]
    public void AScanUnderWayWhenALevelIsLostDoesNotReachTheRetry()
    {
        var desk = Open("Medium", 13);
        Assert.True(Keeps("Medium"));
        var draws = new List<bool>();
        int exits = 0;
        bool retried = false;
        EventManager.OnFailGame += () => retried = true;
        EventManager.OnMiniGameSceneLoaded += () =>
        {
            if (retried)
            {
                (exits, draws) = (0, []);
            }
        };
        PatientDetectorEventManager.OnSetPatientsReportCard += () => draws.Add(PDConstants.InfectedPatient);

        // The sweep and the wait are equally long; the patient may only step out once its symptom is drawn.
        bool drawnFirst = true;
        PatientDetectorEventManager.OnPatientMoveToExitPoint += () => drawnFirst &= draws.Count >= ++exits;
        var player = new PatientDetectorPlayer();
        Assert.True(desk.Play(player, 1, loseOnce: true));
        Assert.True(retried);
        Assert.Equal(0, Faults.Count);
        Assert.Equal(player.PatientsToCheck, draws.Count);
        Assert.True(draws[0]);
        Assert.True(drawnFirst);
    }

    [Fact]
    public void APatientLineDressesFromACopyAndLeavesTheHospitalsSharedLookAlone()
    {
        var desk = Open("Medium", 9);
        var shared = Configs.GameConfigs.HumanNoNurseCharacterModel;
        int body = shared.BodyId;
        var record = new PatientDetectorLevelDataModel(4, 4, 4, 0, 0, 0, 3, 1) { LevelId = 50 };
        var bodies = new List<int>();
        PatientDetectorEventManager.OnSetupPatientProfilePic += look => bodies.Add(look.BodyId);
        Assert.True(desk.Play(new PatientDetectorPlayer(), desk.Add(record)));
        Assert.Equal(body, shared.BodyId);
        Assert.Equal([1, 1, 1, 1], bodies);
    }

    [Fact]
    public void TheHandShowsTheWayOnTheFirstPatientEverAndNeverAgain()
    {
        var desk = Open("Medium", 10);
        var first = new PatientDetectorPlayer();
        Assert.True(desk.Play(first, 1));
        Assert.True(first.SawHint);
        Assert.Equal(1, Preferences.GetInt(PDUIController.TutorialKey));
        var again = new PatientDetectorPlayer();
        Assert.True(desk.Play(again, 1));
        Assert.False(again.SawHint);
    }

    /// <summary>
    /// A press made while the first patient is still walking up, held still and let go once it waits at the spot,
    /// is no verdict: the patient stays, and the first level's sure case costs no strike.
    /// </summary>
    [Fact]
    public void ADragBegunBeforeThePatientArrivedAndReleasedWithoutMovingDecidesNothing()
    {
        var desk = Open("Medium", 11);
        var early = new EarlyPress();
        bool failed = false;
        EventManager.OnFailGame += () => failed = true;
        Assert.True(desk.Play(early, 1));
        Assert.Equal(0, Faults.Count);
        Assert.True(early.Released);
        Assert.True(early.StayedAfterRelease);
        Assert.Equal(0, early.Player.WrongThrows);
        Assert.False(failed);
    }

    /// <summary>The start board flies off as play begins; by the time the first patient is scanned it must be clear of the report screen.</summary>
    [Theory]
    [InlineData("Medium")]
    [InlineData("VeryLowEnd")]
    public void TheBoardIsClearOfTheReportScreenWhenTheFirstPatientIsScanned(string tier)
    {
        var desk = Open(tier, 12);
        var player = new BoardWatcher();
        Assert.True(desk.Play(player, 1));
        Assert.True(desk.Play(player, 2));
        Assert.Equal(0, Faults.Count);
        Assert.True(player.SawReport);
        Assert.False(player.BoardOverReport);
    }

    /// <summary>
    /// The verdict is judged by the symptom alone, so neither the start board nor the tab kept in sight during play may
    /// show the line's gender as though it were a second condition: following it would cost a strike.
    /// </summary>
    [Fact]
    public void TheRuleOnShowNamesNoGenderSinceTheVerdictIgnoresIt()
    {
        var desk = Open("Medium", 14);
        var reader = new RuleReader();
        Assert.True(desk.Play(reader, 1));
        Assert.True(desk.Play(reader, 2));
        Assert.Equal(0, Faults.Count);
        Assert.True(reader.SawBoard);
        Assert.True(reader.SawTab);
        Assert.Contains("SYMPTOM", reader.Words);
        Assert.Empty(reader.Words.Intersect(["Male", "Female"]));
    }

    /// <summary>
    /// A drag short of a verdict, held and let go: while held, the patient is off the floor and leans its top towards
    /// the side the drag points to, and once let go it stands upright on the spot again, still awaiting its verdict.
    /// </summary>
    [Fact]
    public void AHeldPatientHangsLeaningTheWayOfTheDragAndStandsUpAgainWhenLetGoShort()
    {
        var desk = Open("Medium", 15);
        var pull = new ShortPull();
        Assert.True(desk.Play(pull, 1));
        Assert.Equal(0, Faults.Count);
        Assert.True(pull.Held is { Lift: > 0.15f, Lean: > 10, TowardsAdmitted: true }, $"{pull.Held}");
        Assert.True(pull.LetGo is { Lift: < 0.01f, Lean: < 1, OnTheSpot: true, Waiting: true }, $"{pull.LetGo}");
        Assert.Equal(0, pull.Player.WrongThrows);
    }

    private static List<string> HubListeners() =>
    [
        .. typeof(PatientDetectorEventManager).GetFields(BindingFlags.Static | BindingFlags.Public)
            .Where(field => field.GetValue(null) is Delegate)
            .Select(field => field.Name),
    ];

    /// <summary>Presses as soon as the board is gone and holds still until the first patient waits, lets go, then plays on.</summary>
    private sealed class EarlyPress : GamePlayer
    {
        private bool _pressed;

        public PatientDetectorPlayer Player { get; } = new();

        public bool Released { get; private set; }

        public bool StayedAfterRelease { get; private set; }

        public override string Game => MiniGameNames.PatientDetector;

        public override void Begin() => Player.Begin();

        public override void Act(Hand hand)
        {
            var refs = Scenes.FindAll<PatientDetectorRefs>().FirstOrDefault(found => found.Owner.ActiveInHierarchy);
            // The press waits until the board has flown off, which would take it, but comes while the patient is scanned.
            var ui = refs?.UIController.refs;
            if (refs is null || Released || ui!.MainMenu.ActiveInHierarchy || ui.MainMenuLevelCriteriaContainer.ActiveInHierarchy)
            {
                if (Released && refs is not null && !StayedAfterRelease)
                {
                    var waiting = refs.PatientQueueController.Front;
                    StayedAfterRelease = waiting is { CanTakeInput: true, PatientId: 0 } && refs.InputController.IsInputActive;
                }

                Player.Act(hand);
                return;
            }

            var front = refs.PatientQueueController.Front!;
            if (!_pressed)
            {
                Assert.False(refs.InputController.IsInputActive);
                _pressed = true;
                hand.MoveTo(new Vector2(Screen.Width / 2f, Screen.Height * 0.55f), 1).Hold(1, down: true);
                return;
            }

            if (refs.InputController.IsInputActive && front.CanTakeInput && !front.IsMoving)
            {
                Released = true;
                hand.Hold(1, down: false).Hold(2, down: false);
                return;
            }

            hand.Hold(1, down: true);
        }
    }

    /// <summary>Once the first patient waits, pulls it a little way right and holds, then lets go short; then plays on.</summary>
    private sealed class ShortPull : GamePlayer
    {
        private int _phase;

        public PatientDetectorPlayer Player { get; } = new();

        public (float Lift, float Lean, bool TowardsAdmitted)? Held { get; private set; }

        public (float Lift, float Lean, bool OnTheSpot, bool Waiting)? LetGo { get; private set; }

        public override string Game => MiniGameNames.PatientDetector;

        public override void Begin() => Player.Begin();

        public override void Act(Hand hand)
        {
            var refs = Scenes.FindAll<PatientDetectorRefs>().FirstOrDefault(found => found.Owner.ActiveInHierarchy);
            var front = refs?.PatientQueueController.Front;
            bool waits = front is { CanTakeInput: true, IsMoving: false } && refs!.InputController.IsInputActive;
            if (_phase == 0 && waits)
            {
                var middle = new Vector2(Screen.Width / 2f, Screen.Height * 0.55f);
                hand.MoveTo(middle, 1).Hold(1, down: true).MoveTo(middle + new Vector2(50, 0), 10).Hold(30, down: true);
                _phase = 1;
                return;
            }

            if (_phase == 1)
            {
                var up = front!.Owner.GetInChildren<HeldLean>()!.Owner.Up;
                Held = (front.PatientTransform.Position.Y, Lean(up), up.Z > 0);
                hand.Hold(1, down: false).Hold(40, down: false);
                _phase = 2;
                return;
            }

            if (_phase == 2)
            {
                var up = front!.Owner.GetInChildren<HeldLean>()!.Owner.Up;
                var spot = front.PatientTransform.Position;
                LetGo = (spot.Y, Lean(up), Vector3.Distance(spot, PDConstants.ExitPoint) < 0.01f, front.CanTakeInput && refs!.InputController.IsInputActive);
                _phase = 3;
            }

            Player.Act(hand);
        }

        private static float Lean(Vector3 up) => MathF.Acos(Math.Clamp(Vector3.Dot(Vector3.Normalize(up), Vector3.Up), -1, 1)) * 180 / MathF.PI;
    }

    /// <summary>Plays as the automatic player does, and reads every word that the board and the rule tab show.</summary>
    private sealed class RuleReader : GamePlayer
    {
        private readonly PatientDetectorPlayer _player = new();

        public HashSet<string> Words { get; } = [];

        public bool SawBoard { get; private set; }

        public bool SawTab { get; private set; }

        public override string Game => MiniGameNames.PatientDetector;

        public override void Begin() => _player.Begin();

        public override void Act(Hand hand)
        {
            if (Scenes.FindAll<PatientDetectorRefs>().FirstOrDefault(found => found.Owner.ActiveInHierarchy) is { } refs)
            {
                var ui = refs.UIController.refs;
                var tab = ui.MainMenuAge.Owner.Parent!;
                SawBoard |= ui.MainMenuLevelCriteriaContainer.ActiveInHierarchy;
                SawTab |= tab.ActiveInHierarchy;
                foreach (var shown in new[] { ui.MainMenuLevelCriteriaContainer, tab }.Where(part => part.ActiveInHierarchy))
                {
                    Words.UnionWith(shown.GetAllInChildren<Label>().Select(label => label.Text));
                }
            }

            _player.Act(hand);
        }
    }

    /// <summary>Plays as the automatic player does, and notes whether the board still covered the risen report screen.</summary>
    private sealed class BoardWatcher : GamePlayer
    {
        private readonly PatientDetectorPlayer _player = new();

        public bool SawReport { get; private set; }

        public bool BoardOverReport { get; private set; }

        public override string Game => MiniGameNames.PatientDetector;

        public override void Begin() => _player.Begin();

        public override void Act(Hand hand)
        {
            if (Scenes.FindAll<PatientDetectorRefs>().FirstOrDefault(found => found.Owner.ActiveInHierarchy) is { } refs && refs.Owner.Get<BoardProbe>() is null)
            {
                refs.Owner.Add(new BoardProbe { Refs = refs, Watcher = this });
            }

            _player.Act(hand);
        }

        public void Saw(bool report, bool covered) => (SawReport, BoardOverReport) = (SawReport || report, BoardOverReport || covered);
    }

    /// <summary>Looks every frame: while a patient is scanned, where the board lies against the report screen.</summary>
    private sealed class BoardProbe : Component
    {
        public PatientDetectorRefs Refs = null!;

        public BoardWatcher Watcher = null!;

        protected override void OnUpdate()
        {
            var screen = Refs.PatientReportCard.refs.Screen;
            var board = Refs.UIController.refs.MainMenuLevelCriteriaContainer;
            if (!Refs.MachineController.IsScanning || screen.LocalPosition.Y < ScreeningScreen.ScreenShown - 1 || screen.GetInParents<Canvas>()?.Viewer is not { } camera)
            {
                return;
            }

            var (report, seen) = (screen.Rect.OnScreen(camera), board.Rect.OnScreen(camera));
            bool covered = board.ActiveInHierarchy && seen.Min.X < report.Max.X && seen.Max.X > report.Min.X && seen.Min.Y < report.Max.Y && seen.Max.Y > report.Min.Y;
            Watcher.Saw(true, covered);
        }
    }
}
