namespace Bedside.Content;

/// <summary>
/// The six feelings as faces drawn in ink, each on its own colour: a big grin, a wobbling frown with a tear, knitted
/// brows, heart eyes, mismatched eyes under a question mark, and the goofy grin of the brown one. The same drawing is
/// the decal on a ball's top, the badge on the catcher and the little face in the patient's bubble.
/// </summary>
public static class EmotionFaces
{
    private const string Ink = "#272a4d";

    /// <summary>The place of each face among the bubble's inline pictures, as &lt;sprite=N&gt; names it.</summary>
    public const int InlineBase = 20;

    public static Color ColorOf(EmotionType type) => type switch
    {
        EmotionType.Confused => Palette.Purple,
        EmotionType.Angry => Palette.Red,
        EmotionType.Love => Palette.Pink,
        EmotionType.Happy => Palette.Yellow,
        EmotionType.Sad => Palette.Sky,
        _ => Palette.Brown,
    };

    /// <summary>The features alone, on nothing, for laying over a ball of the feeling's colour.</summary>
    public static Texture Decal(EmotionType type) => Texture.FromSvg(Svg(Features(type)), 256, 256);

    /// <summary>The face on a disc of its colour, with a rim.</summary>
    public static Texture Badge(EmotionType type) => Texture.FromSvg(Svg(Disc(type) + Features(type)), 256, 256);

    public static Sprite BadgeSprite(EmotionType type) => Sprite.FromSvg($"{type} face", Svg(Disc(type) + Features(type)));

    /// <summary>What the bubble's words show in place of the feeling's emoji.</summary>
    public static string Emoji(EmotionType type) => $"<size=54><sprite={InlineBase + (int)type}></size>";

    public static IReadOnlyDictionary<int, Sprite> Inline() =>
        Enum.GetValues<EmotionType>().ToDictionary(type => InlineBase + (int)type, BadgeSprite);

    private static string Svg(string body) => $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100">{body}</svg>""";

    private static string Disc(EmotionType type)
    {
        var color = ColorOf(type);
        return $"""<circle cx="50" cy="50" r="47" fill="{color.Darker(0.25f).ToHex()}"/><circle cx="50" cy="50" r="42" fill="{color.ToHex()}"/>"""
            + $"""<ellipse cx="38" cy="28" rx="14" ry="8" fill="#fff" fill-opacity=".35"/>""";
    }

    private static string Features(EmotionType type) => type switch
    {
        EmotionType.Happy => Cheeks("#ff80b5") + $"""
            <path d="M27 42 Q35 32 43 42 M57 42 Q65 32 73 42" fill="none" stroke="{Ink}" stroke-width="5" stroke-linecap="round"/>
            <path d="M28 54 Q50 86 72 54 Z" fill="{Ink}" stroke="{Ink}" stroke-width="4" stroke-linejoin="round"/>
            <path d="M38 68 Q50 62 62 68 Q50 80 38 68 Z" fill="#ff7d6b"/>
            """,
        EmotionType.Sad => $"""
            <path d="M26 36 L41 30 M59 30 L74 36" stroke="{Ink}" stroke-width="4.5" stroke-linecap="round"/>
            <circle cx="36" cy="44" r="5.5" fill="{Ink}"/><circle cx="64" cy="44" r="5.5" fill="{Ink}"/>
            <path d="M35 72 Q50 58 65 72" fill="none" stroke="{Ink}" stroke-width="5" stroke-linecap="round"/>
            <path d="M66 52 Q71 61 71 65 A5 5 0 0 1 61 65 Q61 61 66 52 Z" fill="#c9eeff" stroke="{Ink}" stroke-width="2.5"/>
            """,
        EmotionType.Angry => $"""
            <path d="M24 30 L43 40 M76 30 L57 40" stroke="{Ink}" stroke-width="6" stroke-linecap="round"/>
            <circle cx="37" cy="47" r="5.5" fill="{Ink}"/><circle cx="63" cy="47" r="5.5" fill="{Ink}"/>
            <rect x="32" y="60" width="36" height="15" rx="6" fill="#fff" stroke="{Ink}" stroke-width="4"/>
            <path d="M32 67.5 H68 M41 60 V75 M50 60 V75 M59 60 V75" stroke="{Ink}" stroke-width="2.5"/>
            """,
        EmotionType.Love => Cheeks("#f54b55") + $"""
            <path d="{Heart(36, 42)}" fill="#f54b55" stroke="{Ink}" stroke-width="2.5"/>
            <path d="{Heart(64, 42)}" fill="#f54b55" stroke="{Ink}" stroke-width="2.5"/>
            <path d="M36 62 Q50 78 64 62" fill="none" stroke="{Ink}" stroke-width="5" stroke-linecap="round"/>
            """,
        EmotionType.Confused => $"""
            <path d="M26 32 Q34 26 42 30 M60 36 L73 36" stroke="{Ink}" stroke-width="4.5" stroke-linecap="round" fill="none"/>
            <circle cx="35" cy="44" r="9" fill="#fff" stroke="{Ink}" stroke-width="3"/><circle cx="37" cy="45" r="4" fill="{Ink}"/>
            <circle cx="66" cy="45" r="4.5" fill="{Ink}"/>
            <path d="M33 69 Q39 63 45 69 T57 69 T69 67" fill="none" stroke="{Ink}" stroke-width="4.5" stroke-linecap="round"/>
            <text x="78" y="30" font-family="sans-serif" font-weight="bold" font-size="22" fill="#fff" stroke="{Ink}" stroke-width="2">?</text>
            """,
        _ => $"""
            <path d="M30 20 Q50 10 70 20" fill="none" stroke="#fff3dc" stroke-opacity=".6" stroke-width="5" stroke-linecap="round"/>
            <ellipse cx="37" cy="42" rx="9" ry="10" fill="#fff" stroke="{Ink}" stroke-width="3"/><circle cx="39" cy="44" r="4.5" fill="{Ink}"/>
            <ellipse cx="63" cy="42" rx="9" ry="10" fill="#fff" stroke="{Ink}" stroke-width="3"/><circle cx="61" cy="44" r="4.5" fill="{Ink}"/>
            <path d="M30 58 Q50 80 70 58 Z" fill="#fff" stroke="{Ink}" stroke-width="4" stroke-linejoin="round"/>
            <path d="M38 62 V68 M50 63 V71 M62 62 V68" stroke="{Ink}" stroke-width="2"/>
            """,
    };

    private static string Cheeks(string color) =>
        $"""<ellipse cx="24" cy="56" rx="8" ry="5" fill="{color}" fill-opacity=".45"/><ellipse cx="76" cy="56" rx="8" ry="5" fill="{color}" fill-opacity=".45"/>""";

    private static string Heart(float x, float y) => FormattableString.Invariant(
        $"M{x} {y + 9} C{x - 16} {y - 1} {x - 9} {y - 13} {x} {y - 5} C{x + 9} {y - 13} {x + 16} {y - 1} {x} {y + 9} Z");
}
