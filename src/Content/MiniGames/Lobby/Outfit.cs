namespace Bedside.Content;

/// <summary>Dresses a character of the scene in a look of a kind, with a happy face, when it first appears.</summary>
public sealed class Outfit : Component
{
    public CharacterModelType Look = CharacterModelType.Nurse;

    protected override void OnStart()
    {
        var character = Owner.Require<CharacterLoader>();
        character.LoadCharacter(Look);
        character.SetHappyFace();
    }
}
