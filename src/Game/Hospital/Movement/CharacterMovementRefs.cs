namespace Bedside.Game;

/// <summary>The scene references of a walking character.</summary>
public class CharacterMovementRefs : MultipleMovementRefs
{
    public Animator? CharacterAnimator;
}
