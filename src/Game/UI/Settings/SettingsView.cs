using Bedside.Platform;

namespace Bedside.Game;

/// <summary>Haptics, the two toggles that the game has no use for, and the way back to the privacy dialog.</summary>
public sealed class SettingsView : BaseUIViewController<SettingsViewRefs>
{
    public void GdprClicked()
    {
        Consent.ShowDialog();
        Vibration.Vibrate(ImpactFeedback.Light);
    }

    public void CloseClicked()
    {
        EventManager.DoFireHideViewEvent();
        Vibration.Vibrate(ImpactFeedback.Light);
    }

    public void SetGdprButtonState(bool state) => _viewRefs.GdprButtonObj.Active = state;

    protected override void RegisterEvents()
    {
    }

    protected override void UnregisterEvents()
    {
    }

    protected override void InitializeTexts()
    {
        _viewRefs.HeaderText.Text = _viewRefs.HeaderTextShadow.Text = TextTable.Get(LanguageConstants.SETTINGS_CAPS);
        _viewRefs.GdprButtonText.Text = TextTable.Get(LanguageConstants.PRIVACY);
    }
}
