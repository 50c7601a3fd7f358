namespace Bedside.Game;

/// <summary>
/// Dresses a passer-by on the pavement. Far lighter than the hospital's dresser: clothes are pictures laid on the body's
/// own materials, there is nothing to load or to remember, and men may wear a beard.
/// </summary>
public sealed class AmbulanceRushPedestrianCharacterLoader : CharacterBody
{
    private const int None = -1;

    public List<Renderer> Beard = [];
    public List<Texture> topTextures = [];
    public List<Texture> bottomTextures = [];
    public List<Texture> skirtTextures = [];

    private Material _skinMaterial = null!;
    private Material _hairMaterial = null!;
    private int _head = None;
    private int _girlHair = None;
    private int _boyHair = None;
    private int _beard = None;

    private static GameConfig Config => Configs.GameConfigs;

    /// <summary>The look now worn: the head, girl's hair, boy's hair and beard shown, -1 for none.</summary>
    public (int Head, int GirlHair, int BoyHair, int Beard) Shown => (_head, _girlHair, _boyHair, _beard);

    public void LoadCharacter(CharacterModel model)
    {
        Reset();
        int body = model.BodyId == None ? Rng.Range(0, 2) : model.BodyId;
        _head = SelectSkin(Head, model.HeadId, true);
        if (body == Girl)
        {
            SetupGirl(model, _head);
        }
        else
        {
            SetupBoy(model, _head);
        }
    }

    private void SetupBoy(CharacterModel model, int head)
    {
        BoyBodyObj.Active = true;
        bool human = head == HumanHead;
        _boyHair = SelectSkin(BoyHair, model.BoyHairId, human);
        _beard = SelectSkin(Beard, model.BeardId, human);
        var materials = BoyBodyRenderer.Materials.ToArray();
        materials[0] = Clothed(materials[0], Rng.Pick(topTextures));
        materials[1] = Clothed(materials[1], Rng.Pick(bottomTextures));
        materials[2] = Skin(materials[2]);
        BoyBodyRenderer.Materials = materials;
        Dye(BoyHair[_boyHair], Beard[_beard]);
    }

    private void SetupGirl(CharacterModel model, int head)
    {
        GirlBodyObj.Active = true;
        _girlHair = SelectSkin(GirlHair, model.GirlHairId, head == HumanHead);
        var materials = GirlBodyRenderer.Materials.ToArray();
        materials[0] = Clothed(materials[0], Rng.Pick(skirtTextures));
        materials[2] = Clothed(materials[2], Rng.Pick(bottomTextures));
        materials[1] = Skin(materials[1]);
        GirlBodyRenderer.Materials = materials;
        Dye(GirlHair[_girlHair]);
    }

    private void Reset()
    {
        BoyBodyObj.Active = false;
        GirlBodyObj.Active = false;
        Hide(Head, _head);
        Hide(GirlHair, _girlHair);
        Hide(BoyHair, _boyHair);
        Hide(Beard, _beard);
        (_head, _girlHair, _boyHair, _beard) = (None, None, None, None);
    }

    /// <summary>A garment of the figure's own, so that neighbours cut from the same template keep theirs.</summary>
    private static Material Clothed(Material? garment, Texture texture)
    {
        var own = garment!.Copy();
        own.Color = Color.White;
        own.Texture = texture;
        return own;
    }

    /// <summary>One skin for the body and the face, of a tone from the hospital's list.</summary>
    private Material Skin(Material? skin)
    {
        _skinMaterial = skin!.Copy();
        _skinMaterial.Color = Rng.Pick(Config.CharacterSkinTone);
        Head[HumanHead].Material = _skinMaterial;
        return _skinMaterial;
    }

    /// <summary>Hair and beard grow in one colour.</summary>
    private void Dye(Renderer hair, Renderer? beard = null)
    {
        _hairMaterial = hair.OwnMaterial;
        _hairMaterial.Color = Rng.Pick(Config.CharacterHairColor);
        if (beard is not null)
        {
            beard.Material = _hairMaterial;
        }
    }
}
