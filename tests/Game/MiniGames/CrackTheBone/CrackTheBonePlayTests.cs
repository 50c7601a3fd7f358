using Bedside.Content;
using Bedside.Game;
using Bedside.Playtest;

namespace Bedside.Tests;

/// <summary>Bone setting played from the desk by its automatic player, by the pointer alone, as the game verb plays it.</summary>
public sealed class CrackTheBonePlayTests : DeskTests
{
    [Theory]
    [InlineData("Medium", 3)]
    [InlineData("VeryLowEnd", 8)]
    public void EveryShippedRowIsWonInAFairTimeAndAKeptSceneIsLeftAsItWasFound(string tier, int seed)
    {
        var desk = Open(tier, seed);
        int rows = desk.RowsOf(MiniGameNames.CrackTheBone);
        Assert.True(rows >= 12);
        bool keeps = Keeps(tier);
        int lastBones = 0;
        for (int row = 1; row <= rows; row++)
        {
            long start = Clock.Step;
            Assert.True(desk.Play(new CrackTheBonePlayer(), row), $"row {row} was not won");
            Assert.Equal(0, Faults.Count);

            // A level is long enough to be a level and short enough for a queue at the desk.
            Assert.InRange((Clock.Step - start) / (float)Clock.StepsPerSecond, 15, 60);
            var game = Scenes.FindAll<CrackTheBoneController>(includeInactive: true).SingleOrDefault();
            if (!keeps)
            {
                Assert.Null(game);
                continue;
            }

            // The second level of a kept scene found all its bones, though the scene had been put away inactive.
            Assert.Equal(Enum.GetValues<CTB_BoneType>().Length, game!.Bones!.BoneParts.Count);
            Assert.True(game.LevelModel.LevelBones.Count >= lastBones, $"row {row} has fewer bones than the one before");
            lastBones = game.LevelModel.LevelBones.Count;

            var refs = game.Owner.Require<CrackTheBoneRefs>();
            Assert.Empty(refs.CharacterContainer.Children);
            Assert.All(refs.PainAreaController.Refs.PainAreaPool, point => Assert.False(point.Owner.Active));
            Assert.All(Enumerable.Range(1, 4), slot => Assert.Equal(0, game.PainIndicator!.SlotColor(slot).A));
            Assert.False(refs.UiController._refs.TutorialObject.Active);
        }
    }

    [Theory]
    [InlineData("Medium")]
    [InlineData("VeryLowEnd")]
    public void ABrokenBoneFailsTheLevelInTheNormalLookAndTheRetryIsWon(string tier)
    {
        var desk = Open(tier, 4);
        int fails = 0;
        bool normalLook = false, danced = false;
        EventManager.OnFailGame += () =>
        {
            fails++;
            var game = Scenes.FindAll<CrackTheBoneController>().Single();
            normalLook = game.Patient!.SkeletonController.IsShowingSkeleton is false;
        };
        EventManager.OnCompleteGame += () => danced = Scenes.FindAll<CrackTheBoneController>().Single().Patient!.CharacterAnimator.GetInt("Dance") == 1;

        Assert.True(desk.Play(new CrackTheBonePlayer(), 2, loseOnce: true));
        Assert.Equal(1, fails);
        Assert.True(normalLook, "the broken patient was still in its x-ray look");
        Assert.True(danced);
        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void AReloadRightAfterTheUnloadIsNotPutAwayByIt()
    {
        // The host reloads a failed level at once; the put-away that the unload leaves for a tenth of a second after
        // must not reach the new level, whose own start would otherwise hide the fault by switching it back on.
        var desk = Open("Medium", 2);
        Assert.True(desk.Play(new CrackTheBonePlayer(), 1));
        var game = Scenes.FindAll<CrackTheBoneController>(includeInactive: true).Single();
        var level = game.LevelModel;
        game.LoadGame(level);
        game.UnLoadGame();
        game.LoadGame(level);
        Stage.Advance(Clock.StepsPerSecond / 2);
        Assert.True(game.Owner.Active);
        Assert.Equal(Enum.GetValues<CTB_BoneType>().Length, game.Bones!.BoneParts.Count);
        game.UnLoadGame();
        Stage.Advance(Clock.StepsPerSecond / 2);
        Assert.False(game.Owner.Active);
        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void TheDragSpotStaysUnderThePointerThePromptIsInThePlayersWordsAndNoSpotIsLeftForTheDance()
    {
        var desk = Open("Medium", 6, language: "de");
        var player = new MeasuringPlayer();
        Assert.True(desk.Play(player, 1));
        Assert.Equal("ZUM SPIELEN TIPPEN", player.Prompt);
        Assert.Equal(0, player.SpotsAtTheDance);

        // Every bone has its collider, and the game switches the patient's off as it finds the bones.
        var template = Scenes.FindAll<CrackTheBoneRefs>(includeInactive: true).Single().CharacterRefs;
        Assert.All(template.Owner.GetAllInChildren<CTB_BonePartRefs>(includeInactive: true), bone => Assert.True(bone.Collider?.Enabled));
        Assert.Equal(0, player.CollidersOnInPlay);

        // A drag on the screen moves the bone's drag point as far as the pointer went, give or take a fifth.
        Assert.NotEmpty(player.Ratios);
        Assert.All(player.Ratios, ratio => Assert.InRange(ratio, 0.8f, 1.25f));

        // While a bone waits, the arrow points from it to its place; it is gone the moment the bone is let go.
        Assert.True(player.GuideShown > 0, "the arrow never showed");
        Assert.Equal(0, player.GuideAstray);
        Assert.Equal(0, player.GuideLeftOver);

        // The x-ray look always lies on the dark bed, and the normal look on the normal one.
        Assert.True(player.XraySteps > 0);
        Assert.Equal(0, player.BedInTheWrongLook);
    }

    /// <summary>
    /// Plays as the shipped player does, but first drags each bone a third of the way and measures how far its drag
    /// point went on the screen against how far the pointer went.
    /// </summary>
    private sealed class MeasuringPlayer : GamePlayer
    {
        private readonly CrackTheBonePlayer _player = new();
        private readonly HashSet<CTB_BoneType> _measured = [];
        private (CTB_BonePart Bone, Vector2 From, float Pointer)? _pending;

        public List<float> Ratios { get; } = [];

        public string? Prompt { get; private set; }

        public int? SpotsAtTheDance { get; private set; }

        public int? CollidersOnInPlay { get; private set; }

        public int GuideShown { get; private set; }

        public int GuideAstray { get; private set; }

        public int GuideLeftOver { get; private set; }

        public int XraySteps { get; private set; }

        public int BedInTheWrongLook { get; private set; }

        public override string Game => _player.Game;

        public override void Begin()
        {
            _player.Begin();
            _measured.Clear();
            _pending = null;
        }

        public override void Act(Hand hand)
        {
            var game = Scenes.FindAll<CrackTheBoneController>().FirstOrDefault(found => found.Owner.ActiveInHierarchy);
            var refs = game?.Owner.Get<CrackTheBoneRefs>();
            if (refs?.UiController._refs.TapToPlay is { ActiveInHierarchy: true } prompt)
            {
                Prompt = prompt.Get<Label>()?.Text;
            }

            if (game?.Patient?.CharacterAnimator.GetInt("Dance") == 1)
            {
                SpotsAtTheDance = refs!.PainAreaController.Refs.PainAreaPool.Count(point => point.Owner.ActiveInHierarchy);
            }

            if (game?.Patient is { } patient)
            {
                CollidersOnInPlay = patient.Owner.GetAllInChildren<CTB_BonePartRefs>().Count(bone => bone.Collider?.Enabled != false);
            }

            var camera = refs?.Camera.Refs.Camera;
            if (game?.Patient is { } shown && refs is not null)
            {
                var bed = refs.BedViewController;
                bool xray = shown.SkeletonController.IsShowingSkeleton;
                XraySteps += xray ? 1 : 0;
                BedInTheWrongLook += bed.Refs.BedRenderer.Material == (xray ? bed.BlackBedMaterial : bed.NormalBedMaterial) ? 0 : 1;
            }

            var guide = refs?.UiController._refs.CanvasObject.GetInChildren<CTB_DragGuide>();
            if (guide is not null && camera is not null && guide.Owner.LocalScale != Vector3.Zero)
            {
                if (game!.BoneToSet is { } waiting)
                {
                    GuideShown++;
                    var home = Canvas.ScreenToLocal(camera.WorldToScreen(game.Bones!.BoneParts[waiting].finalPosition).XY).XY;
                    GuideAstray += Vector2.Distance(guide.Head!.LocalPosition.XY, home) <= guide.Margin + 1 ? 0 : 1;
                }
                else
                {
                    GuideLeftOver++;
                }
            }

            if (_pending is { } pending && camera is not null)
            {
                Ratios.Add(Vector2.Distance(pending.From, camera.WorldToScreen(pending.Bone.currentPosition).XY) / pending.Pointer);
                _pending = null;
            }

            if (game?.BoneToSet is { } type && camera is not null && !Tween.IsTweening(refs!.Camera) && _measured.Add(type))
            {
                var bone = game.Bones!.BoneParts[type];
                var from = camera.WorldToScreen(bone.currentPosition).XY;
                var to = Vector2.Lerp(from, camera.WorldToScreen(bone.finalPosition).XY, 0.3f);
                hand.Drag([.. Enumerable.Range(0, 7).Select(i => Vector2.Lerp(from, to, i / 6f))], stepsEach: 3).Hold(2, down: false);
                _pending = (bone, from, Vector2.Distance(from, to));
                return;
            }

            _player.Act(hand);
        }
    }
}
