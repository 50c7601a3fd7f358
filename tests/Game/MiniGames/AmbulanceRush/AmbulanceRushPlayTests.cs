using Bedside.Content;
using Bedside.Game;
using Bedside.Playtest;

namespace Bedside.Tests;

/// <summary>The ambulance run played from the desk by its automatic player, by the pointer alone, as the game verb plays it.</summary>
public sealed class AmbulanceRushPlayTests : DeskTests
{
    [Theory]
    [InlineData("Medium", 3)]
    [InlineData("VeryLowEnd", 8)]
    public void EveryShippedRowIsWonAndAKeptSceneStartsTheNextLevelFresh(string tier, int seed)
    {
        var desk = Open(tier, seed);
        int rows = desk.RowsOf(MiniGameNames.AmbulanceRush);
        Assert.True(rows >= 12);
        bool keeps = Keeps(tier);
        for (int row = 1; row <= rows; row++)
        {
            var player = new AmbulanceRushPlayer();
            Assert.True(desk.Play(player, row), $"row {row} was not won");
            Assert.Equal(0, Faults.Count);
            Assert.True(player.Taps > 0, $"row {row} was driven without a lane change");
            Assert.NotNull(desk.FinalVipReward);
            Assert.Equal(keeps ? 1 : 0, Scenes.All.Count(scene => scene.Name == MiniGameNames.AmbulanceRush));
            Assert.Null(AmbulanceRushEventManager.OnTap);
            Assert.Null(AmbulanceRushEventManager.OnLevelThresholdReached);
            if (keeps)
            {
                // Every pickup back in its pool and the road closed at the hospital behind the last level.
                var refs = Scenes.FindAll<AmbulanceRushRefs>(includeInactive: true).Single();
                Assert.Empty(refs.CashController.OnTheRoad);
                Assert.All(Scenes.FindAll<AmbulanceRushCashToCollect>(includeInactive: true), cash => Assert.False(cash.Owner.ActiveInHierarchy));
                var road = refs.pathController.spawnedPathPrefabs!.ToList();
                Assert.Equal(AmbulanceRushScene.PathLength + 2, road.Count);
                Assert.All(road.TakeLast(2), patch => Assert.Equal(AmbulanceRushPathType.End, patch.pathType));
                Assert.False(refs.World.Active);
            }
        }
    }

    [Fact]
    public void PedestriansWalkOnlyOnTheHighTier()
    {
        foreach (var (tier, walks) in new[] { ("High", true), ("Medium", false) })
        {
            var desk = Open(tier, 6);
            int most = 0;
            var player = new Looking(new AmbulanceRushPlayer(), refs => most = Math.Max(most, refs.PedestrianController.Pedestrians.Count));
            Assert.True(desk.Play(player, 2));
            Assert.Equal(0, Faults.Count);
            Assert.Equal(walks, most > 0);
            Dispose();
        }
    }

    /// <summary>
    /// A row six times faster than the shipped ones carries the ambulance and its walls 13 units a step, further than the
    /// physics sweeps a mover and further than thin walls and triggers reach; the road must still be recycled under it
    /// and closed at the hospital, or the run drives on for ever.
    /// </summary>
    [Fact]
    public void ARowFasterThanAnyShippedOneStillReachesTheHospital()
    {
        var desk = Open("Medium", 12);
        Assert.True(desk.Play(new AmbulanceRushPlayer(), desk.Add(new AmbulanceRushLevelDataModel(20, 780, 800, 50, 60) { LevelId = 99 })));
        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void APickupCountsOnceEvenIfTheAmbulanceMeetsItAgainAsItFliesOff()
    {
        var desk = Open("Medium", 4);
        bool tried = false;
        var player = new Looking(new AmbulanceRushPlayer(), refs =>
        {
            var cash = refs.CashController;
            if (tried || cash.OnTheRoad.Count == 0)
            {
                return;
            }

            tried = true;
            int before = cash.CurrentCash;
            var pickup = cash.OnTheRoad[0];
            AmbulanceRushEventManager.DoFireCashCollectedEvent(pickup);
            AmbulanceRushEventManager.DoFireCashCollectedEvent(pickup);
            Assert.Equal(before + cash.AmountPerCashCollect, cash.CurrentCash);
        });
        Assert.True(desk.Play(player, 1));
        Assert.True(tried);
        Assert.Equal(0, Faults.Count);
    }

    [Fact]
    public void TheFirstRunIsUnderWayBehindATappingHandAndLaterRunsWaitForTheWords()
    {
        var desk = Open("Medium", 9);
        var seen = new List<(bool Hand, bool Words, bool Moving, int Cars, int Cash)>();
        bool looking = true;
        var player = new Looking(new AmbulanceRushPlayer(), refs =>
        {
            var ui = refs.uiController;
            if (looking && ui.GameUI.ActiveInHierarchy)
            {
                looking = false;
                seen.Add((ui.Hand?.Owner.ActiveInHierarchy == true, ui.mainText.Owner.ActiveInHierarchy, refs.playerController.IsMoving,
                    refs.vehicleController.spawnedVehicles.Count, refs.CashController.OnTheRoad.Count));
            }
        });
        Assert.True(desk.Play(player, 1));
        looking = true;
        Assert.True(desk.Play(player, 2));
        Assert.Equal(0, Faults.Count);

        // The prompt comes up a moment into the first run: driving already, with the hand and without the words or traffic.
        Assert.Equal([(true, false, true, 0, 0), (false, true, false, 0, 0)], seen);
    }

    [Fact]
    public void TheClosingPairGoesOffBeforeTheLevelCompleteScreenPutsTheRunAway()
    {
        var desk = Open("Medium", 5);
        bool seen = false;
        var player = new Looking(new AmbulanceRushPlayer(), refs => seen |= refs.vfxController.GameCompleteFx.Any(fx => fx.ActiveInHierarchy));
        Assert.True(desk.Play(player, 1));
        Assert.True(seen);
        Assert.Equal(0, Faults.Count);
    }

    /// <summary>The swoop's pitch belongs to the rig, so that a new swoop, or the rig's end, stops the old one.</summary>
    [Fact]
    public void TheSwoopsTurnIsTheRigsOwn()
    {
        var desk = Open("Medium", 7);
        bool swooping = false;
        var player = new Looking(new AmbulanceRushPlayer(), refs =>
        {
            var follow = refs.gameplayRefs.cameraFollow;
            swooping |= Tween.IsTweening(follow);
            Assert.False(Tween.IsTweening(follow.CameraRotationTransform));
        });
        Assert.True(desk.Play(player, 1));
        Assert.True(swooping);
    }

    /// <summary>
    /// The ambulance stays whole on the screen while the camera eases after it: through lane changes tapped each time a
    /// glide ends, when the view lags furthest behind, and along the curve into the bay.
    /// </summary>
    [Fact]
    public void TheAmbulanceStaysWholeOnTheScreen()
    {
        var desk = Open("Medium", 4);
        float worst = float.MaxValue;
        bool parked = false;
        var player = new Looking(new Weaving(), refs =>
        {
            worst = Math.Min(worst, Margin(refs));
            parked |= refs.playerController.IsCompletingGame;
        });
        Assert.True(desk.Play(player, 3));
        Assert.True(parked);
        Assert.True(worst > 0, $"the ambulance reached {-worst:0} pixels past the screen's edge");
    }

    /// <summary>How far inside the screen's edges the ambulance's body keeps, in pixels; below 0 it is cut off.</summary>
    private static float Margin(AmbulanceRushRefs refs)
    {
        var camera = refs.cameraController.MainCamera.Require<Camera>();
        float margin = float.MaxValue;
        foreach (var part in refs.playerController.Refs.basicCar.GetAllInChildren<MeshRenderer>())
        {
            var (min, max) = part.Bounds;
            for (int corner = 0; corner < 8; corner++)
            {
                var seen = camera.WorldToScreen(new((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z));
                margin = Math.Min(margin, Math.Min(Math.Min(seen.X, camera.PixelSize.X - seen.X), Math.Min(seen.Y, camera.PixelSize.Y - seen.Y)));
            }
        }

        return margin;
    }

    [Theory]
    [InlineData(1000, 30, 10)]
    [InlineData(1000, 20, 15)]
    [InlineData(1, 45, 1)]
    [InlineData(5e12, 30, int.MaxValue)]
    [InlineData(1000, 0, 0)]
    public void APickupIsWorthItsShareOfTheRewardRoundedUp(double reward, double time, int value) =>
        Assert.Equal(value, AmbulanceRushCashController.PickupValue(reward, time));

    [Fact]
    public void TheLaneCountersNeverLetOneLaneHaveThreeCarsRunning()
    {
        var spawner = new SceneObject("Spawner").Add<AmbulanceRushVehicleSpawner>();
        Assert.Equal([1, -1], new[] { spawner.NextLane(1), spawner.NextLane(1) });
        Assert.Equal((0, 1), (spawner.countRight, spawner.countLeft));
        var fresh = new SceneObject("Spawner").Add<AmbulanceRushVehicleSpawner>();
        Assert.Equal([-1, 1], new[] { fresh.NextLane(0), fresh.NextLane(0) });
    }

    /// <summary>Plays as the automatic player does, and looks at the run before every move.</summary>
    /// <summary>Starts as the automatic player does, then sends the ambulance across again as soon as each glide is over.</summary>
    private sealed class Weaving : GamePlayer
    {
        private readonly AmbulanceRushPlayer _starter = new();
        private int _since;

        public override string Game => _starter.Game;

        public override void Begin() => _starter.Begin();

        public override void Act(Hand hand)
        {
            var refs = Scenes.FindAll<AmbulanceRushRefs>().FirstOrDefault(found => found.World.ActiveInHierarchy);
            var game = refs?.Owner.Get<AmbulanceRushController>();
            if (refs is null || game is null || refs.uiController.GameUI.ActiveInHierarchy || game.gameState != MiniGameState.Start)
            {
                _starter.Act(hand);
                return;
            }

            if (++_since * Clock.Delta > 1 / AmbulanceRushGameConstants.laneChangeSpeed)
            {
                _since = 0;
                hand.Click(new(Screen.Width * 0.5f, Screen.Height * 0.35f));
            }
        }
    }

    private sealed class Looking(GamePlayer player, Action<AmbulanceRushRefs> look) : GamePlayer
    {
        public override string Game => player.Game;

        public override void Begin() => player.Begin();

        public override void Act(Hand hand)
        {
            if (Scenes.FindAll<AmbulanceRushRefs>().FirstOrDefault(refs => refs.World.ActiveInHierarchy) is { } refs)
            {
                look(refs);
            }

            player.Act(hand);
        }

        public override void Watch()
        {
            if (Scenes.FindAll<AmbulanceRushRefs>().FirstOrDefault(refs => refs.World.ActiveInHierarchy) is { } refs)
            {
                look(refs);
            }

            player.Watch();
        }
    }
}
