/*
 * Builds a look in Dress and records it in SetCharacterModel, both run by LoadCharacter. Dress
 * hides the former look, then settles body, head, hair, clothes, skin and face in that order,
 * because later steps read what earlier ones chose: the body decides the renderer and its slots,
 * the head whether hair is shown. Each -1 in the model is replaced by a choice kept in a field,
 * and CurrentLook gathers these fields into a model. Clothes and faces are put on by callbacks,
 * which check a request number first.
 */
namespace Bedside.Game;

/// <summary>Dresses a character, at random or as a model prescribes, and records the look so that it can be copied.</summary>
public class CharacterLoader : CharacterBody
{
    /// <summary>
    /// Asks for a choice when it stands in a model, and means that nothing has been chosen yet when
    /// it stands in a field.
    /// </summary>
    protected const int Any = -1;

    public List<Renderer> Accessories = [];

    /// <summary>
    /// A working copy of the worn body's materials, by slot. Dress takes a new one for each look.
    /// </summary>
    protected Material?[] _costumeMaterials = [];
    protected Material _skinMaterial = null!;
    protected Material _hairMaterial = null!;
    protected int _head = Any;
    protected int _girlHair = Any;
    protected int _boyHair = Any;
    protected int _accessories = Any;
    protected int _gender = Any;
    protected int _topMaterialId = Any;
    protected int _bottomMaterialId = Any;
    protected int _hairMaterialId = Any;
    protected int _skinMaterialId = Any;
    protected int _faceTexturelId = Any;
    /// <summary>
    /// The recorded look. It is null from ResetCharacter until SetCharacterModel, and
    /// GetCurrentCharacterSetup builds one from the fields in the meantime.
    /// </summary>
    protected CharacterModel? _model;

    // Clothes and faces arrive when they are loaded. These count the requests, so that an overtaken one is dropped.
    private int _outfitRequest;
    private int _faceRequest;

    protected static GameConfig Config => Configs.GameConfigs;

    /// <summary>The renderer of the body that is being worn.</summary>
    protected SkinnedMeshRenderer BodyRenderer => _gender == Girl ? GirlBodyRenderer : BoyBodyRenderer;

    /// <summary>The slot order of the body that is being worn. Characters with other bodies override it.</summary>
    protected virtual BodySlots Slots => PersonSlots(_gender == Girl);

    /// <summary>The slot order of a person's body, a girl's or a boy's.</summary>
    public static BodySlots PersonSlots(bool girl) =>
        girl ? new(Top: 0, Bottom: 2, Skin: 1, Shoes: 3) : new(Top: 0, Bottom: 1, Skin: 2, Shoes: 3);

    /// <summary>A dressed character from the pool, still inactive, with nothing left of its last user's animation.</summary>
    public static CharacterLoader FromPool(CharacterModel model)
    {
        var character = PoolManager.GetFromPool(Pool.Character, Config.CharacterObject);
        var animator = character.Owner.Require<CharacterRefs>().CharacterAnimator;
        animator.ResetParameters();
        // A random place in the cycle keeps characters that play the same clip from moving in
        // step.
        animator.CycleOffset = Rng.Value;
        character.LoadCharacter(model);
        return character;
    }

    public void LoadCharacter(CharacterModelType type) => LoadCharacter(Config.GetCharacterModelForType(type));

    public virtual void LoadCharacter(CharacterModel model)
    {
        // Dressing has to come first, since the record is made from the ids that it settles.
        Dress(model);
        SetCharacterModel(model);
    }

    public virtual void SetupBoy(CharacterModel model, int head)
    {
        BoyBodyObj.Active = true;
        // A style is chosen and dyed even under another head, where it stays hidden, so the record
        // still names one.
        _boyHair = SelectSkin(BoyHair, Choose(model.BoyHairId, BoyHair.Count, model.BoyHairsToExclude), head == HumanHead);
        DyeHair(BoyHair[_boyHair], model.HairMaterialsToExclude);
    }

    public virtual void SetupGirl(CharacterModel model, int head)
    {
        GirlBodyObj.Active = true;
        _girlHair = SelectSkin(GirlHair, Choose(model.GirlHairId, GirlHair.Count, model.GirlHairsToExclude), head == HumanHead);
        DyeHair(GirlHair[_girlHair], model.HairMaterialsToExclude);
    }

    /// <summary>
    /// Finds the parts to hide by the ids of the last look, so it must run before new ones are
    /// chosen. On a first dressing the ids are -1 and Hide passes over them.
    /// </summary>
    public void ResetCharacter()
    {
        BoyBodyRenderer.BlendWeights[0] = 0;
        GirlBodyRenderer.BlendWeights[0] = 0;
        _model = null;
        BoyBodyObj.Active = false;
        GirlBodyObj.Active = false;
        Hide(Head, _head);
        Hide(GirlHair, _girlHair);
        Hide(BoyHair, _boyHair);
        DisableAccessories();
    }

    public void SetHappyFace() => SetFaceTexture(Rng.Pick(Config.CharacterHappyFaceIds));

    public void SetSadFace() => SetFaceTexture(Rng.Pick(Config.CharacterDepressedFaceIds));

    public void SetCryingFace() => SetFaceTexture(Rng.Pick(Config.CharacterCryingFaceIds));

    public void SetFaceTexture(int id)
    {
        _faceTexturelId = id;
        SetFaceTexture(Config.FaceResourceTextures[id]);
    }

    /// <summary>Shows a face once it is loaded, unless another one has been asked for by then.</summary>
    public void SetFaceTexture(ResourcesTexture face)
    {
        // If face 1 is still loading when face 2 is asked for, the counter stands at 2, and face 1
        // is dropped on arrival because 1 is not 2. A texture that comes back null leaves the
        // former face on.
        int request = ++_faceRequest;
        face.LoadAsset(texture =>
        {
            if (request == _faceRequest && texture is not null)
            {
                _skinMaterial.Texture = texture;
            }
        });
    }

    public void SetFaceTexture(Texture texture)
    {
        // Counting up makes a face that is still loading miss its check, or it would replace this
        // texture later.
        _faceRequest++;
        _skinMaterial.Texture = texture;
    }

    /// <summary>The look as it was dressed. Shoes and later expressions are no part of it.</summary>
    public CharacterModel GetCurrentCharacterSetup() => _model ?? CurrentLook();

    public void SetCharacterModel(CharacterModel model)
    {
        // The record is a new object with the settled ids, but its arrays are those of the given
        // model, so a change to an element shows in both.
        _model = CurrentLook();
        _model.AccessoriesToExclude = model.AccessoriesToExclude;
        _model.TopMaterialsToExclude = model.TopMaterialsToExclude;
        _model.BottomBoyMaterialsToExclude = model.BottomBoyMaterialsToExclude;
        _model.BottomGirlMaterialsToExclude = model.BottomGirlMaterialsToExclude;
        _model.FaceTexturesToInclude = model.FaceTexturesToInclude;
        _model.BoyHairsToExclude = model.BoyHairsToExclude;
        _model.GirlHairsToExclude = model.GirlHairsToExclude;
        _model.HairMaterialsToExclude = model.HairMaterialsToExclude;
    }

    public void DisableAccessories()
    {
        foreach (var accessory in Accessories)
        {
            accessory.Owner.Active = false;
        }
    }

    public Color GetSkinColor() => _skinMaterial.Color;

    public SkinnedMeshRenderer GetBoySkinnedMeshRenderer() => BoyBodyRenderer;

    public SkinnedMeshRenderer GetGirlSkinnedMeshRenderer() => GirlBodyRenderer;

    /// <summary>Builds the look without recording it.</summary>
    protected void Dress(CharacterModel model)
    {
        ResetCharacter();
        // The upper bound is left out, so this gives 0 for Boy or 1 for Girl. BodyRenderer and
        // Slots depend on it from here on.
        _gender = model.BodyId == Any ? Rng.Range(0, 2) : model.BodyId;
        _costumeMaterials = [.. BodyRenderer.Materials];
        // Either id may still be -1 here. DyeHair and SetupSkin settle them.
        _hairMaterialId = model.HairMaterialId;
        _skinMaterialId = model.SkinMaterialId;
        SetupHead(model);
        if (_gender == Girl)
        {
            SetupGirl(model, _head);
        }
        else
        {
            SetupBoy(model, _head);
        }

        _topMaterialId = Choose(model.TopMaterialId, Config.TopMaterials.Length, model.TopMaterialsToExclude);
        // A bottom of -1 takes the number of the top: top 4 goes with bottom 4 in the list for the
        // worn body. Those lists therefore need an entry for every top that can be chosen.
        _bottomMaterialId = model.BottomMaterialId == Any ? _topMaterialId : model.BottomMaterialId;
        // Must precede the face, which is drawn on the skin material made here.
        SetupSkin();
        LoadOutfit();
        SetFaceTexture(ChooseFace(model));
    }

    protected void DyeHair(Renderer hair, int[] colorsToExclude)
    {
        _hairMaterialId = Choose(_hairMaterialId, Config.CharacterHairColor.Length, colorsToExclude);
        _hairMaterial = hair.OwnMaterial;
        _hairMaterial.Color = Config.CharacterHairColor[_hairMaterialId];
    }

    protected virtual void SetBodyMaterial(int index, Material material)
    {
        _costumeMaterials[index] = material;
        // The renderer is given the whole array, so materials set in other slots stay on.
        BodyRenderer.Materials = _costumeMaterials;
    }

    private void SetupHead(CharacterModel model)
    {
        _head = model.HeadId;
        if (_head == Any)
        {
            // The range starts at 1 to pass over the human head: with five heads, it gives 1 to 4.
            _head = Rng.Value < Config.CharacterHumanHeadProbability ? HumanHead : Rng.Range(1, Head.Count);
        }

        Head[_head].Owner.Active = true;

        // The head fills out with the body that it is worn on, at whatever weight the body is given.
        if (Head[_head] is SkinnedMeshRenderer face)
        {
            face.WeightsOf = BodyRenderer;
        }

        _accessories = Choose(model.AccessoryId, Accessories.Count, model.AccessoriesToExclude);
        if (_accessories != Any)
        {
            // Only a human head shows its accessory. For others the id is still kept and recorded.
            Accessories[_accessories].Owner.Active = _head == HumanHead;
        }
    }

    private void SetupSkin()
    {
        _skinMaterialId = Choose(_skinMaterialId, Config.CharacterSkinTone.Length, []);
        // A copy, so that tinting this character leaves the body's former material as it was. The
        // human head gets the same copy, which keeps face and body in one tone.
        _skinMaterial = _costumeMaterials[Slots.Skin]!.Copy();
        _skinMaterial.Color = Config.CharacterSkinTone[_skinMaterialId];
        SetBodyMaterial(Slots.Skin, _skinMaterial);
        Head[HumanHead].Material = _skinMaterial;
    }

    private void LoadOutfit()
    {
        // One number covers all three garments, so a new outfit overtakes whatever is still
        // loading of the last. A late garment would otherwise land on the body worn by then, whose
        // slots may differ.
        _outfitRequest++;
        var bottoms = _gender == Girl ? Config.GirlBottomMaterials : Config.BoyBottomMaterials;
        Wear(Config.TopMaterials[_topMaterialId], Slots.Top);
        Wear(bottoms[_bottomMaterialId], Slots.Bottom);
        Wear(Rng.Pick(Config.ShoesMaterials), Slots.Shoes);
    }

    private void Wear(ResourcesMaterial garment, int slot)
    {
        int request = _outfitRequest;
        garment.LoadAsset(material =>
        {
            if (request == _outfitRequest && material is not null)
            {
                SetBodyMaterial(slot, material);
            }
        });
    }

    private CharacterModel CurrentLook() => new()
    {
        BodyId = _gender,
        HeadId = _head,
        GirlHairId = _girlHair,
        BoyHairId = _boyHair,
        AccessoryId = _accessories,
        TopMaterialId = _topMaterialId,
        BottomMaterialId = _bottomMaterialId,
        HairMaterialId = _hairMaterialId,
        SkinMaterialId = _skinMaterialId,
        FaceTextureId = _faceTexturelId,
    };

    /// <summary>
    /// A given id wins, then the model's own list of faces, and only then the full range.
    /// </summary>
    private static int ChooseFace(CharacterModel model) =>
        model.FaceTextureId == Any && model.FaceTexturesToInclude.Length > 0
            ? Rng.Pick(model.FaceTexturesToInclude)
            : Choose(model.FaceTextureId, Config.FaceResourceTextures.Length, []);

    /// <summary>
    /// A given id is returned as it is, even if it is among the excluded ones. Exclusions limit
    /// random choices only.
    /// </summary>
    private static int Choose(int id, int count, int[] excluded) =>
        id == Any ? Utility.GetRandomValueExceptArray(0, count, excluded) : id;
}
