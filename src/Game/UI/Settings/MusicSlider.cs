using Bedside.Platform;

namespace Bedside.Game;

/// <summary>The game makes no sound, so this toggle always shows off and ignores taps.</summary>
public sealed class MusicSlider : SettingsSlider
{
    public override void InitializeTexts() => SliderHeaderText.Text = TextTable.Get(LanguageConstants.MUSIC_CAPS);

    public override void GetState() => _currentState = false;

    public override void SaveState()
    {
    }

    public override void SliderClicked()
    {
    }
}
