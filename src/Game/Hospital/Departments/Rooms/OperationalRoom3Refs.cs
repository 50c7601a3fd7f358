namespace Bedside.Game;

/// <summary>The scene references of treatment room 3, with the patient who lies there.</summary>
public sealed class OperationalRoom3Refs : OperationalDepartmentRefs
{
    public CharacterLoader CharacterLoader = null!;
}
