using static Bedside.Game.CharacterAnimationType;

namespace Bedside.Game;

/// <summary>Turns a named animation into a posture on the animator's base layer and an interaction on the layer above.</summary>
public sealed class CharacterAnimationController(Animator animator)
{
    public const string MovementParameter = "MovementAnimationType";
    public const string InteractionParameter = "InteractionAnimationType";
    public const string WaveTrigger = "Wave";
    public const int InteractionLayer = 1;

    /// <summary>The animation last asked for.</summary>
    public CharacterAnimationType AnimationState { get; private set; }

    /// <summary>Whether an animation's clip has the body on a seat, so that whoever plays it has to get up before walking off.</summary>
    public static bool IsSeatedPosture(CharacterAnimationType animationType) =>
        animationType is Sit or SitIdle or SitIdleLegsStraight or CryingSit or RejectionSit or UseMachineSit or VictorySit or ClapSit or DriveCleanMachine;

    public void UpdateAnimation(CharacterAnimationType animationType)
    {
        AnimationState = animationType;
        switch (animationType)
        {
            case Idle or Stand:
                Play(Idle, interaction: Idle);
                break;
            case Walk:
                Play(Walk, interaction: Idle);
                break;
            case Sit:
                animator.SetInt(MovementParameter, (int)Sit);
                break;
            case SitIdle:
                Rest(Sit);
                break;
            case SitIdleLegsStraight:
                Rest(SitIdleLegsStraight);
                break;
            case Wave:
                animator.SetTrigger(WaveTrigger);
                break;
            case Push:
                Play(Walk, Push);
                break;
            case CryingSit or RejectionSit or UseMachineSit or DriveCleanMachine:
                Play(Sit, animationType);
                break;
            case >= Explain and <= GangnamStyle:
                Play(Idle, animationType);
                break;
        }
    }

    private void Play(CharacterAnimationType posture, CharacterAnimationType interaction)
    {
        animator.SetInt(MovementParameter, (int)posture);
        animator.SetInt(InteractionParameter, (int)interaction);
    }

    private void Rest(CharacterAnimationType posture)
    {
        animator.SetInt(MovementParameter, (int)posture);
        animator.SetLayerWeight(InteractionLayer, 0);
    }
}
