using Bedside.Content;
using Bedside.Game;
using Bedside.Playtest;

namespace Bedside.Tests;

/// <summary>The slimming game played from the desk by its automatic player, and held frame by frame by a scripted hand.</summary>
public sealed class MakeMeFitPlayTests : DeskTests
{
    [Theory]
    [InlineData("Medium", 3)]
    [InlineData("VeryLowEnd", 8)]
    public void EveryShippedRowIsWonAndAKeptSceneIsLeftAsItWasFound(string tier, int seed)
    {
        var desk = Open(tier, seed);
        int rows = desk.RowsOf(MiniGameNames.MakeMeFit);
        Assert.True(rows >= 12);
        bool keeps = Keeps(tier);
        bool failed = false;
        EventManager.OnFailGame += () => failed = true;
        for (int row = 1; row <= rows; row++)
        {
            long start = Clock.Step;
            Assert.True(desk.Play(new MakeMeFitPlayer(), row), $"row {row} was not won");
            Assert.InRange((Clock.Step - start) / (float)Clock.StepsPerSecond, 12, 65);
            Assert.False(failed);
            Assert.Equal(0, Faults.Count);
            Assert.Empty(MakeMeFitEventManager.Hub.Listened);
            var scenes = Scenes.All.Count(scene => scene.Name == MiniGameNames.MakeMeFit);
            Assert.Equal(keeps ? 1 : 0, scenes);
            if (!keeps)
            {
                continue;
            }

            // Every patient is back in the pool, still, and nothing it started is running on.
            var patients = Scenes.FindAll<MMFPatientBehaviourController>(includeInactive: true);
            Assert.InRange(patients.Count, 1, BoothScreenLayout.Badges);
            Assert.All(patients, patient => Assert.False(patient.Owner.ActiveInHierarchy));
            Assert.All(patients, patient => Assert.False(Tween.IsTweening(patient)));
            var refs = Scenes.FindAll<MakeMeFitRefs>(includeInactive: true).Single();
            Assert.False(refs.MachineController.IsWorking);
            Assert.False(refs.EnvironmentController.IsShaking);
        }
    }

    [Fact]
    public void HoldingSlimsHalfAPointAFramePausingKeepsItAndThePatientLeavesByItselfOnTime()
    {
        var desk = Open("Medium", 4);
        var hold = new ScriptedHold(pauseAfter: 40);
        Assert.True(desk.Play(hold, 1));
        Assert.Equal(0, Faults.Count);

        // The first patient: 40 held frames took 20 points, the pause took none, and it left in its (2w + 32)-th held frame.
        var first = hold.Patients[0];
        Assert.Equal(first.Start - 20, first.AtPause);
        Assert.Equal(first.AtPause, first.AfterPause);
        Assert.All(hold.Patients, patient => Assert.Equal(2 * patient.Start + 32, patient.HeldFrames));
        Assert.All(hold.Patients, patient => Assert.InRange(patient.Start, 60, 99));
        Assert.Equal(hold.PatientsToCure, hold.Patients.Count);

        // The hand shows on the very first patient only, and the growing game will not show it again either.
        Assert.True(hold.SawHint);
        Assert.Equal(1, Preferences.GetInt(MMFUIController.TutorialKey));
        var again = new ScriptedHold(pauseAfter: 0);
        Assert.True(desk.Play(again, 2), $"second level: {again.Patients.Count} treated, {string.Join(",", again.Patients.Select(p => $"{p.Start}/{p.HeldFrames}"))}");
        Assert.False(again.SawHint);
    }

    [Fact]
    public void APatientHandedOutAgainIsNotSentOffByAReleaseBeforeItsFirstHeldFrame()
    {
        var desk = Open("Medium", 6);
        Assert.True(desk.Play(new MakeMeFitPlayer(), 1));

        // The same scene, and patients from the pool that last slimmed past the mark. A release that comes before any
        // held frame, such as a tap that the pad reports inside one frame, must leave the new patient where it is.
        var early = new ScriptedHold(pauseAfter: 0) { ReleaseOnArrival = true };
        Assert.True(desk.Play(early, 1));
        Assert.Equal(0, Faults.Count);
        Assert.True(early.StayedAfterEarlyRelease);
        Assert.All(early.Patients, patient => Assert.Equal(2 * patient.Start + 32, patient.HeldFrames));
    }

    /// <summary>
    /// Holds each patient with the pointer, counting held frames and reading the body's fullness as it goes; on the first
    /// patient it lets go once after a number of frames and presses again.
    /// </summary>
    private sealed class ScriptedHold(int pauseAfter) : GamePlayer
    {
        private MMFPatientBehaviourController? _current;
        private Treated? _record;
        private int _pauseLeft;

        public List<Treated> Patients { get; } = [];

        public bool SawHint { get; private set; }

        public int PatientsToCure { get; private set; }

        public bool ReleaseOnArrival { get; init; }

        public bool StayedAfterEarlyRelease { get; private set; }

        public override string Game => MiniGameNames.MakeMeFit;

        public override void Act(Hand hand)
        {
            var refs = Scenes.FindAll<MakeMeFitRefs>().FirstOrDefault(found => found.Owner.ActiveInHierarchy);
            var front = refs?.PatientQueueController.Front;
            if (refs is null)
            {
                return;
            }

            if (_current is not null && front != _current)
            {
                Patients.Add(_record!);
                (_current, _record) = (null, null);
            }

            if (front is null || !front.CanTakeInput || !refs.InputController.IsInputActive)
            {
                hand.Hold(1, down: false);
                return;
            }

            if (_current is null)
            {
                PatientsToCure = refs.Owner.Require<MakeMeFitController>().LevelModel.PatientsToCure;
                SawHint |= refs.UIController.IsTutorialShowing;
                if (ReleaseOnArrival && Patients.Count == 0)
                {
                    MakeMeFitEventManager.Hub.DoFireMouseButtonUpEvent();
                    StayedAfterEarlyRelease = refs.PatientQueueController.Front == front && front.CanTakeInput;
                }

                (_current, _record) = (front, new Treated((int)front.Fullness));
                _pauseLeft = Patients.Count == 0 ? pauseAfter : 0;
            }

            if (_pauseLeft > 0 && _record!.HeldFrames == _pauseLeft)
            {
                _record.AtPause = (int)front.Fullness;
                _pauseLeft = 0;
                hand.Hold(15, down: false);
                return;
            }

            if (_record!.AtPause is not null && _record.AfterPause is null)
            {
                _record.AfterPause = (int)front.Fullness;
            }

            // Each step queued with the button down is one held frame of this patient, the press included.
            _record.HeldFrames++;
            hand.Hold(1, down: true);
        }
    }

    private sealed class Treated(int start)
    {
        public int Start { get; } = start;

        public int HeldFrames { get; set; }

        public int? AtPause { get; set; }

        public int? AfterPause { get; set; }
    }
}
