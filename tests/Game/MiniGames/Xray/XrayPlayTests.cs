using Bedside.Content;
using Bedside.Game;
using Bedside.Playtest;

namespace Bedside.Tests;

/// <summary>The x-ray game played from the desk by its automatic player, by the pointer alone, as the game verb plays it.</summary>
public sealed class XrayPlayTests : DeskTests
{
    [Theory]
    [InlineData("Medium", 3)]
    [InlineData("VeryLowEnd", 8)]
    public void EveryShippedRowIsWonInAFairTimeAndAKeptSceneStartsTheNextLevelFresh(string tier, int seed)
    {
        var desk = Open(tier, seed);
        int rows = desk.RowsOf(MiniGameNames.Xray);
        Assert.True(rows >= 12);
        bool keeps = Keeps(tier);

        // What each level hid, and where: the same few things in every level would make one level of them all.
        var kinds = new HashSet<string>();
        var depths = new List<float>();
        EventManager.OnStartGame += () =>
        {
            foreach (var prop in Scenes.FindAll<XrayPropsController>().SelectMany(props => props.Placed))
            {
                kinds.Add(prop.Owner.Name);
                depths.Add(prop.PropObject.Position.Z);
            }
        };

        for (int row = 1; row <= rows; row++)
        {
            long start = Clock.Step;
            Assert.True(desk.Play(new XrayPlayer(), row), $"row {row} was not won");
            Assert.Equal(0, Faults.Count);

            // A level is long enough to be a level and short enough for a queue at the desk.
            Assert.InRange((Clock.Step - start) / (float)Clock.StepsPerSecond, 15, 60);
            int scenes = Scenes.All.Count(scene => scene.Name == MiniGameNames.Xray);
            Assert.Equal(keeps ? 1 : 0, scenes);
            if (keeps)
            {
                // Every thing back in its pool, the tablet away and deaf to drags until the next level.
                var refs = Scenes.FindAll<XrayRefs>(includeInactive: true).Single();
                Assert.Empty(refs.XrayPropsController.Placed);
                Assert.All(Scenes.FindAll<XrayPropView>(includeInactive: true), prop => Assert.False(prop.Owner.Active));
                Assert.Equal(refs.XrayTabletMovementController.InitialPosition.LocalPosition, refs.XrayTabletMovementController.ObjectToMove.LocalPosition);
                Assert.Null(XrayEventManager.OnMoveXrayTablet);
            }
        }

        // Every kind of thing turns up over the shipped rows, and none of them inside the head, where the skull hides it.
        var known = Configs.XrayGameConfigs.XrayProps.Select(prop => prop.Owner.Name).ToHashSet();
        Assert.True(known.Count >= 8);
        Assert.True(known.IsSubsetOf(kinds), $"only {string.Join(", ", kinds)}");
        Assert.NotEmpty(depths);
        float chin = XrayScene.PatientPlace.Z + Skeleton.HeadCentre.Y - 0.15f;
        Assert.All(depths, z => Assert.True(z < chin, $"a thing at {z} lies in the head"));
    }

    [Fact]
    public void ALevelAskingForMoreThingsThanThereArePlacesOrForNoneCanStillBeFinished()
    {
        var desk = Open("Medium", 5);
        foreach (int count in new[] { 40, 0 })
        {
            Assert.True(desk.Play(new XrayPlayer(), desk.Add(new XrayLevelDataModel { LevelId = 99, ObjectsToScan = count })), $"{count} things");
            Assert.Equal(0, Faults.Count);
        }
    }

    [Fact]
    public void ALevelIsStillWonWhenTheTabletHasBeenDraggedToTheTopFirst()
    {
        // A restless hand may leave the tablet at the top of the body; since the tablet trails the finger, looking
        // back down takes several drags, and a player must keep going until it has looked everywhere.
        var desk = Open("Medium", 4);
        Assert.True(desk.Play(new TopFirst(), 6), "not won after the tablet was left at the top");
        Assert.Equal(0, Faults.Count);
    }

    /// <summary>Flings the tablet up to the top with a few long drags, then plays on as the automatic player does.</summary>
    private sealed class TopFirst : GamePlayer
    {
        private readonly XrayPlayer _player = new();
        private int _flings;

        public override string Game => MiniGameNames.Xray;

        public override void Begin() => (_flings, _player.Photographer) = (0, Photographer);

        public override void Act(Hand hand)
        {
            var tablet = Scenes.FindAll<XrayTabletMovementController>().FirstOrDefault();
            if (_flings < 6 && tablet is { CanMove: true })
            {
                _flings++;
                var from = new Vector2(Screen.Width * 0.5f, Screen.Height * 0.2f);
                hand.Drag([from, from + new Vector2(0, Screen.Height * 0.6f)], stepsEach: 4).Hold(4, down: false);
                return;
            }

            _player.Act(hand);
        }
    }
}
