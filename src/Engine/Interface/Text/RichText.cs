/*
 * Turns a marked-up string into one piece per letter or icon, each with the size in force where it
 * stands. Parse adds the letters before a tag first, since the tag may change the size that they
 * are added with. The text after the last tag follows at the end.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Bedside.Engine;

/// <summary>Reads the tags &lt;size=N&gt;, &lt;/size&gt; and &lt;sprite=N&gt;. Anything else in angle brackets is ordinary text.</summary>
internal static partial class RichText
{
    private static readonly Rune IconMark = new('\uFFFC');

    public static TextPiece[] Parse(string text, float size, IReadOnlyDictionary<int, Sprite>? icons)
    {
        List<TextPiece> pieces = [];
        float current = size;
        int read = 0;
        foreach (Match tag in Tag().Matches(text))
        {
            AddLetters(tag.Index);
            read = tag.Index + tag.Length;
            if (!tag.Groups["sprite"].Success)
            {
                // Sizes do not nest: a closing tag goes back to the size passed in, not to the one
                // before.
                current = tag.Groups["size"].Success ? Number(tag.Groups["size"]) : size;
            }
            else if (icons?.GetValueOrDefault(Number(tag.Groups["sprite"])) is { } icon)
            {
                // An icon number without a picture adds nothing, and its tag still vanishes from
                // the text.
                pieces.Add(new(IconMark, icon, current));
            }
        }

        AddLetters(text.Length);
        return [.. pieces];

        void AddLetters(int end) => pieces.AddRange(text[read..end].EnumerateRunes().Select(letter => new TextPiece(letter, null, current)));
    }

    private static int Number(Group digits) => int.Parse(digits.ValueSpan, CultureInfo.InvariantCulture);

    [GeneratedRegex("<size=(?<size>[0-9]{1,4})>|</size>|<sprite=(?<sprite>[0-9]{1,4})>")]
    private static partial Regex Tag();
}
