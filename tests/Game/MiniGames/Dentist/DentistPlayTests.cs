/*
 * Plays whole dentist levels through the desk with DentistPlayer and checks what each leaves
 * behind: the kept or unloaded scene, the VIP level number and the first-visit hint. Two nested
 * players, WornWatcher and HintWatcher, wrap DentistPlayer; they look at the scene on each Act and
 * then pass the hand on, so the level is still played by the same player. Their findings are read
 * after Play returns.
 */
using Bedside.Content;
using Bedside.Game;
using Bedside.Playtest;

namespace Bedside.Tests;

/// <summary>The dentist played from the desk by its automatic player, by the pointer alone, as the game verb plays it.</summary>
public sealed class DentistPlayTests : DeskTests
{
    [Theory]
    [InlineData("Medium", 3)]
    [InlineData("VeryLowEnd", 8)]
    public void EveryShippedRowIsWonAndAKeptSceneIsLeftAsItWasFound(string tier, int seed)
    {
        var desk = Open(tier, seed);
        int rows = desk.RowsOf(MiniGameNames.Dentist);
        Assert.True(rows >= 12);
        // The setting says whether to unload, so it is negated: a tier that does not unload must
        // hold exactly one dentist scene after each row, and one that does must hold none.
        bool keeps = !Configs.OptimizationConfigs.GetPerformanceSettings(PlatformType.ANDROID, Tiers.Parse(tier)!.Value)!.UnloadMiniGames;
        Dictionary<DentistTeethRefs, (Vector3 Position, Material Material)>? fresh = null;
        for (int row = 1; row <= rows; row++)
        {
            Assert.True(desk.Play(new DentistPlayer(), row), $"row {row} was not won");
            Assert.Equal(0, Faults.Count);
            var scenes = Scenes.All.Count(scene => scene.Name == MiniGameNames.Dentist);
            if (!keeps)
            {
                Assert.Equal(0, scenes);
                continue;
            }

            Assert.Equal(1, scenes);
            var teeth = Scenes.FindAll<DentistTeethRefs>(includeInactive: true);
            // Taken once, after row 1 is won, and compared with each later row. Row 1 is therefore
            // only compared with itself; a tooth left moved or recoloured by row 2 or later is
            // what fails here. The tooth objects are the keys, so the lookup also fails if a tooth
            // is replaced.
            fresh ??= teeth.ToDictionary(tooth => tooth, tooth => (tooth.Owner.LocalPosition, tooth.ToothRenderer.Material));
            foreach (var tooth in teeth)
            {
                // Every tooth as it was laid out at first, with its own look back after the shine and the glows.
                Assert.Equal(fresh[tooth].Item1, tooth.Owner.LocalPosition);
                Assert.Same(fresh[tooth].Item2, tooth.ToothRenderer.Material);
                Assert.Null(tooth.Owner.Find("GoldPlate"));
                Assert.Null(tooth.Owner.Find("FancyTooth"));
                Assert.False(tooth.BraceRefs.IsAttached);
            }

            // Runners and sparks belong to their cavities, at most one each, however many levels were played.
            var cavities = Scenes.FindAll<DentistToothCavity>(includeInactive: true);
            Assert.InRange(Scenes.FindAll<CavityBreakJobController>(includeInactive: true).Count, 1, cavities.Count);
            Assert.All(cavities, cavity => Assert.InRange(cavity.Owner.Children.Count(child => child.Name == "Sparks"), 0, 1));
            Assert.Empty(Scenes.FindAll<GoldPlateApplyJobController>(includeInactive: true));
            Assert.Equal(DentistBracesToolController.LoadedWeight, Scenes.FindAll<DentistBracesToolRefs>(includeInactive: true).Single().ToolRenderer.BlendWeights[0]);
        }
    }

    /// <summary>
    /// Each entry pairs a label, which becomes the failure message, with a level that asks for too
    /// much, repeats itself, or names tools or teeth with nothing behind them.
    /// </summary>
    public static TheoryData<string, DentistLevelDataModel> OddLevels => new()
    {
        { "more teeth than the mouth has", new DentistLevelDataModel { Tools = [1, 2], CavityTeethCount = 30, BrokenTeethCount = 30 } },
        { "a tool named twice and one that is not there", new DentistLevelDataModel { Tools = [1, 1, 9, 0], CavityTeethCount = 1 } },
        { "a listed tool with nothing to do", new DentistLevelDataModel { Tools = [2, 3, 1], CavityTeethCount = 1 } },
        { "no tools at all", new DentistLevelDataModel() },
        { "braces alone", new DentistLevelDataModel { Tools = [5] } },
        { "VIP teeth named twice, out of range and gold", new DentistVipLevelDataModel { Tools = [4, 3], BlackTeeth = [2, 2, 99, -1], FancyTeethCount = 9, GoldTeethLevel = 1 } },
    };

    [Theory]
    [MemberData(nameof(OddLevels))]
    public void ALevelThatAsksForTooMuchOrForNothingCanStillBeFinished(string what, DentistLevelDataModel level)
    {
        var desk = Open("Medium", 5);
        level.LevelId = 99;
        // Add returns the row that Play is then given, so the odd level goes through the same path
        // as a shipped one.
        Assert.True(desk.Play(new DentistPlayer(), desk.Add(level)), what);
        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void AVipLevelCountsOnlyWhenWonAndPastTheTunedOnesIsGoldAlone()
    {
        var desk = Open("Medium", 2);
        Assert.Equal(1, DentistVipLevelState.LevelNumber);
        Assert.True(desk.Play(new DentistPlayer(), 1));
        // Winning an ordinary level must leave the VIP number where it was.
        Assert.Equal(1, DentistVipLevelState.LevelNumber);

        int tuned = Configs.DentistGameConfigs.VipLevels.Length;
        // Runs one past the tuned levels, so that a generated level is played as well. With three
        // tuned levels it would play 1 to 4 and leave the number at 5.
        for (int vip = 1; vip <= tuned + 1; vip++)
        {
            Assert.True(desk.Play(new DentistPlayer(), 1, isVip: true), $"VIP level {vip} was not won");
            Assert.Equal(vip + 1, DentistVipLevelState.LevelNumber);
        }

        // The number now stands two past the last tuned level, so this controller has to make its
        // level up: tool 4 alone, with only gold teeth to do.
        var generated = new DentistVipLevelController().CurrentLevelModel;
        Assert.Equal([4], generated.Tools);
        Assert.Equal((0, 0, 0), (generated.CavityTeethCount, generated.BrokenTeethCount, generated.FancyTeethCount));
        Assert.InRange(generated.GoldTeethLevel, 1, 4);
    }
    [Theory]
    [InlineData("Medium")]
    [InlineData("VeryLowEnd")]
    public void TheFirstVisitShowsTheHoldAndDragUntilAToolIsDoneAndNoLaterVisitDoes(string tier)
    {
        var desk = Open(tier, 6);
        var player = new HintWatcher();
        // Row 1 is the first visit of a throw-away save, so the tutorial has not been completed
        // yet.
        Assert.True(desk.Play(player, 1));
        Assert.True(player.Shown, "the hand never came out on the first visit");
        Assert.True(player.HiddenWhileHeld, "the hand stayed over the mouth while the button was held");
        Assert.True(DentistUIController.TutorialCompleted);

        // The same watcher is used again; its Begin clears the flags, so Shown speaks for this
        // visit only.
        Assert.True(desk.Play(player, 2));
        Assert.False(player.Shown, "the hand came out again on a later visit");
        Assert.Equal(0, Faults.Count);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(9)]
    public void TheDentalHeadWearsTheHairAndGlassesThatThePatientCameInAndNoOthers(int seed)
    {
        var desk = Open("Medium", seed);
        var player = new WornWatcher();
        Assert.True(desk.Play(player, 1));
        // Without this, a mouth that never opened would leave the lists below empty and the
        // failure would be harder to read.
        Assert.True(player.Checked, "the mouth never opened");
        Assert.Contains("Sunglasses", player.OnDentalHead);
        Assert.Single(player.OnDentalHead, name => name.EndsWith(" hair", StringComparison.Ordinal));
        Assert.Equal(player.Worn, player.OnDentalHead);
        Assert.Equal(player.WornHairColour, player.HairColourOnDentalHead);
        Assert.Equal(0, Faults.Count);
    }

    /// <summary>Dresses the chair's patient in sunglasses before the mouth opens, and notes what it and the dental head wear once it has.</summary>
    private sealed class WornWatcher : GamePlayer
    {
        private readonly DentistPlayer _player = new();

        public bool Checked { get; private set; }

        public string[] Worn { get; private set; } = [];

        public string[] OnDentalHead { get; private set; } = [];

        public Color WornHairColour { get; private set; }

        public Color HairColourOnDentalHead { get; private set; }

        public override string Game => _player.Game;

        public override void Begin() => _player.Begin();

        public override void Act(Hand hand)
        {
            var refs = Scenes.FindAll<DentistCharacterRefs>().SingleOrDefault();
            if (refs is not null && !Checked)
            {
                // While the first head object is inactive the mouth is still closed, and the
                // patient is dressed again on each call. Once it is active, the outfit is noted a
                // single time and Checked stops any further change.
                if (!refs.CharacterHeadObj[0].Active)
                {
                    foreach (var (worn, _) in refs.Worn.Where(pair => pair.Worn.Owner.Name.EndsWith("glasses", StringComparison.OrdinalIgnoreCase)))
                    {
                        // Sunglasses go on and any other piece whose name ends in glasses comes
                        // off, so exactly one known pair is there to be copied.
                        worn.Owner.Active = worn.Owner.Name == "Sunglasses";
                    }
                }
                else
                {
                    // The patient's pieces count by their own switch, even under a hidden parent,
                    // while the copies on the dental head must be active all the way up, that is,
                    // really showing.
                    var worn = refs.Worn.Where(pair => pair.Worn.Owner.Active).ToArray();
                    var shown = refs.Worn.Where(pair => pair.OnDentalHead.Owner.ActiveInHierarchy).ToArray();
                    // Named after the copies, so that a boy's and a girl's style of one name stay apart.
                    Worn = [.. worn.Select(pair => pair.OnDentalHead.Owner.Name)];
                    OnDentalHead = [.. shown.Select(pair => pair.OnDentalHead.Owner.Name)];
                    // With no hair showing, both colours fall back to default and would compare
                    // equal; the test's check for a single hair name rules that out.
                    var hair = shown.FirstOrDefault(pair => pair.OnDentalHead.Owner.Name.EndsWith(" hair", StringComparison.Ordinal));
                    (WornHairColour, HairColourOnDentalHead) = hair == default ? default : (hair.Worn.Material.Color, hair.OnDentalHead.Material.Color);
                    Checked = true;
                }
            }

            _player.Act(hand);
        }
    }

    /// <summary>Plays as the automatic player does and notes whether the hint's hand was out, and whether it stepped aside for a held button.</summary>
    private sealed class HintWatcher : GamePlayer
    {
        private readonly DentistPlayer _player = new();
        /// <summary>
        /// Whether the hint was showing at the previous Act, needed to notice the moment it goes
        /// away.
        /// </summary>
        private bool _wasShown;

        public bool Shown { get; private set; }

        public bool HiddenWhileHeld { get; private set; }

        public override string Game => _player.Game;

        public override void Begin()
        {
            _player.Begin();
            (Shown, HiddenWhileHeld, _wasShown) = (false, false, false);
        }

        public override void Act(Hand hand)
        {
            bool showing = Scenes.FindAll<DentistUIController>().Any(ui => ui.Owner.ActiveInHierarchy && ui.IsHintShowing);
            // Needs three things at once: shown on the previous call, not shown now, and the
            // button held. A hint that goes away with the button up does not count, and once set
            // the flag stays set until Begin.
            HiddenWhileHeld |= _wasShown && !showing && Pointer.Held;
            (_wasShown, Shown) = (showing, Shown || showing);
            _player.Act(hand);
        }
    }
}
