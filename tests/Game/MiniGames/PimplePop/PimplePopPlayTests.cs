using Bedside.Content;
using Bedside.Game;
using Bedside.Playtest;

namespace Bedside.Tests;

/// <summary>The skin-care game played from the desk by its automatic player, by the pointer alone, as the game verb plays it.</summary>
public sealed class PimplePopPlayTests : DeskTests
{
    [Theory]
    [InlineData("Medium", 3)]
    [InlineData("VeryLowEnd", 8)]
    public void EveryShippedRowIsWonAndAKeptSceneStartsTheNextLevelFresh(string tier, int seed)
    {
        var desk = Open(tier, seed);
        int rows = desk.RowsOf(MiniGameNames.PimplePop);
        Assert.True(rows >= 12);
        bool keeps = Keeps(tier);
        for (int row = 1; row <= rows; row++)
        {
            var player = new FreshnessProbe();
            Assert.True(desk.Play(player, row), $"row {row} was not won");
            Assert.Equal(0, Faults.Count);
            Assert.Equal(keeps ? 1 : 0, Scenes.All.Count(scene => scene.Name == MiniGameNames.PimplePop));

            // What the level found at its start: a patient who moves, a whole tube, an empty mask and nobody held up.
            Assert.True(player.PatientMoved, $"row {row}: the patient was frozen");
            Assert.Equal(1, player.TubeAlpha);
            Assert.Equal(0, player.Painted);
            Assert.False(player.StartedPaused);
            if (keeps)
            {
                var refs = Scenes.FindAll<PimplePopRefs>(includeInactive: true).Single();
                Assert.Empty(refs.GameplayController.Pimples);
                Assert.Null(refs.GameplayController.Doctor);
                Assert.Null(PimplePopEventManager.OnSetCurrentProcedure);
                Assert.Null(PimplePopEventManager.OnCameraTransitionedToGameplay);
            }
        }
    }

    /// <summary>No level is easier than the one before it: more pimples or the mask, never fewer or the mask taken away.</summary>
    [Theory]
    [InlineData("metaData")]
    [InlineData("AppleReviewMetaData")]
    public void TheShippedLevelsNeverGetEasier(string file)
    {
        var lines = Pictures.Text($"Core/MetaData/Files/{file}.csv").Split('\n', StringSplitOptions.TrimEntries).ToList();
        var rows = lines.Skip(lines.IndexOf("[PIMPLEPOP DATA]") + 2).TakeWhile(line => line != "[END]")
            .Select(line => line.Split(',').Skip(1).Select(int.Parse).ToArray()).ToList();
        Assert.True(rows.Count >= 12);
        Assert.All(rows.Zip(rows.Skip(1)), pair =>
        {
            Assert.All(pair.First.Zip(pair.Second), column => Assert.True(column.Second >= column.First, $"{string.Join(',', pair.Second)} eases"));
            Assert.NotEqual(pair.First, pair.Second);
        });
    }

    /// <summary>Plays as the automatic player does, and notes how the scene stood when the level was first shown.</summary>
    private sealed class FreshnessProbe : GamePlayer
    {
        private readonly PimplePopPlayer _player = new();
        private bool _looked;

        public bool PatientMoved { get; private set; }

        public float TubeAlpha { get; private set; } = -1;

        public int Painted { get; private set; } = -1;

        public bool StartedPaused { get; private set; }

        public override string Game => _player.Game;

        public override void Begin()
        {
            _player.Begin();
            _looked = false;
        }

        public override void Act(Hand hand)
        {
            var refs = Scenes.FindAll<PimplePopRefs>().FirstOrDefault(found => found.Owner.ActiveInHierarchy);
            if (!_looked && refs is not null)
            {
                _looked = true;
                var gameplay = refs.GameplayController;
                PatientMoved = gameplay.PatientController.Animator.Enabled;
                TubeAlpha = gameplay.FaceMaskController.ToolMaterials[0].Color.A;
                Painted = PixelCoverage.Red(gameplay.FaceMaskController.MaskTexture!.Pixels);
                StartedPaused = gameplay.PimpleRemovalController.IsControlPaused;
            }

            _player.Act(hand);
        }
    }
}
