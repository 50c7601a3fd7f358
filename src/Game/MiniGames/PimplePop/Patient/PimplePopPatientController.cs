/*
 * Seats the queue's current character in the chair, gives it a random pimpled face and holds the
 * sheet, mesh and material that the face mask step works on. Initialize must load the character
 * first, because the pose and the face texture are applied to the loaded model.
 */
namespace Bedside.Game;

/// <summary>The patient in the treatment chair, with the places where pimples may grow and the sheet of the face mask.</summary>
public sealed class PimplePopPatientController : Component
{
    public const string MovementAnimationType = "MovementAnimationType";

    public CharacterLoader CharacterLoader = null!;
    public Material FaceMaskMaterial = null!;
    public Mesh FaceMaskMesh = null!;
    public SceneObject FaceMask = null!;
    public SceneObject[] pimplePoints = [];

    /// <summary>
    /// Looked up at each call, so it follows whichever character is loaded now.
    /// </summary>
    public Animator Animator => CharacterLoader.Owner.Require<CharacterRefs>().CharacterAnimator;

    public void Initialize()
    {
        // With no character from the queue, a configured human model takes the seat.
        var look = EventManager.DoFireGetCurrentCharacterSetupEvent() ?? Configs.GameConfigs.GetCharacterModelForType(CharacterModelType.HumanNoNurse);
        CharacterLoader.LoadCharacter(look);
        Sit();
        SetFaceTextureForPimplePop();
        CharacterLoader.DisableAccessories();
    }

    public void Sit()
    {
        Animator.SetInt(MovementAnimationType, (int)CharacterAnimationType.SitIdleLegsStraight);
        Animator.SetLayerWeight(1, 0);
    }

    public void SetFaceTextureForPimplePop()
    {
        var faces = Configs.PimplePopGameConfigs.FaceTextures;
        // With no faces configured, the character keeps its own.
        if (faces.Length > 0)
        {
            CharacterLoader.SetFaceTexture(Rng.Pick(faces));
        }
    }

    public void SetFaceMaskState(bool state) => FaceMask.Active = state;
}
