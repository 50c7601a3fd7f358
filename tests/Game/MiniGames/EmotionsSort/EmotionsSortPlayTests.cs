using System.Reflection;
using Bedside.Game;
using Bedside.Playtest;

namespace Bedside.Tests;

/// <summary>The feelings game played from the desk by its automatic player, by the pointer alone, and watched as it goes.</summary>
public sealed class EmotionsSortPlayTests : DeskTests
{
    [Theory]
    [InlineData("Medium", 3)]
    [InlineData("VeryLowEnd", 8)]
    public void EveryShippedRowIsWonAndAKeptSceneIsLeftAsItWasFound(string tier, int seed)
    {
        var desk = Open(tier, seed);
        int rows = desk.RowsOf(MiniGameNames.EmotionsSort);
        Assert.True(rows >= 12);
        bool keeps = Keeps(tier);
        for (int row = 1; row <= rows; row++)
        {
            var player = new Watcher();
            long start = Clock.Step;
            Assert.True(desk.Play(player, row), $"row {row} was not won");
            Assert.True((Clock.Step - start) / (float)Clock.StepsPerSecond is >= 14 and <= 65, $"row {row} took {(Clock.Step - start) / (float)Clock.StepsPerSecond} s");
            Assert.Equal(0, Faults.Count);
            Assert.Empty(HubListeners());

            // The count reads 0/N before the first catch and N/N at the win; the clock shows the row's time throughout.
            var level = player.Level!;
            Assert.Equal($"0/{level.EmotionToRemoveCount}", player.FirstCount);
            Assert.Equal($"{level.EmotionToRemoveCount}/{level.EmotionToRemoveCount}", player.LastCount);
            Assert.Equal([EmotionsSortUIController.TimeTextOf(level.LevelTime)], player.Times);

            // The hand teaches on the very first level only, and goes at the first catch.
            Assert.Equal(row == 1, player.SawHand);
            Assert.False(player.HandAfterCatch);
            Assert.True(DatabaseManager.GetBool(EmotionsSortConstants.EMOTIONS_SORT_TUTORIAL_COMPLETED_KEY, false));

            Assert.Equal(keeps ? 1 : 0, Scenes.All.Count(scene => scene.Name == MiniGameNames.EmotionsSort));
            if (keeps)
            {
                // No ball, seated person or hand is left behind for the next level.
                var refs = Scenes.FindAll<EmotionsSortRefs>(includeInactive: true).Single();
                Assert.Empty(refs.LevelController.Emotions);
                Assert.Empty(Scenes.FindAll<Emotion>(includeInactive: true));
                Assert.Null(refs.GameplayController.Patient);
                Assert.Null(refs.GameplayController.Doctor);
                Assert.Null(refs.UiController.TutorialHand);
                Assert.False(refs.GameplayController.Refs.EmotionsCatcher.IsBusy);
            }
        }
    }

    [Theory]
    [InlineData(9, 3)]
    [InlineData(12, 5)]
    [InlineData(14, 3)]
    public void ALargeRowPlayedFirstWhileTheLessonIsPendingIsWonToo(int row, int seed)
    {
        // Its heap leaves out Love, and the hand shows on it; a refused ball must never keep the catcher busy for good.
        var desk = Open("Medium", seed);
        var player = new Watcher();
        Assert.True(desk.Play(player, row), $"row {row} was not won on a fresh save");
        Assert.True(player.SawHand);
        Assert.DoesNotContain(EmotionType.Love, player.Heap.Where(type => type != player.Level!.EmotionToRemove));
        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void AVipPlaysTheVipFeelingAndTheNextOrdinaryPlayOfThatRowHasItsOwnAgain()
    {
        var desk = Open("Medium", 5);
        var vip = Configs.EmotionsSortGameConfigs.VIPEmotion.EmotionType;
        int row = desk.Add(new EmotionsSortLevelDataModel { LevelId = 99, TotalEmotions = 12, EmotionToRemoveCount = 3, EmotionToRemove = EmotionType.Happy, EmotionsVariationCount = 3, LevelTime = 95 });
        Assert.NotEqual(EmotionType.Happy, vip);

        var asVip = new Watcher();
        Assert.True(desk.Play(asVip, row, isVip: true));
        Assert.Equal(vip, asVip.Level!.EmotionToRemove);
        Assert.Equal(3, asVip.Heap.Count(type => type == vip));
        Assert.Equal(["01:35"], asVip.Times);

        var ordinary = new Watcher();
        Assert.True(desk.Play(ordinary, row));
        Assert.Equal(EmotionType.Happy, ordinary.Level!.EmotionToRemove);
        Assert.Equal(3, ordinary.Heap.Count(type => type == EmotionType.Happy));
        Assert.DoesNotContain(vip, ordinary.Heap);
        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void ABallCaughtWhileStillHeldIsLetGoAndTheNextPressPicksAgain()
    {
        var desk = Open("Medium", 6);
        Assert.True(desk.Play(new EmotionsSortPlayer(), 1));

        // Carried over the heap but low enough to pass through the catcher's mouth, a right ball is caught in the hand,
        // which stays down well past the moment the ball is shut away.
        Configs.EmotionsSortGameConfigs.GrabbedEmotionHeight = 0.6f;
        var player = new HeldOverCatcher();
        Assert.True(desk.Play(player, 2), "the level was not won after a ball was caught in the hand");
        Assert.True(player.Checked, "no ball was carried over the catcher");
        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void LettingGoAndPressingAnotherBallAtOnceCarriesOnlyTheNewOne()
    {
        var desk = Open("Medium", 9);
        var player = new QuickRegrab();
        Assert.True(desk.Play(player, 3));
        Assert.True(player.Checked, "the two presses never happened");
        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void ABallThatGetsOffTheTableComesBackAboveTheTray()
    {
        var desk = Open("Medium", 7);
        var player = new Watcher { OnTable = refs => Throw(refs.LevelController) };
        Assert.True(desk.Play(player, 1));
        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void TheBiggestHeapFallsIntoTheBowlAndStaysInIt()
    {
        var desk = Open("Medium", 4);
        var player = new HeapWatcher(steps => Stage.Advance(steps));
        Assert.True(desk.Play(player, 14));
        Assert.True(player.Checked, "the table never came into view");
        Assert.Equal(0, Faults.Count);
    }

    /// <summary>Puts a ball on the floor beside the table and sees it put back within the next herding round.</summary>
    private void Throw(EmotionsSortLevelController heap)
    {
        var ball = heap.Emotions[^1];
        ball.Owner.Position = new Vector3(3, 0.2f, 0);
        Stage.Advance(2 * Clock.StepsPerSecond + 2);
        var tray = heap.Container.Position;
        Assert.InRange(ball.Owner.Position.Y, tray.Y, tray.Y + 2);
        Assert.InRange(new Vector2(ball.Owner.Position.X - tray.X, ball.Owner.Position.Z - tray.Z).Length(), 0, 0.8f);
    }

    private static List<string> HubListeners() =>
    [
        .. typeof(EmotionsSortEventManager).GetFields(BindingFlags.Static | BindingFlags.Public)
            .Where(field => field.GetValue(null) is Delegate)
            .Select(field => field.Name),
    ];

    /// <summary>Plays as the automatic player does until the table is in view, then does something of its own once.</summary>
    private abstract class AtTheTable : GamePlayer
    {
        private readonly EmotionsSortPlayer _player = new();

        public bool Checked { get; protected set; }

        public override string Game => MiniGameNames.EmotionsSort;

        public override void Begin() => _player.Begin();

        public override void Act(Hand hand)
        {
            var game = Scenes.FindAll<EmotionsSortController>().FirstOrDefault(found => found.Owner.ActiveInHierarchy);
            var refs = game?.Owner.Require<EmotionsSortRefs>();
            if (game is null || refs is null || Checked || !refs.GameplayController.Refs.gameplayContainer.Active || refs.CameraController.IsMoving)
            {
                _player.Act(hand);
                return;
            }

            ActAtTable(hand, game, refs);
        }

        protected abstract void ActAtTable(Hand hand, EmotionsSortController game, EmotionsSortRefs refs);
    }

    /// <summary>Carries a right ball over the catcher and keeps the button down for a second before going on as usual.</summary>
    private sealed class HeldOverCatcher : AtTheTable
    {
        private Emotion? _carried;

        protected override void ActAtTable(Hand hand, EmotionsSortController game, EmotionsSortRefs refs)
        {
            var play = refs.GameplayController;
            var camera = play.Refs.Camera;
            if (_carried is not null)
            {
                // Still pressed: the hand has let go of the ball that was taken, and the next press picks afresh.
                Assert.True(_carried.Owner.IsGone);
                Assert.Null(play.GrabbedEmotion);
                Assert.Equal(1, play.EmotionsRemoved);
                Checked = true;
                hand.Hold(1, down: false);
                return;
            }

            _carried = refs.LevelController.Emotions.FirstOrDefault(ball => ball.type == game.LevelModel.EmotionToRemove && ball.Rigidbody.Velocity.Length() < 0.3f
                && play.GetClickedObjectAt(camera.WorldToScreen(ball.Owner.Position).XY) == ball.Owner);
            if (_carried is null)
            {
                hand.Hold(1, down: false);
                return;
            }

            var drop = camera.WorldToScreen(play.Refs.EmotionsCatcher.CatcherPositionTransform.Position).XY;
            hand.MoveTo(camera.WorldToScreen(_carried.Owner.Position).XY, 1).Hold(1, down: true).MoveTo(drop, 30).Hold(60, down: true);
        }
    }

    /// <summary>
    /// Lets the heap settle at the table and sees that every ball lies in the bowl, then lets go of wrong balls at the
    /// tray's corners and on the player's side, beside the catcher, where a missed drop lands, and sees them roll into the
    /// bowl of themselves, with nothing to herd them. Then it plays on as usual.
    /// </summary>
    private sealed class HeapWatcher(Action<int> advance) : AtTheTable
    {
        protected override void ActAtTable(Hand hand, EmotionsSortController game, EmotionsSortRefs refs)
        {
            var heap = refs.LevelController;
            advance(3 * Clock.StepsPerSecond);
            var tray = heap.Container.Position;
            Assert.True(Outside(heap, tray).Count == 0, $"balls lie outside the bowl: {string.Join("; ", Outside(heap, tray))}");

            // Let go from the carrying height where nothing lies, with the herding stopped: the tray's shape alone
            // brings them in.
            float high = refs.GameplayController.Refs.gameplayContainer.Position.Y + Configs.EmotionsSortGameConfigs.GrabbedEmotionHeight;
            Vector3[] drops = [new(-0.82f, high, 1.25f), new(0.82f, high, 1.25f), new(0.8f, high, -1.2f), new(-0.45f, high, -1.15f), new(0.56f, high, -0.96f)];
            var dropped = heap.Emotions.Where(ball => ball.type != game.LevelModel.EmotionToRemove).Take(drops.Length).ToList();
            heap.Enabled = false;
            for (int i = 0; i < dropped.Count; i++)
            {
                dropped[i].Rigidbody.Velocity = dropped[i].Rigidbody.AngularVelocity = Vector3.Zero;
                dropped[i].Owner.Position = drops[i];
            }

            // One more is put where a ball once got in under the bowl's rising floor, by the table's top: there is no
            // hollow there, and it comes out on top.
            var under = heap.Emotions.First(ball => !dropped.Contains(ball) && ball.type != game.LevelModel.EmotionToRemove);
            under.Rigidbody.Velocity = under.Rigidbody.AngularVelocity = Vector3.Zero;
            under.Owner.Position = tray + new Vector3(0.54f, Bedside.Content.EmotionBall.Radius, -0.52f);
            advance(3 * Clock.StepsPerSecond);
            heap.Enabled = true;
            Assert.True(Outside(heap, tray).Count == 0, $"balls let go at the tray's edge lie outside the bowl: {string.Join("; ", Outside(heap, tray))}");
            Assert.True(under.Owner.Position.Y > tray.Y + 0.15f || Away(under, tray) < 0.45f, $"a ball lies under the bowl's floor at {under.Owner.Position}");
            Assert.Equal(0, refs.GameplayController.EmotionsRemoved);
            Checked = true;
        }

        private static float Away(Emotion ball, Vector3 tray) => new Vector2(ball.Owner.Position.X - tray.X, ball.Owner.Position.Z - tray.Z).Length();

        private static List<Vector3> Outside(EmotionsSortLevelController heap, Vector3 tray) =>
            [.. heap.Emotions.Where(ball => Away(ball, tray) > Bedside.Content.FeelingsTable.TrayRadius + 0.05f).Select(ball => ball.Owner.Position)];
    }

    /// <summary>
    /// Lifts one wrong ball, lets go for a single step and presses straight on another, as a quick finger or a pointer that
    /// lost the window and came back does; then plays the level out as the automatic player does.
    /// </summary>
    private sealed class QuickRegrab : AtTheTable
    {
        private (Emotion First, Emotion Second)? _pair;

        protected override void ActAtTable(Hand hand, EmotionsSortController game, EmotionsSortRefs refs)
        {
            var camera = refs.GameplayController.Refs.Camera;
            if (_pair is { } pair)
            {
                Assert.False(pair.First.IsGrabbed);
                Assert.Same(pair.Second, refs.GameplayController.GrabbedEmotion);
                Checked = true;
                hand.Hold(1, down: false);
                return;
            }

            var wrong = refs.LevelController.Emotions.Where(ball => ball.type != game!.LevelModel.EmotionToRemove && ball.Rigidbody.Velocity.Length() < 0.3f)
                .Where(ball => refs.GameplayController.GetClickedObjectAt(camera.WorldToScreen(ball.Owner.Position).XY) == ball.Owner).Take(2).ToList();
            if (wrong.Count < 2)
            {
                hand.Hold(1, down: false);
                return;
            }

            _pair = (wrong[0], wrong[1]);
            var first = camera.WorldToScreen(wrong[0].Owner.Position).XY;
            var second = camera.WorldToScreen(wrong[1].Owner.Position).XY;
            hand.MoveTo(first, 1).Hold(1, down: true).MoveTo(first + new Vector2(40, 0), 10)
                .Hold(1, down: false).MoveTo(second, 1).Hold(1, down: true).Hold(3, down: true);
        }
    }

    /// <summary>Plays as the automatic player does, and notes what the screen and the table show as it goes.</summary>
    private sealed class Watcher : GamePlayer
    {
        private readonly EmotionsSortPlayer _player = new();
        private EmotionsSortRefs? _refs;
        private bool _started;

        public EmotionsSortLevelDataModel? Level { get; private set; }

        public List<EmotionType> Heap { get; } = [];

        public string? FirstCount { get; private set; }

        public string? LastCount { get; private set; }

        public List<string> Times { get; } = [];

        public bool SawHand { get; private set; }

        public bool HandAfterCatch { get; private set; }

        public Action<EmotionsSortRefs>? OnTable { get; init; }

        public override string Game => MiniGameNames.EmotionsSort;

        public override void Begin() => _player.Begin();

        public override void Act(Hand hand)
        {
            var game = Scenes.FindAll<EmotionsSortController>().FirstOrDefault(found => found.Owner.ActiveInHierarchy);
            if (game is null)
            {
                return;
            }

            _refs = game.Owner.Require<EmotionsSortRefs>();
            var ui = _refs.UiController;
            if (Level is null)
            {
                Level = game.LevelModel;
                Heap.AddRange(_refs.LevelController.Emotions.Select(ball => ball.type));
                FirstCount = ui.Refs.CountText.Text;
            }

            if (!Times.Contains(ui.Refs.TimeText.Text))
            {
                Times.Add(ui.Refs.TimeText.Text);
            }

            if (_refs.GameplayController.Refs.gameplayContainer.Active && !_started)
            {
                _started = true;
                OnTable?.Invoke(_refs);
            }

            SawHand |= ui.TutorialHand is not null;
            HandAfterCatch |= ui.TutorialHand is not null && ui.RemovedCount > 0;
            _player.Act(hand);
        }

        public override void Watch() => LastCount = _refs?.UiController.Refs.CountText.Text;
    }
}
