/*
 * Sends calls to a copy of the reception desk and checks that its portrait takes the patient's
 * look for an ambulance call only. The patient's setup reaches the desk through a static event,
 * and the expected colours and textures are looked up in the same config. Static state is set up
 * before each test and cleared after it.
 */
using Bedside.Content;
using Bedside.Game;

namespace Bedside.Tests;

/// <summary>The caller on the desk's computer, who is the patient that the level-complete card shows after the run.</summary>
public sealed class CallerPortraitTests : IDisposable
{
    private readonly GameConfig _config = new();

    public CallerPortraitTests()
    {
        Runtime.Reset(5);
        Wardrobe.Fill(_config);
        Configs.GameConfigs = _config;
    }

    public void Dispose()
    {
        EventManager.OnGetCurrentCharacterSetup = null;
        // A fault recorded during the run fails the test here, even if its own checks passed.
        Assert.Null(Faults.First);
    }

    [Fact]
    public void An_ambulance_call_shows_the_patient_at_the_desk_and_no_other_call_changes_the_picture()
    {
        var patient = _config.CharacterObject.Owner.Copy().Require<CharacterLoader>();
        var desk = Reception.Build(out _, out _, out _).Copy();
        var portrait = desk.GetInChildren<CallerPortrait>(includeInactive: true)!;
        EventManager.OnGetCurrentCharacterSetup = patient.GetCurrentCharacterSetup;

        patient.LoadCharacter(new CharacterModel { HeadId = CharacterLoader.HumanHead });
        Runtime.Step();
        var look = patient.GetCurrentCharacterSetup();
        // A call for another game comes first, while the face is still hidden, so a portrait that
        // answered any call would show up.
        EventManager.DoFireVipPatientArrivedEvent(MiniGameNames.Dentist, true);
        Assert.False(portrait.Face.Owner.Active);

        EventManager.DoFireVipPatientArrivedEvent(MiniGameNames.AmbulanceRush, false);
        Runtime.Step();
        Assert.Equal(_config.CharacterSkinTone[look.SkinMaterialId], portrait.Head.Material.Color);
        Assert.Equal(_config.CharacterHairColor[look.HairMaterialId], portrait.Hair.Material.Color);
        Assert.Equal(Loaded(_config.TopMaterials[look.TopMaterialId]).Color, portrait.Top.Material.Color);
        Assert.True(portrait.Face.Owner.Active && portrait.Hair.Owner.Active);
        Assert.Same(Loaded(_config.FaceResourceTextures[look.FaceTextureId]), portrait.Face.Material.Texture);

        // A patient with a head of another kind wears no face picture and no hair.
        patient.LoadCharacter(new CharacterModel { HeadId = 1 });
        Runtime.Step();
        EventManager.DoFireVipPatientArrivedEvent(MiniGameNames.AmbulanceRush, false);
        Runtime.Step();
        Assert.False(portrait.Face.Owner.Active || portrait.Hair.Owner.Active);

        desk.Destroy();
        Runtime.Step();
        // Once the desk is destroyed and a step has run, no listener may be left on the static
        // event.
        Assert.Null(EventManager.OnVipPatientArrived);
    }

    private static T Loaded<T>(ResourcesAsset<T> asset)
        where T : Asset
    {
        // The asset must call back before LoadAsset returns; otherwise null comes back.
        T? loaded = null;
        asset.LoadAsset(found => loaded = found);
        return loaded!;
    }
}
