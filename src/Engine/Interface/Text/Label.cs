namespace Bedside.Engine;

/// <summary>
/// Shows a text, shrunk where needed to fit its rectangle. It understands &lt;size=N&gt; and &lt;sprite=N&gt;.
/// Nothing is measured or painted until the label is drawn.
/// </summary>
public sealed class Label : Graphic
{
    private (string Text, Font Font, float Size, TextStyle Style, Rect Area, bool Wraps, TextAlignment Alignment) _laidOut;
    private (TextLayout? Layout, Color Color, float Density) _painted;
    private TextLayout? _layout;
    private Texture? _texture;
    private Rect _textureArea;

    public string Text { get; set; } = "";

    public Font Font { get; set; } = Font.Default;

    /// <summary>The size of the letters as long as they fit.</summary>
    public float FontSize { get; set; } = 32;

    public TextStyle Style { get; set; }

    public TextAlignment Alignment { get; set; }

    /// <summary>Breaks the text into lines before it shrinks it.</summary>
    public bool Wraps { get; set; }

    /// <summary>The pictures that &lt;sprite=N&gt; stands for.</summary>
    public IReadOnlyDictionary<int, Sprite>? Icons { get; set; }

    /// <summary>The size that the letters come out at.</summary>
    public float FittedFontSize => FontSize * Layout.Scale;

    public int LineCount => Layout.LineCount;

    /// <summary>The box round the text in the object's own space.</summary>
    public Rect TextBox => Layout.Box;

    private TextLayout Layout
    {
        get
        {
            var wanted = (Text, Font, FontSize, Style, this.Rect.Local, Wraps, Alignment);
            if (_layout is null || wanted != _laidOut)
            {
                _layout = new(RichText.Parse(Text, FontSize, Icons), Font, Style, this.Rect.Local, Wraps, Alignment);
                _laidOut = wanted;
            }

            return _layout;
        }
    }

    private protected override void Describe(DrawList list, float density)
    {
        if (Layout.Pieces.Length == 0)
        {
            return;
        }

        // The colour is painted in, since a tint would also stain the outline and the icons.
        var wanted = (Layout, Color.WithAlpha(1), density);
        if (wanted != _painted)
        {
            _painted = wanted;
            Repaint(density);
        }

        AddQuad(list, _textureArea, _texture, Color.White.WithAlpha(Color.A));
    }

    private void Repaint(float density)
    {
        (var fresh, _textureArea) = new TextPainter(Layout, Font, Style, Color).Paint(density);
        if (_texture is null || (_texture.Width, _texture.Height) != (fresh.Width, fresh.Height))
        {
            _texture = fresh;
            return;
        }

        fresh.Pixels.CopyTo(_texture.Pixels, 0);
        _texture.Changed();
    }
}
