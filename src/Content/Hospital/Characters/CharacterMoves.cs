using static Bedside.Engine.AnimatorState;
using static Bedside.Game.CharacterAnimationController;

namespace Bedside.Content;

/// <summary>
/// The animator of every person. The base layer holds the posture that "MovementAnimationType" names; the layer above
/// plays the interaction that "InteractionAnimationType" names over it, or nothing; "Wave" waves once, whatever else goes on.
/// </summary>
public static class CharacterMoves
{
    private static readonly CharacterAnimationType[] Interactions =
    [
        .. Enum.GetValues<CharacterAnimationType>().Where(type => type >= CharacterAnimationType.Explain && type != CharacterAnimationType.SitIdleLegsStraight && type != CharacterAnimationType.Wave),
    ];

    public static readonly AnimatorGraph Graph = new(
        [
            // Whoever is seated and is asked to stand gets up off the seat first, and only then walks or stands about.
            new AnimatorState(CharacterClips.Stand)
            {
                When = animator => animator.GetInt(MovementParameter) is not ((int)CharacterAnimationType.Sit or (int)CharacterAnimationType.SitIdleLegsStraight)
                    && animator.StateName() is "Sit" or "SitIdleLegsStraight",
                PlaysThrough = true,
                Fade = 0.1f,
            },
            Posture(CharacterAnimationType.Walk, CharacterClips.Walk, fade: 0.2f),
            Posture(CharacterAnimationType.Sit, CharacterClips.Sit, fade: 0.35f),
            Posture(CharacterAnimationType.SitIdleLegsStraight, CharacterClips.SitIdleLegsStraight, fade: 0.35f),
            Otherwise(CharacterClips.Idle) with { Fade = 0.25f },
        ],
        [
            OnTrigger(WaveTrigger, CharacterClips.Wave) with { Fade = 0.15f },
            .. Interactions.Select(type => WhenInt(InteractionParameter, (int)type, CharacterClips.For(type)) with { Fade = 0.25f }),
            WhenInt(InteractionParameter, (int)CharacterAnimationType.Wave, CharacterClips.WaveHeld),
            Otherwise(null) with { Name = "Nothing", Fade = 0.25f },
        ]);

    private static AnimatorState Posture(CharacterAnimationType type, Clip clip, float fade) => WhenInt(MovementParameter, (int)type, clip) with { Fade = fade };
}
