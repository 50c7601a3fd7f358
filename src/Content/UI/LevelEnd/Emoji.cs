/*
 * Builds the two result faces as SVG markup and hands it to Skins.Draw with a name and a 128 by
 * 128 size. Both start from the disc that Face returns and add their own eyes and mouth after it,
 * because SVG paints later shapes over earlier ones.
 */
namespace Bedside.Content;

/// <summary>The faces that cheer a result on: a beaming one with stars for eyes, and a sobbing one.</summary>
public static class Emoji
{
    private const string Ink = "#2B2F4A";

    public static Sprite Delighted => Skins.Draw("Delighted", 128, 128, $"""
        {Face()}
        <path d="M40 38l5 10l11 2l-8 7l2 11l-10-5l-10 5l2-11l-8-7l11-2zM88 38l5 10l11 2l-8 7l2 11l-10-5l-10 5l2-11l-8-7l11-2z" fill="#F2705E" stroke="{Ink}" stroke-width="3" stroke-linejoin="round"/>
        <path d="M34 76q30 40 60 0z" fill="#8A2E3B" stroke="{Ink}" stroke-width="5" stroke-linejoin="round"/>
        <path d="M48 92q16 10 32 0q-16-6-32 0z" fill="#FF8FA3"/>
        """);

    public static Sprite Sobbing => Skins.Draw("Sobbing", 128, 128, $"""
        {Face()}
        <path d="M38 56q10-8 20 0M70 56q10-8 20 0" fill="none" stroke="{Ink}" stroke-width="5" stroke-linecap="round"/>
        <path d="M48 96q16-14 32 0" fill="none" stroke="{Ink}" stroke-width="5" stroke-linecap="round"/>
        <path d="M40 62q-8 18 0 30q8-12 0-30zM88 62q-8 18 0 30q8-12 0-30z" fill="#7CC8F5" stroke="{Ink}" stroke-width="3"/>
        """);

    /// <summary>
    /// The gradient is named "face" because the second circle fills itself through url(#face);
    /// rename both together. The result is a bare fragment, so it has to stay inside a larger
    /// drawing.
    /// </summary>
    private static string Face() => $"""
        {Skins.Gradient("face", Color.Hex(0xFFE27A), Color.Hex(0xFFB938))}
        <circle cx="64" cy="67" r="58" fill="{Ink}" opacity=".25"/>
        <circle cx="64" cy="64" r="58" fill="url(#face)" stroke="{Ink}" stroke-width="5"/>
        <ellipse cx="46" cy="30" rx="18" ry="9" fill="#fff" opacity=".45"/>
        """;
}
