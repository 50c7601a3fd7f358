namespace Bedside.Game;

/// <summary>Dresses the chair's patient like the one from the desk, and swaps in the dental head when play starts.</summary>
public sealed class DentistCharacterController(DentistCharacterRefs refs)
{
    public const int ChairFace = 8;
    public const string OpenMouthTrigger = "OpenMouth";

    private readonly DentistCharacterRefs _refs = refs;
    private Material? headMaterial;
    private readonly Dictionary<SceneObject, Vector3> _wornAt = [];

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

    /// <summary>
    /// Only the patient's own face goes when the dental head comes: the hair and whatever is worn on the head stay, over
    /// the dental head, so that the one in the chair is still the one from the desk.
    /// </summary>
    public void SetDummyHeadState(bool state)
    {
        _refs.CharacterDummyHeadObj.Active = true;
        foreach (var head in _refs.CharacterLoader.Head)
        {
            head.Enabled = state;
        }

        if (state)
        {
            PutWornBack();
        }
        else
        {
            FitWornToDentalHead();
        }
    }

    private void FitWornToDentalHead()
    {
        if (_wornAt.Count > 0)
        {
            return;
        }

        var loader = _refs.CharacterLoader;
        var worn = loader.BoyHair.Concat(loader.GirlHair).Concat(loader.Accessories)
            .Select(part => part.Owner).Where(part => part.ActiveInHierarchy && RidesOnHead(part));
        foreach (var part in worn.ToList())
        {
            _wornAt[part] = part.LocalPosition;
            part.Position += _refs.EyeWear.Contains(part) ? _refs.EyeWearLift : _refs.HairLift;
        }
    }

    private void PutWornBack()
    {
        foreach (var (part, at) in _wornAt)
        {
            part.LocalPosition = at;
        }

        _wornAt.Clear();
    }

    private bool RidesOnHead(SceneObject part)
    {
        for (var above = part.Parent; above is not null; above = above.Parent)
        {
            if (above == _refs.CharacterDummyHeadObj)
            {
                return true;
            }
        }

        return false;
    }

    public void SetHeadState(bool state)
    {
        foreach (var part in _refs.CharacterHeadObj)
        {
            part.Active = state;
        }
    }
}
