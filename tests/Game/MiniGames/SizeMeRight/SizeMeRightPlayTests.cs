using Bedside.Content;
using Bedside.Game;
using Bedside.Playtest;

namespace Bedside.Tests;

/// <summary>The growing game played from the desk by its automatic player, and held frame by frame by scripted hands.</summary>
public sealed class SizeMeRightPlayTests : DeskTests
{
    [Theory]
    [InlineData("Medium", 3)]
    [InlineData("VeryLowEnd", 8)]
    public void EveryShippedRowIsWonAndAKeptSceneIsLeftAsItWasFound(string tier, int seed)
    {
        var desk = Open(tier, seed);
        int rows = desk.RowsOf(MiniGameNames.SizeMeRight);
        Assert.True(rows >= 12);
        bool keeps = Keeps(tier);
        bool failed = false;
        EventManager.OnFailGame += () => failed = true;
        for (int row = 1; row <= rows; row++)
        {
            var player = new SizeMeRightPlayer();
            long start = Clock.Step;
            Assert.True(desk.Play(player, row), $"row {row} was not won");
            Assert.InRange((Clock.Step - start) / (float)Clock.StepsPerSecond, 12, 65);
            Assert.False(failed);
            Assert.Equal(0, Faults.Count);
            Assert.Empty(SizeMeRightEventManager.Hub.Listened);

            // Every let-go was at or above its patient's low mark and below its high one.
            Assert.All(player.Released, patient => Assert.InRange(patient.Size, patient.Target - 0.09f - 0.05f, patient.Target + 0.16f));
            Assert.Equal(keeps ? 1 : 0, Scenes.All.Count(scene => scene.Name == MiniGameNames.SizeMeRight));
            if (!keeps)
            {
                continue;
            }

            var patients = Scenes.FindAll<SMRPatientBehaviourController>(includeInactive: true);
            Assert.InRange(patients.Count, 1, BoothScreenLayout.Badges);
            Assert.All(patients, patient => Assert.False(patient.Owner.ActiveInHierarchy));
            Assert.All(patients, patient => Assert.False(Tween.IsTweening(patient) || Tween.IsTweening(patient.PatientTransform)));
            var refs = Scenes.FindAll<SizeMeRightRefs>(includeInactive: true).Single();
            Assert.False(refs.MachineController.IsWorking);
            Assert.False(refs.EnvironmentController.IsShaking);
        }
    }

    [Fact]
    public void BarsDarkenUpToTheCrownAnEarlyLetGoKeepsThePatientAndTheLastOneStaysInside()
    {
        var desk = Open("Medium", 5);
        int steps = 0;
        EventManager.OnGameStepComplete += () => steps++;
        var grower = new ScriptedGrower();
        Assert.True(desk.Play(grower, 3));
        Assert.Equal(0, Faults.Count);
        Assert.Equal(5, grower.PatientsToCure);

        // Let go short of the low mark, the first patient stayed in the machine and could be grown on from where it was.
        Assert.True(grower.StayedAfterEarlyRelease);
        Assert.True(grower.GrewOnAfterEarlyRelease);

        // At each let-go the column showed how high the crown had reached: lit below it, at rest above.
        Assert.Equal(5, grower.Columns.Count);
        foreach (var (crown, bars) in grower.Columns)
        {
            for (int i = 0; i < bars.Length; i++)
            {
                float bar = GrowthMachine.BarHeight(i);
                if (bar < crown - 0.05f)
                {
                    Assert.True(bars[i], $"bar {i} at {bar} below a crown at {crown} is not dark");
                }
                else if (bar > crown + 0.05f)
                {
                    Assert.False(bars[i], $"bar {i} at {bar} above a crown at {crown} is dark");
                }
            }
        }

        // Every patient but the last ticked the step bar; the last danced in the machine and never left it.
        Assert.Equal(grower.PatientsToCure - 1, steps);
        Assert.True(grower.LastStayedInside);
        Assert.True(grower.SawHint);
        Assert.Equal(1, Preferences.GetInt(BoothScreen.TutorialKey));
    }

    [Theory]
    [InlineData("Medium")]
    [InlineData("VeryLowEnd")]
    public void GrowingPastTheMarkBurstsThePatientFailsOnceAndARetryPlaysAfresh(string tier)
    {
        var desk = Open(tier, 2);
        (int fails, int wins) = (0, 0);
        EventManager.OnFailGame += () => fails++;
        EventManager.OnCompleteGame += () => wins++;
        var player = new BurstWatcher();
        Assert.True(desk.Play(player, 2, loseOnce: true));
        Assert.Equal(0, Faults.Count);
        Assert.Equal(1, fails);
        Assert.Equal(1, wins);

        // The burst patient gave way to a rag doll of its own look, dressed body and all, whose parts flew up and came
        // down still pinned together at its ten joints; none fell through the floor.
        Assert.True(player.SawRagdoll);
        Assert.True(player.DollLooksLikeThePatient);
        Assert.Equal(10, player.Joints);
        Assert.InRange(player.MostStretch, 0.9f, 1.1f);
        Assert.True(player.HighestPart > player.BurstAt + 0.3f, $"parts rose to {player.HighestPart} from {player.BurstAt}");
        Assert.InRange(player.LowestPartAtTheEnd, -0.02f, 3);
        Assert.True(player.InputStoppedAtTheBurst);

        // The retry shows the hint again: the first patient was never praised.
        Assert.True(player.SawHintOnRetry);
        Assert.Empty(SizeMeRightEventManager.Hub.Listened);
    }

    [Theory]
    [InlineData("Medium")]
    [InlineData("VeryLowEnd")]
    public void APatientStillWalkingOffWhenTheNextBurstsDoesNotCountInTheRetry(string tier)
    {
        // The first patient strolls off to its spot for longer than the fail screen and the reload take; had its walk
        // run on into the retry, its decision would end the new level a patient early.
        var desk = Open(tier, 7);
        Configs.SizeMeRightGameConfigs.MovementOutOfHospitalSpeed = 4;
        var player = new BurstSecond();
        (int fails, int wins) = (0, 0);
        EventManager.OnFailGame += () => fails++;
        EventManager.OnCompleteGame += () => wins++;
        Assert.True(desk.Play(player, 1));
        Assert.Equal(0, Faults.Count);
        Assert.Equal((1, 1), (fails, wins));
        Assert.True(player.FirstWasWalkingAtTheBurst);

        // Only the patient let go in its band is ticked off; the one that burst is not shown as cured.
        Assert.Equal(1, player.TickedAtTheFail);
        Assert.Equal(player.PatientsToCure, player.ReleasedInRetry);
        Assert.Equal(player.PatientsToCure, player.DecidedInRetry);
        Assert.False(player.DecidedBeforeReleased);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PraiseIsPerfectInTheBandAndNoneForAPatientLetGoJustPastItsHighMark(bool pastTheMark)
    {
        // Let go in the frame after the growth has carried the patient past its high mark, it is not burst: that frame
        // grows nobody, so the patient leaves disappointed, unpraised, and still counts.
        var desk = Open("Medium", 11);
        var praise = new List<int>();
        bool failed = false;
        EventManager.OnFailGame += () => failed = true;
        SizeMeRightEventManager.Hub.OnPerfectScale += praise.Add;
        var player = new LetGoAt(pastTheMark);
        Assert.True(desk.Play(player, 2));
        SizeMeRightEventManager.Hub.OnPerfectScale -= praise.Add;
        Assert.False(failed);
        Assert.Equal(0, Faults.Count);
        Assert.Equal(player.PatientsToCure, player.LetGo.Count);
        if (pastTheMark)
        {
            Assert.All(player.LetGo, patient => Assert.True(patient.Size > patient.UpperBound));
            Assert.Empty(praise);
        }
        else
        {
            Assert.All(player.LetGo, patient => Assert.InRange(patient.Size, patient.TargetHeight - 0.05f, patient.TargetHeight + 0.05f));
            Assert.Equal(Enumerable.Repeat(0, player.PatientsToCure), praise);
        }
    }

    /// <summary>The scene and the patient in the machine that may be grown now; with none, the hand waits a step, up.</summary>
    private static (SizeMeRightRefs, SMRPatientBehaviourController)? InMachine(Hand hand)
    {
        var refs = Refs();
        if (refs?.PatientQueueController.Front is { CanTakeInput: true } front && refs.InputController.IsInputActive)
        {
            return (refs, front);
        }

        hand.Hold(1, down: false);
        return null;
    }

    private static SizeMeRightRefs? Refs() => Scenes.FindAll<SizeMeRightRefs>().FirstOrDefault(found => found.Owner.ActiveInHierarchy);

    /// <summary>
    /// Holds each patient with the pointer to the middle of its band. On the first patient it lets go once short of the
    /// low mark and presses again; at every let-go it reads the column.
    /// </summary>
    private sealed class ScriptedGrower : GamePlayer
    {
        private SMRPatientBehaviourController? _current;
        private bool _paused;
        private float _sizeAtPause;
        private int _treated;

        public override string Game => MiniGameNames.SizeMeRight;

        public int PatientsToCure { get; private set; }

        public bool StayedAfterEarlyRelease { get; private set; }

        public bool GrewOnAfterEarlyRelease { get; private set; }

        public bool LastStayedInside { get; private set; }

        public bool SawHint { get; private set; }

        public List<(float Crown, bool[] Bars)> Columns { get; } = [];

        public override void Watch()
        {
            var refs = Refs();
            var last = Scenes.FindAll<SMRPatientBehaviourController>().SingleOrDefault(patient => patient.CanTakeInput && !patient.IsExploded && patient.Owner.ActiveInHierarchy && Vector3.Distance(patient.PatientTransform.Position, SMRConstants.CheckPoint) < 0.01f);
            LastStayedInside |= refs is not null && last is not null;
        }

        public override void Act(Hand hand)
        {
            if (InMachine(hand) is not ({ } refs, { } front))
            {
                return;
            }

            PatientsToCure = refs.Owner.Require<SizeMeRightController>().LevelModel.PatientsToCure;
            SawHint |= refs.MachineController.Tutorial.ActiveInHierarchy;
            if (_current != front)
            {
                (_current, _paused) = (front, _treated > 0);
                _treated++;
            }

            if (!_paused && front.Size >= front.LowerBound - 0.06f)
            {
                _paused = true;
                _sizeAtPause = front.Size;
                hand.Hold(1, down: false);
                hand.Hold(10, down: false);
                return;
            }

            if (_paused && _sizeAtPause > 0)
            {
                StayedAfterEarlyRelease = refs.PatientQueueController.Front == front && front.CanTakeInput && front.Size == _sizeAtPause;
                _sizeAtPause = 0;
            }

            if (front.Size >= front.TargetHeight - 0.02f)
            {
                GrewOnAfterEarlyRelease |= StayedAfterEarlyRelease;
                float crown = front.Size * SMRPatientBehaviourController.HeightAtUnitScale;
                Columns.Add((crown, [.. refs.MachineController.Bars.Select(bar => bar.IsLit)]));
                hand.Hold(1, down: false);
                return;
            }

            hand.Hold(1, down: true);
        }
    }

    /// <summary>
    /// The automatic player, that fumbles once and wins the retry; beside it, it watches the burst: the moment it
    /// happens, the flight of the loose parts while the fail screen shows, and where they lie before the level goes.
    /// </summary>
    private sealed class BurstWatcher : GamePlayer
    {
        private readonly SizeMeRightPlayer _player = new();
        private SMRPatientBehaviourController? _burst;
        private FlightProbe? _probe;

        public BurstWatcher()
        {
            EventManager.OnFailGame += OnBurst;
            Photographer = moment =>
            {
                if (moment == "fail" && _burst is not null && _probe is not null)
                {
                    HighestPart = _probe.Highest;
                    LowestPartAtTheEnd = _burst.RagdollParts.Min(part => part.Position.Y);
                    InputStoppedAtTheBurst = !Refs()!.InputController.IsInputActive;
                    (Joints, MostStretch) = (_probe.Joints.Length, _probe.MostStretch);
                    _probe.Destroy();
                }
            };
        }

        public override string Game => MiniGameNames.SizeMeRight;

        public bool SawRagdoll { get; private set; }

        public bool DollLooksLikeThePatient { get; private set; }

        public int Joints { get; private set; }

        public float MostStretch { get; private set; }

        public float BurstAt { get; private set; }

        public float HighestPart { get; private set; } = float.MinValue;

        public float LowestPartAtTheEnd { get; private set; } = float.MaxValue;

        public bool InputStoppedAtTheBurst { get; private set; }

        public bool SawHintOnRetry { get; private set; }

        public override void Begin() => _player.Begin();

        public override void Fumble(Hand hand) => _player.Fumble(hand);

        public override void Act(Hand hand)
        {
            SawHintOnRetry |= _burst is not null && Refs()?.MachineController.Tutorial.ActiveInHierarchy == true;
            _player.Act(hand);
        }

        private void OnBurst()
        {
            _burst = Scenes.FindAll<SMRPatientBehaviourController>().Single(patient => patient.IsExploded);
            SawRagdoll = _burst.RigidBodyCharacter.Owner.ActiveInHierarchy && !_burst.Character.Owner.ActiveInHierarchy;
            var (look, doll) = (_burst.Character.GetCurrentCharacterSetup(), _burst.RigidBodyCharacter);
            var dollLook = doll.GetCurrentCharacterSetup();
            DollLooksLikeThePatient = (look.BodyId, look.HeadId, look.TopMaterialId, look.SkinMaterialId) == (dollLook.BodyId, dollLook.HeadId, dollLook.TopMaterialId, dollLook.SkinMaterialId)
                && (look.BodyId == CharacterLoader.Girl ? doll.GirlBodyObj : doll.BoyBodyObj).ActiveInHierarchy;
            BurstAt = _burst.RagdollParts.Max(part => part.Position.Y);
            _probe = _burst.Owner.Add(new FlightProbe { Parts = _burst.RagdollParts, Joints = [.. _burst.RagdollParts.Select(part => part.Get<Joint>()).OfType<Joint>()] });
        }
    }

    /// <summary>Notes the highest that any loose part reaches, and how far any joint is pulled from its length at the burst.</summary>
    private sealed class FlightProbe : Component
    {
        public SceneObject[] Parts = [];

        public Joint[] Joints = [];

        private float[] _lengths = [];

        public float Highest { get; private set; } = float.MinValue;

        public float MostStretch { get; private set; }

        protected override void OnUpdate()
        {
            if (_lengths.Length != Joints.Length)
            {
                _lengths = [.. Joints.Select(Length)];
            }

            Highest = MathF.Max(Highest, Parts.Max(part => part.Position.Y));
            MostStretch = MathF.Max(MostStretch, Joints.Select((joint, i) => Length(joint) / _lengths[i]).Max());
        }

        private static float Length(Joint joint) => Vector3.Distance(joint.Owner.Position, joint.ConnectedBody!.Owner.Position);
    }

    /// <summary>Lets the first patient go in its band and holds the second until it bursts; then plays the retry through.</summary>
    private sealed class BurstSecond : GamePlayer
    {
        private SMRPatientBehaviourController? _first;
        private SMRPatientBehaviourController? _current;
        private bool _burst;
        private bool _listening;

        public BurstSecond()
        {
            EventManager.OnFailGame += () =>
            {
                _burst = true;
                FirstWasWalkingAtTheBurst = _first is { } first && Tween.IsTweening(first) && first.PatientTransform.Position.Z > SMRConstants.CheckPoint.Z + 0.5f;
            };
            EventManager.OnCompleteGame += () => SizeMeRightEventManager.Hub.OnPatientDecisionMade -= Decided;
            Photographer = moment =>
            {
                if (moment == "fail" && Refs()?.UIController.refs is { } screen)
                {
                    TickedAtTheFail = screen.PatientArray.Count(badge => badge.Sprite == screen.ResultSprite);
                }
            };
        }

        /// <summary>How many badges showed a cured patient when the fail card came up.</summary>
        public int TickedAtTheFail { get; private set; } = -1;

        public int DecidedInRetry { get; private set; }

        /// <summary>Whether the retry heard of a decision before as many patients had been let go.</summary>
        public bool DecidedBeforeReleased { get; private set; }

        public override string Game => MiniGameNames.SizeMeRight;

        public int PatientsToCure { get; private set; }

        public int ReleasedInRetry { get; private set; }

        public bool FirstWasWalkingAtTheBurst { get; private set; }

        public override void Act(Hand hand)
        {
            var refs = Refs();
            if (_burst && !_listening && refs is not null)
            {
                // From the retry's load on, every decision must follow a let-go of this level.
                _listening = true;
                SizeMeRightEventManager.Hub.OnPatientDecisionMade += Decided;
            }

            if (InMachine(hand) is not ({ } booth, { } front))
            {
                return;
            }

            PatientsToCure = booth.Owner.Require<SizeMeRightController>().LevelModel.PatientsToCure;
            if (_current != front)
            {
                _first ??= front;
                _current = front;
            }

            bool burstThisOne = !_burst && front != _first;
            if (!burstThisOne && front.Size >= front.TargetHeight - 0.02f)
            {
                ReleasedInRetry += _burst ? 1 : 0;
                hand.Hold(1, down: false);
                return;
            }

            hand.Hold(1, down: true);
        }

        private void Decided() => DecidedBeforeReleased |= ++DecidedInRetry > ReleasedInRetry;
    }

    /// <summary>Holds each patient until it reaches its target, or until a growth step has carried it past its high mark.</summary>
    private sealed class LetGoAt(bool pastTheMark) : GamePlayer
    {
        public override string Game => MiniGameNames.SizeMeRight;

        public int PatientsToCure { get; private set; }

        public List<SMRPatientBehaviourController> LetGo { get; } = [];

        public override void Act(Hand hand)
        {
            if (InMachine(hand) is not ({ } refs, { } front))
            {
                return;
            }

            PatientsToCure = refs.Owner.Require<SizeMeRightController>().LevelModel.PatientsToCure;
            bool done = pastTheMark ? front.Size > front.UpperBound : front.Size >= front.TargetHeight - 0.02f;
            if (done)
            {
                LetGo.Add(front);
            }

            hand.Hold(1, down: !done);
        }
    }
}
