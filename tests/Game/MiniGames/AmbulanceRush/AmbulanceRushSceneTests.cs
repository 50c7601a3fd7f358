using Bedside.Content;
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>The run's people and its ambulance as the scene builds them: the street's own dresser, and the dented looks.</summary>
public sealed class AmbulanceRushSceneTests : IDisposable
{
    private readonly GameWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EachDressingShowsOneWholeLookAndPutsTheLastOneAway()
    {
        var stage = Stage();
        var template = stage.GetInChildren<AmbulanceRushPedestrianController>(includeInactive: true)!.pedestrianPrefab;
        var person = template.Copy(stage);
        person.Active = true;
        var loader = person.Require<AmbulanceRushPedestrianCharacterLoader>();
        var bearded = 0;
        for (int dressing = 0; dressing < 40; dressing++)
        {
            loader.LoadCharacter(new CharacterModel());
            var (head, girlHair, boyHair, beard) = loader.Shown;
            bool girl = loader.GirlBodyObj.Active;
            Assert.NotEqual(girl, loader.BoyBodyObj.Active);
            Assert.Equal(0, head);

            // Only what was chosen this time is worn: one head, one hair style, a beard only on a man.
            Assert.Equal([head], Shown(loader.Head));
            Assert.Equal(girl ? [girlHair] : [], Shown(loader.GirlHair));
            Assert.Equal(girl ? [] : [boyHair], Shown(loader.BoyHair));
            Assert.Equal(girl ? [] : [beard], Shown(loader.Beard));
            bearded += !girl && loader.Beard[beard].Mesh is not null ? 1 : 0;

            // The clothes are pictures of the street's lists; skin is one material over body and face, and a beard the hair's colour.
            var body = girl ? loader.GirlBodyRenderer : loader.BoyBodyRenderer;
            var (top, bottom, skin) = girl ? (loader.skirtTextures, loader.bottomTextures, 1) : (loader.topTextures, loader.bottomTextures, 2);
            Assert.Contains(body.Materials[0]!.Texture!, top);
            Assert.Contains(body.Materials[girl ? 2 : 1]!.Texture!, bottom);
            Assert.Same(body.Materials[skin], loader.Head[0].Material);
            Assert.Contains(loader.Head[0].Material.Color, Configs.GameConfigs.CharacterSkinTone);
            if (!girl)
            {
                Assert.Same(loader.BoyHair[boyHair].Material, loader.Beard[beard].Material);
            }
        }

        Assert.InRange(bearded, 1, 39);
        Assert.Equal(0, Faults.Count);
    }

    /// <summary>A crash in a lane dents the nose; one between lanes dents the side that was struck, and a new level mends it.</summary>
    [Theory]
    [InlineData(-7f, 0, "Broken front")]
    [InlineData(0f, 0, "Broken front")]
    [InlineData(7f, 0, "Broken front")]
    [InlineData(-3.5f, 1, "Broken left side")]
    [InlineData(2f, 2, "Broken right side")]
    public void ACrashShowsTheDentOfTheSideThatTookIt(float x, int lane, string look)
    {
        var stage = Stage();
        var player = stage.GetInChildren<AmbulanceRushPlayerController>(includeInactive: true)!;
        player.LoadData();
        var refs = player.Refs;
        Assert.True(refs.basicCar.Active);
        player.GetPlayerObject().LocalPosition = new(x, 0, 10);
        Assert.Equal(lane, player.GetCollisionLane());
        player.ShowBrokenCar();
        var looks = new[] { refs.basicCar, refs.brokenLeftSide, refs.brokenRightSide, refs.brokenFront };
        Assert.Equal([look], looks.Where(shown => shown.Active).Select(shown => shown.Name));
        player.LoadData();
        Assert.Equal([refs.basicCar], looks.Where(shown => shown.Active));
    }

    /// <summary>
    /// Each kind of car has its blinkers where the camera behind can see them: out past the rear of its body, on the side
    /// they signal, rather than buried in a body longer or wider than a saloon's.
    /// </summary>
    [Fact]
    public void EveryCarsIndicatorsStandOutOfItsRear()
    {
        var kinds = RushTraffic.Templates();
        Assert.Equal(["Pickup truck", "Saloon", "Taxi", "Van"], kinds.Select(car => car.Name).Distinct().Order());
        foreach (var car in kinds)
        {
            var movement = car.Require<AmbulanceRushVehicleMovement>();
            var body = car.Children.First().GetAllInChildren<MeshRenderer>(includeInactive: true).Select(shell => shell.Bounds).Aggregate((a, b) => a.Union(b));
            foreach (var (lamp, side) in new[] { (movement.indicatorLeft, -1), (movement.indicatorRight, 1) })
            {
                var bounds = lamp!.Bounds;
                Assert.True(bounds.Min.Z < body.Min.Z - 0.1f, $"{car.Name}: lamp rear {bounds.Min.Z} inside body rear {body.Min.Z}");
                Assert.True(side * bounds.Center.X > 0.5f * body.Max.X, $"{car.Name}: lamp {bounds.Center.X} not on side {side}");
            }
        }
    }

    private static SceneObject Stage()
    {
        var stage = SceneObject.Create("Stage");
        foreach (var root in AmbulanceRushScene.Build())
        {
            root.SetParent(stage, keepWorldPose: false);
        }

        return stage;
    }

    private static List<int> Shown(List<Renderer> choices) =>
        [.. choices.Select((choice, i) => (choice, i)).Where(entry => entry.choice.Owner.Active).Select(entry => entry.i)];
}
