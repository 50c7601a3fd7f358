/*
 * Binds the shared toggle to the stored vibration setting, read on enabling and written back after
 * each tap.
 */
using Bedside.Platform;

namespace Bedside.Game;

public sealed class HapticSlider : SettingsSlider
{
    public override void InitializeTexts() => SliderHeaderText.Text = TextTable.Get(LanguageConstants.HAPTIC_CAPS);

    public override void GetState() => _currentState = VibrationState.GetVibrationState();

    public override void SaveState() => VibrationState.SetVibrationState(_currentState);
}
