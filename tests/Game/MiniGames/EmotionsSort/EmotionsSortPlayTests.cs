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
            Assert.InRange((Clock.Step - start) / (float)Clock.StepsPerSecond, 8, 65);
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

        // Carried low enough to pass through the catcher's mouth, a right ball is caught in the hand.
        Configs.EmotionsSortGameConfigs.GrabbedEmotionHeight = 0.2f;
        int caughtInHand = 0;
        EmotionsSortEventManager.OnEmotionRemoved += ball => caughtInHand += ball.IsGrabbed ? 1 : 0;
        Assert.True(desk.Play(new EmotionsSortPlayer(), 2), "the level was not won with balls caught in the hand");
        Assert.True(caughtInHand > 0);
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
