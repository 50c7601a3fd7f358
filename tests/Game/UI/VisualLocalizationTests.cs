/*
 * Builds a scene holding one picture, announces a language on the event bus and checks which of
 * two sprites the picture then shows.
 */
using Bedside.Content;
using Bedside.Game;
using Bedside.Platform;

namespace Bedside.Tests;

public sealed class VisualLocalizationTests
{
    [Theory]
    [InlineData(Language.Japanese, "ja")]
    [InlineData(Language.Other, "en")]
    public void A_picture_follows_the_language_and_falls_back_to_english(Language language, string expected)
    {
        using var world = new GameWorld();
        var sprites = new Dictionary<string, Sprite>
        {
            ["en"] = Sprite.FromSvg("en", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"/>"""),
            ["ja"] = Sprite.FromSvg("ja", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 8 8"/>"""),
        };
        var image = new Image();
        Scenes.Register("Signs", () => [new SceneObject("Sign").With(new UiRect()).With(image)
            .With(new VisualLocalizationEntity { englishSprite = sprites["en"], japaneseSprite = sprites["ja"] })]);
        Scenes.LoadAdditive("Signs");
        // The load needs steps to finish, and the entity must be in the scene before the event is
        // fired to hear it.
        world.Steps(3);
        EventManager.DoFireLanguageChangedEvent(language, Font.Default);
        // Both sprites are drawn from the same markup, so only comparing references tells them
        // apart.
        Assert.Same(sprites[expected], image.Sprite);
    }
}
