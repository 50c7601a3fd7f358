namespace Bedside.Game;

/// <summary>A spot where a character stops to do something: a machine, a chair, a counter.</summary>
public sealed class DepartmentInteractionPoint : Component
{
    public InteractionPointState State;
    public CharacterAnimationType AnimationType;
    public float InteractionDuration;

    /// <summary>The visitor who heads for this spot or is at it; staff never hold a spot.</summary>
    public object? Holder { get; private set; }

    /// <summary>Takes the spot for a visitor unless another one holds it; true when it is now the visitor's.</summary>
    public bool TryHold(object visitor)
    {
        if (!IsFreeFor(visitor))
        {
            return false;
        }

        (Holder, State) = (visitor, InteractionPointState.Reserved);
        return true;
    }

    public bool IsFreeFor(object visitor) => Holder is null || Holder == visitor;

    /// <summary>Marks a held spot as in use, once its visitor has reached it.</summary>
    public void Occupy(object visitor)
    {
        if (Holder == visitor)
        {
            State = InteractionPointState.Occupied;
        }
    }

    /// <summary>Frees the spot if this visitor holds it.</summary>
    public void Release(object visitor)
    {
        if (Holder == visitor)
        {
            (Holder, State) = (null, InteractionPointState.Available);
        }
    }
}
