namespace Bedside.Game;

/// <summary>
/// The caller's picture on the desk's computer. When an ambulance call comes in it takes the look of the patient at the
/// desk (their skin, face, hair and top), so that the person on the call is the one whom the level-complete card shows
/// cheering after the run.
/// </summary>
public sealed class CallerPortrait : Component
{
    public Renderer Head = null!;

    /// <summary>The face's picture, laid over the head; hidden until a call has given it a face.</summary>
    public Renderer Face = null!;
    public Renderer Hair = null!;
    public Renderer Top = null!;

    /// <summary>Puts the look on the picture. A head other than the human one has no face picture to show.</summary>
    public void Dress(CharacterModel look)
    {
        var config = Configs.GameConfigs;
        bool human = look.HeadId == CharacterLoader.HumanHead;
        if (Has(config.CharacterSkinTone, look.SkinMaterialId))
        {
            Head.OwnMaterial.Color = config.CharacterSkinTone[look.SkinMaterialId];
        }

        Hair.Owner.Active = human && Has(config.CharacterHairColor, look.HairMaterialId);
        if (Hair.Owner.Active)
        {
            Hair.OwnMaterial.Color = config.CharacterHairColor[look.HairMaterialId];
        }

        Face.Owner.Active = false;
        if (human && Has(config.FaceResourceTextures, look.FaceTextureId))
        {
            config.FaceResourceTextures[look.FaceTextureId].LoadAsset(texture =>
            {
                if (texture is not null)
                {
                    Face.OwnMaterial.Texture = texture;
                    Face.Owner.Active = true;
                }
            });
        }

        if (Has(config.TopMaterials, look.TopMaterialId))
        {
            config.TopMaterials[look.TopMaterialId].LoadAsset(material =>
            {
                if (material is not null)
                {
                    Top.OwnMaterial.Color = material.Color;
                }
            });
        }
    }

    protected override void OnWake() => EventManager.OnVipPatientArrived += OnVipPatientArrived;

    protected override void OnDestroy() => EventManager.OnVipPatientArrived -= OnVipPatientArrived;

    private static bool Has<T>(T[] list, int id) => id >= 0 && id < list.Length;

    private void OnVipPatientArrived(string minigame, bool showEmergencyEnterance)
    {
        if (minigame == MiniGameNames.AmbulanceRush && EventManager.DoFireGetCurrentCharacterSetupEvent() is { } look)
        {
            Dress(look);
        }
    }
}
