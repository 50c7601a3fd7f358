using Bedside.Content;
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>How the heap of a level is made up, on the shipped feelings.</summary>
public sealed class EmotionsSortHeapTests : IDisposable
{
    private readonly EmotionsSortGameConfig _config = EmotionsSortTuning.Game;

    public void Dispose() => GameStatics.Reset();

    [Theory]
    // total, targets, target, kinds, tutorial pending: targets first, then groups of ceil((total - targets) / (kinds - 1)).
    [InlineData(20, 6, EmotionType.Happy, 4, false, new[] { 6, 5, 5, 5 })]
    [InlineData(8, 8, EmotionType.Sad, 3, false, new[] { 8 })]
    [InlineData(12, 4, EmotionType.Confused, 2, true, new[] { 4, 8 })]
    [InlineData(17, 5, EmotionType.Poop, 4, true, new[] { 5, 4, 4, 4 })]
    // More kinds than are left: the heap stops when no kind is free instead of failing to load.
    [InlineData(40, 10, EmotionType.Love, 6, true, new[] { 10, 6, 6, 6, 6 })]
    [InlineData(40, 10, EmotionType.Sad, 6, true, new[] { 10, 6, 6, 6 })]
    public void TheHeapHoldsEveryTargetAndGroupsOfOtherFeelingsNeverTheVipsNorLoveBeforeTheLesson(
        int total, int targets, EmotionType target, int kinds, bool tutorialPending, int[] counts)
    {
        var level = new EmotionsSortLevelDataModel { TotalEmotions = total, EmotionToRemoveCount = targets, EmotionToRemove = target, EmotionsVariationCount = kinds };
        // The kinds are drawn at random; a score of draws meets most of them.
        for (int draw = 0; draw < 20; draw++)
        {
            var plan = EmotionsSortLevelController.PlanHeap(level, _config, tutorialPending);
            Assert.Equal(counts, plan.Select(group => group.Count));
            Assert.Equal(target, plan[0].Type);
            Assert.Equal(plan.Count, plan.Select(group => group.Type).Distinct().Count());
            var others = plan.Skip(1).Select(group => group.Type).ToList();
            Assert.DoesNotContain(_config.VIPEmotion.EmotionType, others);
            if (tutorialPending)
            {
                Assert.DoesNotContain(EmotionType.Love, others);
            }
        }
    }

    [Fact]
    public void EveryShippedRowFillsItsHeapOnceTheLessonIsGiven()
    {
        foreach (var file in new[] { "metaData", "AppleReviewMetaData" })
        {
            var rows = Pictures.Text($"Core/MetaData/Files/{file}.csv").Split('\n').SkipWhile(line => !line.StartsWith("[EMOTIONSSORT DATA]"))
                .Skip(2).TakeWhile(line => !line.StartsWith('[')).Select(line => line.Trim().Split(',').Select(int.Parse).ToArray()).ToList();
            Assert.True(rows.Count >= 12, file);
            foreach (var row in rows)
            {
                var level = new EmotionsSortLevelDataModel { TotalEmotions = row[1], EmotionToRemoveCount = row[2], EmotionToRemove = (EmotionType)row[3], EmotionsVariationCount = row[4] };
                Assert.True(level.EmotionToRemoveCount >= 1 && level.EmotionsVariationCount >= 2, $"{file} row {row[0]}");
                var plan = EmotionsSortLevelController.PlanHeap(level, _config, tutorialPending: false);
                Assert.True(plan.Sum(group => group.Count) >= level.TotalEmotions, $"{file} row {row[0]} is short of balls");
            }
        }
    }
}
