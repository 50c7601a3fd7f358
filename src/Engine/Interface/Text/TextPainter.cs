/*
 * Draws a finished TextLayout into a texture. The public Paint picks the pixel size and the area
 * it covers, then sets the canvas up in the label's units; the private one draws the layers.
 * MoveTo makes one unit equal the piece's size, so glyph outlines and style measures apply as they
 * are. The layout must hold at least one piece.
 */
using SkiaSharp;

namespace Bedside.Engine;

/// <summary>Paints a text that has been laid out: all shadows, then all outlines, then the letters and icons.</summary>
internal sealed class TextPainter(TextLayout layout, Font font, TextStyle style, Color color)
{
    private const int LargestSide = 2048;

    // Sizes go up in steps, so that a running counter mostly keeps its texture.
    private const int SizeStep = 16;

    /// <summary>The picture of the text, and the area of the label's space that it covers.</summary>
    public (Texture Texture, Rect Area) Paint(float density)
    {
        float margin = layout.Pieces.Max(piece => piece.Size) * (0.3f + style.Weight + style.Outline + style.Shadow);
        var size = layout.Box.Size + new Vector2(2 * margin);
        // A long text loses sharpness to stay within the limit: 4096 units at density 1 are
        // painted at 0.5.
        density = MathF.Min(density, LargestSide / MathF.Max(size.X, size.Y));
        // Rounding up only adds room: 200 by 60 pixels become 208 by 64. The area is then worked
        // back from the pixels, so that the picture is not stretched.
        var pixels = Vector2.Round(size * density / SizeStep, MidpointRounding.ToPositiveInfinity) * SizeStep;
        var half = pixels / density / 2;
        var area = new Rect(layout.Box.Center - half, layout.Box.Center + half);
        return (Texture.Painted((int)pixels.X, (int)pixels.Y, canvas =>
        {
            canvas.Scale(density);
            canvas.Translate(-area.Min.X, area.Max.Y);
            Paint(canvas);
        }), area);
    }

    private static void PaintIcon(SKCanvas canvas, Sprite icon)
    {
        // With the base line at 0 and y down, the icon spans -0.99 to 0.26, so its middle meets
        // that of the capitals at -0.365.
        canvas.Translate(0.05f, -(TextLayout.CapHeight + TextPiece.IconHeight) / 2);
        canvas.Scale(TextPiece.IconHeight / icon.Size.Y);
        icon.Paint(canvas);
    }

    private void Paint(SKCanvas canvas)
    {
        if (style.Shadow > 0)
        {
            PaintLetters(canvas, style.OutlineColor, style.Outline, style.Shadow);
        }

        if (style.Outline > 0)
        {
            PaintLetters(canvas, style.OutlineColor, style.Outline, 0);
        }

        PaintLetters(canvas, color, 0, 0);
        foreach (var piece in layout.Pieces.Where(piece => piece.Icon is not null))
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            MoveTo(canvas, piece);
            PaintIcon(canvas, piece.Icon!);
        }
    }

    private static void MoveTo(SKCanvas canvas, TextPiece piece)
    {
        canvas.Translate(piece.Position.X, -piece.Position.Y);
        canvas.Scale(piece.Size);
    }

    private void PaintLetters(SKCanvas canvas, Color32 ink, float spread, float drop)
    {
        using var fill = new SKPaint { Color = new(ink.R, ink.G, ink.B), IsAntialias = true };
        using var stroke = new SKPaint { Color = fill.Color, IsAntialias = true, IsStroke = true, StrokeJoin = SKStrokeJoin.Round };
        foreach (var piece in layout.Pieces.Where(piece => piece.Icon is null && !piece.IsSpace))
        {
            var glyph = font.GlyphOf(piece.Letter);
            using var restore = new SKAutoCanvasRestore(canvas);
            MoveTo(canvas, piece);
            canvas.Translate(style.Weight * 0.375f, drop);
            canvas.DrawPath(glyph.Outline, fill);
            // Half of a stroke falls inside the letter, hence twice the spread: weight 0.04 and
            // spread 0.1 give 0.24, or 0.212 for a borrowed glyph.
            stroke.StrokeWidth = style.Weight * (glyph.IsBorrowed ? 0.3f : 1) + 2 * spread;
            // Skia draws a stroke of width 0 as a hairline, so it is left out.
            if (stroke.StrokeWidth > 0)
            {
                canvas.DrawPath(glyph.Outline, stroke);
            }
        }
    }
}
