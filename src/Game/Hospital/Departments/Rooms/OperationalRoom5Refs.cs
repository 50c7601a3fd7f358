namespace Bedside.Game;

/// <summary>The scene references of treatment room 5, with the patient who lies there.</summary>
public sealed class OperationalRoom5Refs : OperationalDepartmentRefs
{
    public CharacterLoader CharacterLoader = null!;
}
