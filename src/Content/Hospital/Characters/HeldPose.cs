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

    /// <summary>
    /// The faces that the hospital puts on someone who is doing this: whoever cries is given a crying face, whoever turns
    /// something down a glum one and whoever cheers a happy one, each from the tuning's list, as the game does.
    /// </summary>
    public static int[]? Expression(CharacterAnimationType animation, GameConfig config) => animation switch
    {
        CharacterAnimationType.CryingSit or CharacterAnimationType.CryingStand => config.CharacterCryingFaceIds,
        CharacterAnimationType.RejectionSit or CharacterAnimationType.RejectionStand => config.CharacterDepressedFaceIds,
        CharacterAnimationType.VictorySit or CharacterAnimationType.VictoryStand or CharacterAnimationType.ClapSit or CharacterAnimationType.ClapStand => config.CharacterHappyFaceIds,
        _ => null,
    };

    /// <summary>
    /// Sitting down and standing up are the moves between two postures: the strip shows the way from the one before.
    /// </summary>
    public static CharacterAnimationType? ComesFrom(CharacterAnimationType animation) => animation switch
    {
        CharacterAnimationType.Sit => CharacterAnimationType.Idle,
        CharacterAnimationType.Stand => CharacterAnimationType.SitIdle,
        _ => null,
    };

    protected override void OnStart()
    {
        var character = Owner.Require<CharacterLoader>();
        character.LoadCharacter(Look);
        (Look.BodyId == CharacterLoader.Girl ? character.GirlBodyRenderer : character.BoyBodyRenderer).BlendWeights[0] = Fuller;
        if (Expression(Animation, Configs.GameConfigs) is { Length: > 0 } faces)
        {
            // The same person always makes the same one of them, so that a sheet drawn twice is the same picture.
            character.SetFaceTexture(faces[Math.Max(0, Look.FaceTextureId) % faces.Length]);
        }

        var animator = Owner.Require<CharacterRefs>().CharacterAnimator;
        var controller = new CharacterAnimationController(animator);
        var clip = CharacterClips.For(Animation);
        if (ComesFrom(Animation) is { } before)
        {
            controller.UpdateAnimation(before);
            animator.Advance(0);
            animator.Advance(1);
            controller.UpdateAnimation(Animation);
            if (Animation == CharacterAnimationType.Stand)
            {
                // Getting up plays through once and carries the person forward off the seat: the strip's last moment is
                // the person up.
                float risen = Math.Min(1, Phase / 0.75f);
                animator.Advance(0);
                animator.Advance(CharacterClips.StandUpSeconds * risen);
                animator.Speed = 0;
                Owner.LocalPosition += Owner.LocalRotation * Vector3.Forward * (CharacterClips.StandUpStep * CharacterClips.StoodUp(risen));
                return;
            }

            float fade = Array.Find(CharacterMoves.Graph.Layers[0], state => state.Clip == clip)!.Fade;
            animator.Advance(fade * Math.Min(1, Phase + 0.25f));

            // A cross-fade runs on even with the clips stopped, so the animator lets go of the bones here.
            animator.Enabled = false;
            return;
        }

        animator.CycleOffset = Phase;
        controller.UpdateAnimation(Animation);
        animator.Advance(0);
        animator.Play(clip.Name, animator.StateName(CharacterAnimationController.InteractionLayer) == clip.Name ? CharacterAnimationController.InteractionLayer : 0, Phase);
        animator.Advance(0);
        animator.Speed = 0;
    }
}
