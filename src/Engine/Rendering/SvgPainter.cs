using System.Globalization;
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Bedside.Engine;

/// <summary>Reads SVG pictures.</summary>
public static partial class SvgPainter
{
    /// <summary>Draws a picture stretched to the given size.</summary>
    public static void Paint(SKCanvas canvas, string svg, float width, float height)
    {
        using var document = new SKSvg();
        var picture = document.FromSvg(svg) ?? throw new FormatException("The picture is not valid SVG.");
        var fit = SKMatrix.CreateScale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        canvas.DrawPicture(picture, in fit);
    }

    /// <summary>The size of a picture's view box, read without parsing the rest.</summary>
    public static Vector2 SizeOf(string svg)
    {
        var box = ViewBox().Match(svg);
        return box.Success ? new(Number(box.Groups[1]), Number(box.Groups[2])) : throw new FormatException("The picture has no viewBox.");
    }

    private static float Number(Group group) => float.Parse(group.ValueSpan, CultureInfo.InvariantCulture);

    [GeneratedRegex("""viewBox=["'][-\d.]+ [-\d.]+ ([\d.]+) ([\d.]+)["']""")]
    private static partial Regex ViewBox();
}
