/*
 * Parses SVG text into lists of shapes. Parse takes the size from the root and calls Read once for
 * each kind of shape; Read builds the geometry with the given function, then ReadShapeData adds
 * paint and id. Missing required attributes and malformed geometry numbers throw, whereas an
 * unreadable colour name only logs a warning. Of the transforms, only a rectangle's own rotate
 * angle is read.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml.Linq;
using Bedside.Game.SvgParsing.Data;
using Shape = Bedside.Game.SvgParsing.Data.Shape;

namespace Bedside.Game.SvgParsing;

/// <summary>Reads the outlines of a simple SVG drawing. It is strict: whatever is missing or malformed is an error.</summary>
public static partial class SvgParser
{
    public static SvgData Parse(string svg, float pointsPerUnit)
    {
        var root = XDocument.Parse(svg).Root!;
        return new SvgData
        {
            Width = Extent(Required(root, "width")),
            Height = Extent(Required(root, "height")),
            Paths = Read(root, "path", element => GeneratePath(Required(element, "d"), pointsPerUnit)),
            Rects = Read(root, "rect", ReadRect),
            Circles = Read(root, "circle", element => new Circle { Position = Centre(element), Radius = Number(element, "r") }),
            Ellipses = Read(root, "ellipse", element => new Ellipse
            {
                Position = Centre(element),
                RadiusX = Number(element, "rx"),
                RadiusY = Number(element, "ry"),
            }),
        };
    }

    public static void ReadShapeData(Shape shape, XElement element)
    {
        // A style attribute replaces the separate paint attributes entirely: a fill attribute
        // beside it is ignored, and a property absent from the style counts as empty.
        var (fill, stroke, width) = element.Attribute("style") is { } style ? StylePaint(style.Value) : AttributePaint(element);
        shape.HasFill = TryParseColor(fill, out shape.FillColor);
        // An empty or unreadable width leaves StrokeWidth at 0 and HasStroke false. The stroke's
        // colour plays no part in HasStroke here.
        shape.HasStroke = float.TryParse(width, CultureInfo.InvariantCulture, out shape.StrokeWidth) && shape.StrokeWidth > 0;
        TryParseColor(stroke, out shape.StrokeColor);
        shape.Id = Optional(element, "id", "");
        // This must follow the fill's parsing, which sets FillColor even on failure; an unpainted
        // fill gives "00000000".
        shape.HTMLFillColor = ToHtml(shape.FillColor);
    }

    /// <summary>
    /// The invariant culture keeps the point as decimal separator whatever the system's language.
    /// SvgCommand uses this method too.
    /// </summary>
    internal static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    private static List<T> Read<T>(XElement root, string tag, Func<XElement, T> read) where T : Shape
    {
        var shapes = new List<T>();
        // Matching on the local name ignores the SVG namespace, and Descendants also finds shapes
        // nested in groups.
        foreach (var element in root.Descendants().Where(element => element.Name.LocalName == tag))
        {
            shapes.Add(read(element));
            ReadShapeData(shapes[^1], element);
        }

        return shapes;
    }

    private static Data.Rect ReadRect(XElement element)
    {
        // Only the angle is taken: "rotate(-45 10 10)" gives -45, and the centre is left out.
        var rotation = Rotation().Match(Optional(element, "transform", ""));
        return new Data.Rect
        {
            Position = new Vector2(Number(Optional(element, "x", "0")), Number(Optional(element, "y", "0"))),
            Size = new Vector2(Number(element, "width"), Number(element, "height")),
            Rotation = rotation.Success ? Number(rotation.Value) : 0,
        };
    }

    /// <summary>
    /// Each lookbehind includes the colon, so "stroke:" does not match inside "stroke-width:". The
    /// width stops at p, x or a semicolon, so "2px" gives "2".
    /// </summary>
    private static (string Fill, string Stroke, string Width) StylePaint(string style) => (
        Regex.Match(style, "(?<=fill:)[^;]*").Value,
        Regex.Match(style, "(?<=stroke:)[^;]*").Value,
        Regex.Match(style, "(?<=stroke-width:)[^px;]*").Value);

    private static (string Fill, string Stroke, string Width) AttributePaint(XElement element)
    {
        var stroke = Optional(element, "stroke", "");
        // With no width given, a painted stroke gets 1 and an unpainted one 0, which makes
        // HasStroke false.
        return (Optional(element, "fill", ""), stroke, Optional(element, "stroke-width", IsUnpainted(stroke) ? "0" : "1"));
    }

    /// <summary>
    /// A percentage counts as 100 units whatever its number.
    /// </summary>
    private static float Extent(string text) => text.Contains('%') ? 100 : Number(text);

    private static Vector2 Centre(XElement element) => new(Number(element, "cx"), Number(element, "cy"));

    private static float Number(XElement element, string name) => Number(Required(element, name));

    private static string Optional(XElement element, string name, string fallback) => element.Attribute(name)?.Value ?? fallback;

    private static string Required(XElement element, string name) =>
        element.Attribute(name)?.Value ?? throw new FormatException($"<{element.Name.LocalName}> lacks \"{name}\".");

    [GeneratedRegex(@"(?<=rotate\()[-+]?[0-9]*\.?[0-9]+")]
    private static partial Regex Rotation();
}
