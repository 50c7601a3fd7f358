namespace Bedside.Game;

/// <summary>The patient on the x-ray table, twice: as the player sees it, and as the tablet sees it.</summary>
public sealed class XrayCharacterController : Component
{
    public const string DanceParameter = "Dance";

    public XrayCharacterLoader NormalCharacter = null!;
    public XrayCharacterLoader SkeletonCharacter = null!;
    public XraySkeletonController SkeletonController = null!;
    public Animator CharacterAnimator = null!;

    /// <summary>The x-ray figure's own animator, which dances along so that the bones keep to the body.</summary>
    public Animator? SkeletonAnimator;

    public void LoadCharacter()
    {
        // A kept scene still has last level's patient on its feet.
        SetDance(0);
        var look = EventManager.DoFireGetCurrentCharacterSetupEvent() ?? Configs.GameConfigs.GetCharacterModelForType(CharacterModelType.HumanNoNurse);
        NormalCharacter.LoadCharacter(look);
        SkeletonCharacter.XrayLook = SkeletonController;
        SkeletonCharacter.LoadCharacter(look);
        SkeletonController.LoadReferences();
        SkeletonController.ShowSkeletonView();
    }

    public void ShowLevelEndAnimation()
    {
        SetDance(1);
        NormalCharacter.SetHappyFace();
    }

    private void SetDance(int value)
    {
        CharacterAnimator.SetInt(DanceParameter, value);
        SkeletonAnimator?.SetInt(DanceParameter, value);
    }
}
