/*
 * Lays pieces out inside a rectangle, all of it in the constructor. Advances are measured once at
 * full size; then BreakLines and the check of Size repeat at smaller and smaller scales until the
 * lines fit or the scale reaches its floor. Place then writes the final sizes and positions into
 * the pieces, which TextPainter reads. The caller's array is kept and changed, so each layout
 * needs a fresh one.
 */
using System.Text;

namespace Bedside.Engine;

/// <summary>Sets a text into a rectangle: broken into lines, shrunk until it fits, and centred on the height of its capitals.</summary>
internal sealed class TextLayout
{
    public const float CapHeight = 0.73f;

    private const float LineHeight = 1.18f;
    private const float ShrinkStep = 0.96f;
    private const float SmallestScale = 0.15f;
    private const string NeverStartsLine = "。、，：！？…ーっゃゅょッャュョィェ";

    private readonly List<Range> _lines = [];
    private readonly float[] _advances;

    public TextLayout(TextPiece[] pieces, Font font, TextStyle style, Rect area, bool wraps, TextAlignment alignment)
    {
        Pieces = pieces;
        _advances = [.. pieces.Select((piece, i) => piece.Size * (Advance(piece, font, style) + Kerning(i)))];
        do
        {
            // The first pass runs at scale 1. A text that does not fit at any step stops after 47
            // of them at about 0.147, just under the floor, and is left to overflow.
            Scale *= _lines.Count == 0 ? 1 : ShrinkStep;
            // Lines are measured unshrunk, so the area is widened instead: 100 units at scale 0.5
            // hold 200.
            BreakLines(wraps ? area.Size.X / Scale : float.MaxValue);
        }
        while (Scale > SmallestScale && (Size.X > area.Size.X || Size.Y > area.Size.Y));

        Place(area, alignment);
    }

    public TextPiece[] Pieces { get; }

    /// <summary>How far the text had to shrink; 1 if it fits as it is.</summary>
    public float Scale { get; } = 1;

    public int LineCount => _lines.Count;

    /// <summary>The box round the lines, without what ascenders and outlines add.</summary>
    public Rect Box { get; private set; }

    /// <summary>
    /// The first line counts 0.9 of its size and later ones 1.18, so a single line of size 32 is
    /// 28.8 high.
    /// </summary>
    private Vector2 Size => Scale * new Vector2(_lines.Max(WidthOf), _lines.Sum(SizeOf) * LineHeight - SizeOf(_lines[0]) * (LineHeight - 0.9f));

    /// <summary>
    /// A square icon takes 1.35 letter sizes, of which 0.1 is room that TextPainter splits between
    /// its two sides.
    /// </summary>
    private static float Advance(TextPiece piece, Font font, TextStyle style) => piece switch
    {
        { Icon: { } icon } => TextPiece.IconHeight * icon.Size.X / icon.Size.Y + 0.1f,
        { Letter.Value: '\n' } => 0,
        _ => font.GlyphOf(piece.Letter).Advance + style.Weight * 0.75f,
    };

    private static bool IsIdeographic(Rune letter) => letter.Value is (>= 0x2E80 and <= 0x9FFF) or (>= 0xFF00 and <= 0xFFEF);

    /// <summary>Closes the gaps that slanting and overhanging capitals leave, which heavy outlined lettering shows up.</summary>
    private float Kerning(int i) => i + 1 >= Pieces.Length ? 0 : (Pieces[i].Letter.Value, Pieces[i + 1].Letter.Value) switch
    {
        ('A' or 'L', 'T' or 'V' or 'W' or 'Y') or ('F' or 'P' or 'T' or 'V' or 'W' or 'Y', 'A') => -0.09f,
        ('T' or 'V' or 'W' or 'Y', 'a' or 'e' or 'o' or 'r' or 'u') => -0.06f,
        _ => 0,
    };

    private bool MayBreakBefore(int i) =>
        !Pieces[i].IsSpace
        && !NeverStartsLine.Contains((char)Pieces[i].Letter.Value)
        && (Pieces[i - 1].IsSpace || IsIdeographic(Pieces[i - 1].Letter) || IsIdeographic(Pieces[i].Letter));

    private void BreakLines(float width)
    {
        _lines.Clear();
        int start = 0;
        int lastBreak = 0;
        for (int i = 0; i < Pieces.Length; i++)
        {
            lastBreak = i > start && MayBreakBefore(i) ? i : lastBreak;
            bool forced = Pieces[i].Letter.Value == '\n';
            // A stretch without a break stays whole even if it is too wide, which makes the
            // constructor shrink the text. With advances of 10 and a width of 35, "ab cd" breaks
            // before the c, as four pieces take 40.
            if (forced || (lastBreak > start && WidthOf(start..(i + 1)) > width))
            {
                int end = forced ? i + 1 : lastBreak;
                _lines.Add(start..end);
                start = end;
            }
        }

        // Runs even for an empty text, so that Size has a first line to read.
        _lines.Add(start..Pieces.Length);
    }

    private float WidthOf(Range line)
    {
        int end = line.End.Value;
        // Trailing spaces and the newline take no width, so they neither force a break nor push a
        // line off centre.
        while (end > line.Start.Value && Pieces[end - 1].IsSpace)
        {
            end--;
        }

        return _advances[line.Start..end].Sum();
    }

    private float SizeOf(Range line) => Pieces[line].Select(piece => piece.Size).DefaultIfEmpty().Max();

    private void Place(Rect area, TextAlignment alignment)
    {
        float share = alignment switch { TextAlignment.Left => 0, TextAlignment.Right => 1, _ => 0.5f };
        float top = area.Center.Y + Scale * _lines.Sum(SizeOf) * LineHeight / 2;
        var corner = area.Min + (area.Size - Size) * new Vector2(share, 0.5f);
        Box = new(corner, corner + Size);
        foreach (var line in _lines)
        {
            float height = Scale * SizeOf(line) * LineHeight;
            float x = area.Min.X + (area.Size.X - Scale * WidthOf(line)) * share;
            float letterSize = Pieces[line].Where(piece => piece.Icon is null).Select(piece => piece.Size).DefaultIfEmpty().Max();
            for (int i = line.Start.Value; i < line.End.Value; i++)
            {
                // Letters share a base line; an icon is centred on the line, whatever its size.
                float drop = Scale * (Pieces[i].Icon is null ? letterSize : Pieces[i].Size) * CapHeight / 2;
                // Sizes are overwritten with scaled ones here, so Box and the line's height must
                // be worked out before, and Place may run only once.
                Pieces[i] = Pieces[i] with { Size = Pieces[i].Size * Scale, Position = new(x, top - height / 2 - drop) };
                x += _advances[i] * Scale;
            }

            top -= height;
        }
    }
}
