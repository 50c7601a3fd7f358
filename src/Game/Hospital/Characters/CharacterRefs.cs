namespace Bedside.Game;

/// <summary>What the users of a character need of it besides its looks.</summary>
public class CharacterRefs : Component
{
    public Animator CharacterAnimator = null!;
}
