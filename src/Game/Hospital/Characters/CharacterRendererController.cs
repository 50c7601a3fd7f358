/*
 * Waits for OnUpdateRenderTextureCharacter, then dresses its character in the current setup and
 * starts one of two standing celebrations.
 */
namespace Bedside.Game;

/// <summary>The patient who was just treated, celebrating on the level-complete screen.</summary>
public sealed class CharacterRendererController : Component
{
    public CharacterLoader Character = null!;

    private CharacterAnimationController _characterAnimationController = null!;

    public static CharacterAnimationType GetAnimationType() =>
        Rng.Value > 0.5f ? CharacterAnimationType.VictoryStand : CharacterAnimationType.ClapStand;

    protected override void OnWake()
    {
        _characterAnimationController = new(Character.Owner.Require<CharacterRefs>().CharacterAnimator);
        EventManager.OnUpdateRenderTextureCharacter += UpdateCharacter;
    }

    private void UpdateCharacter()
    {
        Character.LoadCharacter(EventManager.DoFireGetCurrentCharacterSetupEvent());
        // Has to follow LoadCharacter, which asks for a face of its own. The later request wins,
        // whichever texture loads first.
        Character.SetHappyFace();
        _characterAnimationController.UpdateAnimation(GetAnimationType());
    }
}
