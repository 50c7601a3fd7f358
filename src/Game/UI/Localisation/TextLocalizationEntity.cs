/*
 * Covers both start orders: OnStart takes the font at once if one is already offered, and the
 * event brings it otherwise.
 */
using Bedside.Platform;

namespace Bedside.Game;

/// <summary>Gives the label beside it the font of the current language.</summary>
public sealed class TextLocalizationEntity : Component
{
    public void UpdateFontAsset(Font font) => Owner.Require<Label>().Font = font;

    protected override void OnStart()
    {
        if (EventManager.DoFireGetCurrentFontAssetEvent() is { } font)
        {
            UpdateFontAsset(font);
        }

        EventManager.OnLanguageChanged += OnLanguageChanged;
    }

    /// <summary>
    /// The event outlives this component and would otherwise keep calling it after its removal.
    /// </summary>
    protected override void OnDestroy() => EventManager.OnLanguageChanged -= OnLanguageChanged;

    private void OnLanguageChanged(Language language, Font font) => UpdateFontAsset(font);
}
