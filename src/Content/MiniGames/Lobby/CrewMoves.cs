using static Bedside.Engine.AnimatorState;

namespace Bedside.Content;

/// <summary>
/// The animator of the porters who push the stretcher or the trolley: "PlayerState" 1 walks and 0 stands, with the
/// hands on the handles either way; "Dance" 1 or 2 dances in place of both; "Wave" waves once.
/// </summary>
public static class CrewMoves
{
    public static readonly AnimatorGraph Graph = new(
        [
            WhenInt(DeliveryGamePlayerMovement.Dance, 1, CharacterClips.SillyDance) with { Fade = 0.2f },
            WhenInt(DeliveryGamePlayerMovement.Dance, 2, CharacterClips.TwistDance) with { Fade = 0.2f },
            WhenInt(DeliveryGamePlayerMovement.PlayerState, 1, CharacterClips.Walk) with { Fade = 0.2f },
            Otherwise(CharacterClips.Idle) with { Name = DeliveryGamePlayerMovement.IdleState, Fade = 0.25f },
        ],
        [
            OnTrigger(CharacterAnimationController.WaveTrigger, CharacterClips.Wave) with { Fade = 0.15f },
            new AnimatorState(null) { Name = "Nothing", When = animator => animator.GetInt(DeliveryGamePlayerMovement.Dance) != 0, Fade = 0.2f },
            Otherwise(CharacterClips.Push) with { Fade = 0.25f },
        ]);
}
