namespace Bedside.Game;

/// <summary>A spot where a character stops to do something: a machine, a chair, a counter.</summary>
public sealed class DepartmentInteractionPoint : Component
{
    public InteractionPointState State;
    public CharacterAnimationType AnimationType;
    public float InteractionDuration;
}
