namespace Bedside.Content;

/// <summary>Dresses a character as it enters a scene and stops it at one moment of an animation, for a still picture of it.</summary>
public sealed class HeldPose : Component
{
    public CharacterModel Look = new();

    /// <summary>The weight of the fuller figure.</summary>
    public float Fuller;

    public CharacterAnimationType Animation;

    /// <summary>How far through its clip, from 0 to 1.</summary>
    public float Phase;

    protected override void OnStart()
    {
        var character = Owner.Require<CharacterLoader>();
        character.LoadCharacter(Look);
        (Look.BodyId == CharacterLoader.Girl ? character.GirlBodyRenderer : character.BoyBodyRenderer).BlendWeights[0] = Fuller;

        var animator = Owner.Require<CharacterRefs>().CharacterAnimator;
        animator.CycleOffset = Phase;
        new CharacterAnimationController(animator).UpdateAnimation(Animation);
        animator.Advance(0);
        var clip = CharacterClips.For(Animation);
        animator.Play(clip.Name, animator.StateName(CharacterAnimationController.InteractionLayer) == clip.Name ? CharacterAnimationController.InteractionLayer : 0, Phase);
        animator.Advance(0);
        animator.Speed = 0;
    }
}
