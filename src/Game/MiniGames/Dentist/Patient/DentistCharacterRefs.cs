namespace Bedside.Game;

/// <summary>The patient in the chair: the dressed character, its ordinary head and the dental head that opens wide.</summary>
public sealed class DentistCharacterRefs : CharacterRefs
{
    public Animator HeadAnimator = null!;
    public CharacterLoader CharacterLoader = null!;
    public Renderer HeadRenderer = null!;
    public SceneObject CharacterDummyHeadObj = null!;
    public SceneObject[] CharacterHeadObj = [];

    /// <summary>
    /// How far, in the scene, the hair and hats and the things worn over the eyes are raised while the dental head is on:
    /// its eyes sit higher up than a face's, over the wide mouth.
    /// </summary>
    public Vector3 HairLift;
    public Vector3 EyeWearLift;
    public SceneObject[] EyeWear = [];
}
