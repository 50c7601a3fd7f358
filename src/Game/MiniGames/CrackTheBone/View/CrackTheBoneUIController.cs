/*
 * Switches the canvas, prompt, tutorial and start menu on and off through the scene objects in
 * _refs, each on its own. The prompt and the drag hint get their text from the text table just
 * before they are shown, so each showing looks it up again.
 */
namespace Bedside.Game;

/// <summary>Switches the parts of the bone-setting screen.</summary>
public sealed class CrackTheBoneUIController : BaseUIViewController
{
    public CrackTheBoneUIRefs _refs = null!;

    public override void Show(object? model) => _refs.CanvasObject.Active = true;

    public override void Hide() => _refs.CanvasObject.Active = false;

    public void ShowTapToPlay()
    {
        if (_refs.TapToPlay.Get<Label>() is { } label)
        {
            label.Text = Platform.TextTable.Get(LanguageConstants.TAP_TO_PLAY);
        }

        _refs.TapToPlay.Active = true;
    }

    public void HideTapToPlay() => _refs.TapToPlay.Active = false;

    public void ShowTutorial()
    {
        // The drag hand may still be switched off at this point, so the search has to include
        // inactive objects or the hint would keep its old text.
        if (_refs.TutorialObject.Get<CTB_TutorialUIRefs>()?.DragTutorialHand.GetInChildren<Label>(includeInactive: true) is { } hint)
        {
            hint.Text = Platform.TextTable.Get(LanguageConstants.CRACK_THE_BONE_DRAG_HINT);
        }

        _refs.TutorialObject.Active = true;
    }

    public void HideTutorial() => _refs.TutorialObject.Active = false;

    public void ShowStarMenu() => _refs.StartMenu.Active = true;

    public void HideStarMenu() => _refs.StartMenu.Active = false;
}
