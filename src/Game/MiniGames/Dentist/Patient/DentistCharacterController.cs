namespace Bedside.Game;

/// <summary>Dresses the chair's patient like the one from the desk, and swaps in the dental head when play starts.</summary>
public sealed class DentistCharacterController(DentistCharacterRefs refs)
{
    public const int ChairFace = 8;
    public const string OpenMouthTrigger = "OpenMouth";

    private readonly DentistCharacterRefs _refs = refs;
    private Material? headMaterial;

    public void LoadCharacter()
    {
        var look = EventManager.DoFireGetCurrentCharacterSetupEvent() ?? Configs.GameConfigs.HumanNoNurseCharacterModel;
        _refs.CharacterLoader.LoadCharacter(look);
        _refs.CharacterLoader.SetFaceTexture(ChairFace);
        UpdateHead();

        // A kept scene opened this mouth last time.
        _refs.HeadAnimator.ResetParameters();
        SetDummyHeadState(true);
        SetHeadState(false);
    }

    public void UpdateHead() => GetHeadMaterial().Color = _refs.CharacterLoader.GetSkinColor();

    public Material GetHeadMaterial() => headMaterial ??= _refs.HeadRenderer.OwnMaterial;

    public void OpenMouth()
    {
        // The dental head takes over the patient's hair, in its colour, and what the patient wears on the head, as dressed now.
        foreach (var (worn, onDentalHead) in _refs.Worn)
        {
            onDentalHead.Owner.Active = worn.Owner.Active;
            if (worn.Owner.Active)
            {
                onDentalHead.OwnMaterial.Color = worn.Material.Color;
            }
        }

        SetHeadState(true);
        SetDummyHeadState(false);
        _refs.HeadAnimator.SetTrigger(OpenMouthTrigger);
    }

    public void ShowDummyHead()
    {
        SetDummyHeadState(true);
        SetHeadState(false);
    }

    public void HideDummyHead()
    {
        SetDummyHeadState(false);
        SetHeadState(true);
    }

    public void SetDummyHeadState(bool state) => _refs.CharacterDummyHeadObj.Active = state;

    public void SetHeadState(bool state)
    {
        foreach (var part in _refs.CharacterHeadObj)
        {
            part.Active = state;
        }
    }
}
