/*
 * Turns paint text into a Color and back into hexadecimal digits. TryParseColor sets aside empty
 * or "none" paint, then picks ParseRgb or ParseHtml by whether the text contains "rgb". The colour
 * is set even when the result is false: transparent for no paint, opaque black for text that
 * ParseHtml cannot read. ParseRgb throws on malformed numbers instead of returning null.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Bedside.Game.SvgParsing;

// Colours, as rgb(...), rgba(...), hexadecimal digits or names.
public static partial class SvgParser
{
    public static bool TryParseColor(string colorString, out Color color)
    {
        if (IsUnpainted(colorString))
        {
            color = FromBytes(0, 0, 0, 0);
            return false;
        }

        var parsed = colorString.Contains("rgb") ? ParseRgb(colorString) : ParseHtml(colorString);
        if (parsed is null)
        {
            Log.Warn($"Color string: '{colorString}' could not be parsed. Returning black.");
        }

        color = parsed ?? FromBytes(0, 0, 0, 255);
        return parsed is not null;
    }

    private static bool IsUnpainted(string paint) => paint == "" || paint.Contains("none");

    private static Color ParseRgb(string text)
    {
        var parts = Regex.Match(text, @"(?<=^rgba?\()[^)]*").Value.Split(',');
        // Alpha is a fraction while the other channels are bytes: 0.5 becomes 127.5, which rounds
        // to 128.
        var alpha = text.Contains("rgba") ? (int)MathF.Round(Number(parts[3]) * 255) : 255;
        return FromBytes(Channel(0), Channel(1), Channel(2), alpha);

        byte Channel(int index) => byte.Parse(parts[index], CultureInfo.InvariantCulture);
    }

    private static Color? ParseHtml(string text)
    {
        if (!HexColor().IsMatch(text))
        {
            // FromName does not throw on an unknown name; it returns a colour whose IsKnownColor
            // is false, which becomes null here.
            var named = System.Drawing.Color.FromName(text);
            return named.IsKnownColor ? FromBytes(named.R, named.G, named.B, named.A) : null;
        }

        // Up to five characters, the hash included, is the short form with each digit doubled:
        // "#f80" becomes "ff8800", and the padding below adds "FF" for full opacity.
        var digits = text.Length > 5 ? text[1..] : string.Concat(text[1..].Select(digit => new string(digit, 2)));
        var bytes = Convert.FromHexString(digits.PadRight(8, 'F'));
        return FromBytes(bytes[0], bytes[1], bytes[2], bytes[3]);
    }

    private static Color FromBytes(int red, int green, int blue, int alpha) => new(red / 255f, green / 255f, blue / 255f, alpha / 255f);

    private static string ToHtml(Color color) =>
        Convert.ToHexString([.. new[] { color.R, color.G, color.B, color.A }.Select(channel => (byte)MathF.Round(channel * 255))]);

    [GeneratedRegex("^#([0-9a-fA-F]{3,4}|[0-9a-fA-F]{6}|[0-9a-fA-F]{8})$")]
    private static partial Regex HexColor();
}
