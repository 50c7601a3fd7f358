using Bedside.Content;
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>The street's own dresser, on the passer-by that the run's scene walks along the pavements.</summary>
public sealed class AmbulanceRushPedestrianTests : IDisposable
{
    private readonly GameWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EachDressingShowsOneWholeLookAndPutsTheLastOneAway()
    {
        var stage = SceneObject.Create("Stage");
        foreach (var root in AmbulanceRushScene.Build())
        {
            root.SetParent(stage, keepWorldPose: false);
        }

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

    private static List<int> Shown(List<Renderer> choices) =>
        [.. choices.Select((choice, i) => (choice, i)).Where(entry => entry.choice.Owner.Active).Select(entry => entry.i)];
}
