namespace Bedside.Game;

/// <summary>
/// Dresses a patient who lies on a bed or a table in the look of the treated patient. Its bodies order their slots top,
/// bottom, shoes, skin (boy) and skin, bottom, shoes, top (girl), and it works on copies of the body's own materials.
/// Hair and hair colour ignore the look's exclusions, and the look is not recorded.
/// </summary>
public abstract class BedPatientLoader : CharacterLoader
{
    /// <summary>While the figure wears its x-ray look, a clothing that arrives late goes to the look kept for later.</summary>
    public SkeletonViewController? XrayLook { get; set; }

    protected override BodySlots Slots =>
        _gender == Girl ? new(Top: 3, Bottom: 1, Skin: 0, Shoes: 2) : new(Top: 0, Bottom: 1, Skin: 3, Shoes: 2);

    public override void LoadCharacter(CharacterModel model) => Dress(model);

    public override void SetupBoy(CharacterModel model, int head) => SetupBody(BoyBodyObj, BoyHair, model.BoyHairId, head, hair => _boyHair = hair);

    public override void SetupGirl(CharacterModel model, int head) => SetupBody(GirlBodyObj, GirlHair, model.GirlHairId, head, hair => _girlHair = hair);

    protected override void SetBodyMaterial(int index, Material material)
    {
        _costumeMaterials[index] = material;
        if (XrayLook?.IsShowingSkeleton == true)
        {
            XrayLook.KeepForNormalView(BodyRenderer, _costumeMaterials);
            return;
        }

        BodyRenderer.Materials = _costumeMaterials;
    }

    private void SetupBody(SceneObject body, List<Renderer> hairs, int hairId, int head, Action<int> keep)
    {
        body.Active = true;
        if (hairs.Count == 0)
        {
            return;
        }

        int hair = SelectSkin(hairs, hairId, head == HumanHead);
        keep(hair);
        DyeHair(hairs[hair], []);
    }
}
