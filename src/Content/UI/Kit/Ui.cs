namespace Bedside.Content;

/// <summary>The pieces that every screen is made of. Each is a dormant object, centred on its position.</summary>
public static partial class Ui
{
    /// <summary>A canvas over the screen. A higher order lies in front.</summary>
    public static SceneObject Overlay(string name, int order, params IEnumerable<SceneObject> children) =>
        Canvas.ForScreen(name, order).Owner.Holding(children);

    /// <summary>A canvas in the world, read from -z, in which 100 local units are one unit of its parent.</summary>
    public static SceneObject InWorld(string name, params IEnumerable<SceneObject> children) =>
        Area(name, 100, 100, children).With(new Canvas()).Scaled(0.01f);

    /// <summary>An invisible rectangle as large as the screen, such as the root of a view.</summary>
    public static SceneObject Page(string name, params IEnumerable<SceneObject> children) =>
        Area(name, Screen.Width, Screen.Height, children);

    public static SceneObject Area(string name, float width, float height, params IEnumerable<SceneObject> children) =>
        new SceneObject(name).With(new UiRect { Size = new(width, height) }).Holding(children);

    public static SceneObject Row(string name, float spacing, params IEnumerable<SceneObject> children) =>
        Area(name, 0, 50, children).With(new Row { Spacing = spacing });

    /// <summary>A sprite stretched to a size, or sliced if it has a border.</summary>
    public static SceneObject Picture(Sprite? sprite, float width, float height) =>
        Area(sprite?.Name ?? "Picture", width, height).With(new Image { Sprite = sprite });

    /// <summary>A sprite fitted into a square.</summary>
    public static SceneObject Icon(Sprite? sprite, float size) =>
        Area(sprite?.Name ?? "Icon", size, size).With(new Image { Sprite = sprite, KeepsAspect = true });

    public static SceneObject Plate(float width, float height, Color color, int radius = 20) =>
        Picture(Skins.Rounded(radius), width, height).Tinted(color);

    /// <summary>A plate with round ends; by default the dark, see-through ground of counters.</summary>
    public static SceneObject Pill(float width, float height, Color? color = null) =>
        Plate(width, height, color ?? Palette.Ink.WithAlpha(0.72f), (int)(height / 2) - 1);

    public static SceneObject Circle(float size, Color color) => Icon(Skins.Circle, size).Tinted(color);

    /// <summary>Darkens the whole screen and keeps the pointer from what lies behind.</summary>
    public static SceneObject Dim(float alpha = 0.65f) =>
        Picture(null, Screen.Width, Screen.Height).Named("Dim").Tinted(Palette.Ink.WithAlpha(alpha)).Blocking();

    public static SceneObject Card(float width, float height, Color? color = null) =>
        Picture(Skins.Card(color ?? Palette.White), width, height).Blocking();

    /// <summary>A cream board in a coloured frame, which takes about 30 units on each side.</summary>
    public static SceneObject Panel(float width, float height, Color? rim = null) =>
        Picture(Skins.Panel(rim ?? Palette.Blue, Palette.Cream), width, height).Blocking();

    /// <summary>A panel with a ribbon across its top edge. Its first label is the title.</summary>
    public static SceneObject Dialog(string title, int width, float height, Color? ribbon = null) =>
        Panel(width, height).Holding(Ribbon(title, ribbon ?? Palette.Orange, Math.Min(width - 60, 560)).At(0, height / 2 - 14));

    public static SceneObject Ribbon(string title, Color color, int width = 620) =>
        Picture(Skins.Ribbon(color, width), width, 120).Holding(Title(title, 48, width - 140, color.Darker(0.72f)).At(0, 13));

    /// <summary>A speech bubble whose tail points down at a share of its width. The room for its contents is centred on (0, 14).</summary>
    public static SceneObject Bubble(int width, int height, float tail = 0.5f) => Picture(Skins.Bubble(width, height, tail), width, height);

    public static SceneObject Bubble(string text, int width, int height, float tail = 0.5f) =>
        Bubble(width, height, tail).Holding(Text(text, 32, width - 50).Wrapped(height - 52).At(0, 14));

    public static SceneObject ProgressBar(int width, int height, Color color, out Image fill) =>
        Pill(width, height, Palette.Ink).Named("Progress bar").Holding(
            Pill(width - 8, height - 8, Palette.Slate.Darker(0.25f)),
            Picture(Skins.BarFill(color, width - 10, height - 10), width - 10, height - 10).Ref(out fill));

    /// <summary>The cash counter, 220 by 64, with its note hanging over the left end.</summary>
    public static SceneObject CashBar(out Label amount, out SceneObject note) => Pill(200, 60).Named("Cash bar").Holding(
        Icon(Icons.Cash, 84).At(-88, 2).As(out note),
        Title("0", 34, 128).At(20, 1).Ref(out amount));

    public static SceneObject Rays(float size, Color? color = null) => Icon(Skins.Rays, size).Tinted(color ?? Palette.Yellow.Lighter(0.6f));

    public static SceneObject Glow(float size, Color? color = null) => Icon(Skins.Glow, size).Tinted(color ?? Palette.Yellow.Lighter(0.6f));
}
