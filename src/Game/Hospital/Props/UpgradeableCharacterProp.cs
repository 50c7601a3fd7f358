namespace Bedside.Game;

/// <summary>A person that an upgrade adds, such as a new member of staff, standing in one pose.</summary>
public sealed class UpgradeableCharacterProp : BaseUpgradeable
{
    public CharacterModelType CharacterModelType;
    public CharacterLoader Character = null!;
    public CharacterRefs CharacterRefs = null!;
    public CharacterAnimationType CharacterAnimationType;

    public override void ApplyUpgrade()
    {
        LoadCharacter();
        base.ApplyUpgrade();
    }

    public override void ForceSetScale(float value)
    {
        base.ForceSetScale(value);
        if (value >= 1)
        {
            LoadCharacter();
        }
    }

    private void LoadCharacter()
    {
        Character.LoadCharacter(CharacterModelType);
        new CharacterAnimationController(CharacterRefs.CharacterAnimator).UpdateAnimation(CharacterAnimationType);
    }
}
