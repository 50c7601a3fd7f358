using Bedside.Platform;

namespace Bedside.Game;

/// <summary>
/// Gives the image beside it the picture drawn for the current language. An image serves on the screen and as a sign in
/// the world alike, so it is the one kind of picture this looks for.
/// </summary>
public sealed class VisualLocalizationEntity : Component
{
    public Sprite? englishSprite;
    public Sprite? germanSprite;
    public Sprite? spanishSprite;
    public Sprite? chineseSprite;
    public Sprite? japaneseSprite;
    public Sprite? koreanSprite;

    private Image? imageComponent;

    public void UpdateArtAsset(Language language)
    {
        var sprite = language switch
        {
            Language.Chinese => chineseSprite,
            Language.German => germanSprite,
            Language.Japanese => japaneseSprite,
            Language.Korean => koreanSprite,
            Language.Spanish => spanishSprite,
            _ => englishSprite,
        };
        imageComponent?.Sprite = sprite;
    }

    protected override void OnStart()
    {
        imageComponent = Owner.Get<Image>();

        // Before the language is chosen nobody answers; the picture then comes with the announcement.
        if (EventManager.OnGetCurrentLanguage is not null)
        {
            UpdateArtAsset(EventManager.DoFireGetCurrentLanguageEvent());
        }

        EventManager.OnLanguageChanged += OnLanguageChanged;
    }

    protected override void OnDestroy() => EventManager.OnLanguageChanged -= OnLanguageChanged;

    private void OnLanguageChanged(Language language, Font font) => UpdateArtAsset(language);
}
