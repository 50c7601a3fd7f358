namespace Bedside.Game;

/// <summary>The scene references of a room's member of staff.</summary>
public sealed class DepartmentCharacterRefs : CharacterMovementRefs
{
    public CharacterLoader CharacterLoader = null!;
}
