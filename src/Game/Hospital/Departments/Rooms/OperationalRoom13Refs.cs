namespace Bedside.Game;

/// <summary>The scene references of treatment room 13, with the patients of its ward.</summary>
public sealed class OperationalRoom13Refs : OperationalDepartmentRefs
{
    public CharacterLoader[] CharacterLoaders = [];
}
