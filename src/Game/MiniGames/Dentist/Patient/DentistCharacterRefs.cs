namespace Bedside.Game;

/// <summary>The patient in the chair: the dressed character, its ordinary head and the dental head that opens wide.</summary>
public sealed class DentistCharacterRefs : CharacterRefs
{
    public Animator HeadAnimator = null!;
    public CharacterLoader CharacterLoader = null!;
    public Renderer HeadRenderer = null!;
    public SceneObject CharacterDummyHeadObj = null!;
    public SceneObject[] CharacterHeadObj = [];

    /// <summary>The hair styles, hats and glasses that the patient may wear, each with its copy fitted to the dental head.</summary>
    public (Renderer Worn, Renderer OnDentalHead)[] Worn = [];
}
