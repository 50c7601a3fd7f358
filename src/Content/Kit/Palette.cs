/*
 * Holds the colours that models and scenes hand to Paint, either directly, which gives matt paint,
 * or through a named finish. Paint caches those materials by finish and colour, so objects painted
 * alike from one entry share a material, and editing an entry also shifts the shades derived from
 * it.
 */
namespace Bedside.Content;

/// <summary>The game's colours. Shades of them come from <see cref="Color.Lighter"/> and <see cref="Color.Darker"/>.</summary>
public static class Palette
{
    /// <summary>
    /// Neutrals from light to dark. Apart from the warm Cream, blue is the strongest channel in
    /// each, so even Ink is a deep blue, not black.
    /// </summary>
    public static readonly Color White = Color.Hex(0xFBFBFF);
    public static readonly Color Cream = Color.Hex(0xFFF3DC);
    public static readonly Color Cloud = Color.Hex(0xE3EBF6);
    public static readonly Color Steel = Color.Hex(0xB4C2D8);
    public static readonly Color Slate = Color.Hex(0x6C7A9C);
    public static readonly Color Charcoal = Color.Hex(0x434A66);
    public static readonly Color Ink = Color.Hex(0x272A4D);

    /// <summary>
    /// Digits read as 0xRRGGBB: here red is 0xF5 (245), green 0x4B (75) and blue 0x55 (85).
    /// </summary>
    public static readonly Color Red = Color.Hex(0xF54B55);
    public static readonly Color Coral = Color.Hex(0xFF7D6B);
    public static readonly Color Orange = Color.Hex(0xFF9F38);
    public static readonly Color Yellow = Color.Hex(0xFFD43E);
    public static readonly Color Gold = Color.Hex(0xF7B82B);
    public static readonly Color Lime = Color.Hex(0xA4E04F);
    public static readonly Color Green = Color.Hex(0x4FCB5E);
    public static readonly Color Leaf = Color.Hex(0x2FA866);
    public static readonly Color Mint = Color.Hex(0xA9EED6);
    public static readonly Color Teal = Color.Hex(0x27C2B8);
    public static readonly Color Ice = Color.Hex(0xC9EEFF);
    public static readonly Color Sky = Color.Hex(0x68C6FA);
    public static readonly Color Blue = Color.Hex(0x3C8EF2);
    public static readonly Color Navy = Color.Hex(0x33499A);
    public static readonly Color Lilac = Color.Hex(0xC9B2FA);
    public static readonly Color Purple = Color.Hex(0x9463E6);
    public static readonly Color Pink = Color.Hex(0xFF80B5);
    public static readonly Color Blush = Color.Hex(0xFFC9DA);

    /// <summary>
    /// Earth tones from light to dark, with red above green above blue in each.
    /// </summary>
    public static readonly Color Sand = Color.Hex(0xF6DBA8);
    public static readonly Color Wood = Color.Hex(0xE0A868);
    public static readonly Color Brown = Color.Hex(0x96603F);
}
