namespace Bedside.Game;

/// <summary>The parts of the level-fail screen: the treated patient, crying.</summary>
public sealed class LevelFailRefs : LevelEndRefs
{
    public CharacterLoader Character = null!;
    public CharacterRefs CharacterRefs = null!;
}
