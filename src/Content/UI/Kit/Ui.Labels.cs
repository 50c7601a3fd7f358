namespace Bedside.Content;

public static partial class Ui
{
    /// <summary>Heavy white lettering with an outline and a drop shadow, which reads over anything.</summary>
    public static SceneObject Title(string text, float size, float width = 660, Color? outline = null) =>
        Lettering(text, size, width, Color.White, new()
        {
            Weight = 0.055f,
            Outline = size < 30 ? 0.11f : 0.09f,
            Shadow = 0.075f,
            OutlineColor = outline ?? Palette.Ink,
        });

    /// <summary>Plain lettering for light panels, cards and bubbles.</summary>
    public static SceneObject Text(string text, float size, float width = 660, Color? color = null) =>
        Lettering(text, size, width, color ?? Palette.Ink, new() { Weight = 0.018f });

    private static SceneObject Lettering(string text, float size, float width, Color color, TextStyle style) =>
        Area("Label", width, size * 1.4f)
            .With(new Label { Text = text, FontSize = size, Color = color, Style = style, Icons = Icons.Inline })
            .With(new TextLocalizationEntity());
}
