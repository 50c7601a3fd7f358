using Bedside.Platform;

namespace Bedside.Game;

/// <summary>The failed patient in tears, and RETRY. The game is already reloading behind the screen.</summary>
public sealed class LevelFailController : LevelEndController<LevelFailRefs>
{
    private CharacterAnimationController? _characterAnimationController;

    public override void Show(object? model)
    {
        base.Show(model);
        _characterAnimationController ??= new(_viewRefs.CharacterRefs.CharacterAnimator);
        _viewRefs.Character.LoadCharacter(EventManager.DoFireGetCurrentCharacterSetupEvent());
        _viewRefs.Character.SetCryingFace();
        _characterAnimationController.UpdateAnimation(CharacterAnimationType.CryingStand);
        _viewRefs.HeaderText.Text = TextTable.Get(EventManager.DoFireGetCurrentMiniGameDataEvent().LevelFailContext);
    }

    /// <summary>
    /// The tears are fetched while the failure plays out, so that the patient does not smile from the screen until they arrive.
    /// </summary>
    public static void PrepareFaces()
    {
        foreach (int face in Configs.GameConfigs.CharacterCryingFaceIds)
        {
            Configs.GameConfigs.FaceResourceTextures[face].LoadAsset(static _ => { });
        }
    }

    public override void NextButtonClicked()
    {
        EventManager.DoFireRestartGameEvent();
        EventManager.DoFireHideViewEvent();
        Vibration.Vibrate(ImpactFeedback.Light);
    }

    protected override void InitializeTexts() =>
        _viewRefs.NextButtonText.Text = TextTable.Upper(LanguageConstants.RETRY);
}
