namespace Bedside.Game;

/// <summary>The patient who waits for the medicine, dressed like the one at the desk and seated behind the mixer.</summary>
public sealed class SortMedicineGameplayController : Component
{
    public SceneObject PatientContainer = null!;
    public CharacterLoader? patient;

    public void SpawnCharacter()
    {
        UnloadGame();
        var character = CharacterLoader.FromPool(EventManager.DoFireGetCurrentCharacterSetupEvent());
        character.Owner.SetParent(PatientContainer, keepWorldPose: false);
        character.Owner.ResetLocalPose();
        character.Owner.Active = true;

        // The patient waits seated; nothing else in the game moves the body.
        new CharacterAnimationController(character.Owner.Require<CharacterRefs>().CharacterAnimator).UpdateAnimation(CharacterAnimationType.SitIdle);
        patient = character;
    }

    public void MakeCharacterSmile() => patient?.SetHappyFace();

    public void UnloadGame()
    {
        if (patient is { IsGone: false })
        {
            PoolManager.AddToPool(Pool.Character, patient);
        }

        patient = null;
    }

    public void RegisterEvents()
    {
        SortMedicineEventManager.OnPostLoadGame += SpawnCharacter;
        SortMedicineEventManager.OnMedicineMixerAnimationEnded += MakeCharacterSmile;
    }

    public void UnRegisterEvents()
    {
        SortMedicineEventManager.OnPostLoadGame -= SpawnCharacter;
        SortMedicineEventManager.OnMedicineMixerAnimationEnded -= MakeCharacterSmile;
    }
}
