/*
 * Turns one piece of path data into its letter and numbers; the piece must not be empty, because
 * its first character is taken as the letter.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Bedside.Game.SvgParsing.Data;

/// <summary>One letter of a path's data, with its numbers.</summary>
public sealed partial record SvgCommand(char Command, float[] Arguments)
{
    public static SvgCommand Parse(string svgPath) =>
        new(svgPath[0], [.. Separators().Split(svgPath[1..]).Where(piece => piece != "").Select(SvgParser.Number)]);

    public override string ToString() =>
        $"Command: {Command}, Arguments: {string.Join(", ", Arguments.Select(a => a.ToString(CultureInfo.InvariantCulture)))}";

    /// <summary>
    /// The lookahead splits before a minus sign without consuming it, so "10-5" gives 10 and -5.
    /// </summary>
    [GeneratedRegex(@"[\s,]|(?=-)")]
    private static partial Regex Separators();
}
