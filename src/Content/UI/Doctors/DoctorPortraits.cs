/*
 * Draws a doctor's bust as SVG text, 160 by 180, which Skins.Draw turns into a sprite. Portrait
 * stacks its layers from back to front, since SVG paints later shapes over earlier ones: coat,
 * back hair, neck, head and ears, front hair, eyes and cheeks, mouth or beard, glasses. The
 * helpers return fragments in the same coordinates, fitted to a head centred on (80, 74), so
 * moving the head means moving them too.
 */
namespace Bedside.Content;

/// <summary>The nine doctors, each drawn as a friendly bust in a white coat.</summary>
public static class DoctorPortraits
{
    /// <summary>
    /// Each style is split between Back and Front. A value that neither switch names gets nothing
    /// behind the head and the common fringe in front.
    /// </summary>
    public enum Hair
    {
        Bun,
        Short,
        Long,
        Curly,
        /// <summary>
        /// Still needs a hair colour, for the strips at the temples and for a beard.
        /// </summary>
        Bald,
        Ponytail,
    }

    /// <summary>How one doctor looks: skin, hair and its colour, the scrubs under the coat, and glasses.</summary>
    public readonly record struct Look(Color Skin, Hair Hair, Color HairColor, Color Scrubs, bool Glasses = false, bool Beard = false);

    private const string Ink = "#2B2F4A";

    /// <summary>
    /// Skins.Draw caches by the finished SVG, so doctors with equal looks share one sprite, made
    /// with the name that came first.
    /// </summary>
    public static Sprite Portrait(string name, Look look) => Skins.Draw("Doctor " + name, 160, 180, $"""
        {Coat(look.Scrubs)}
        {Back(look)}
        <rect x="68" y="104" width="24" height="22" rx="8" fill="{look.Skin.Darker(0.12f).ToHex()}"/>
        <ellipse cx="80" cy="74" rx="40" ry="42" fill="{look.Skin.ToHex()}" stroke="{Ink}" stroke-width="4"/>
        <ellipse cx="40" cy="78" rx="7" ry="10" fill="{look.Skin.ToHex()}" stroke="{Ink}" stroke-width="4"/>
        <ellipse cx="120" cy="78" rx="7" ry="10" fill="{look.Skin.ToHex()}" stroke="{Ink}" stroke-width="4"/>
        {Front(look)}
        <ellipse cx="65" cy="80" rx="5.5" ry="7" fill="{Ink}"/><ellipse cx="95" cy="80" rx="5.5" ry="7" fill="{Ink}"/>
        <circle cx="67" cy="77" r="2" fill="#fff"/><circle cx="97" cy="77" r="2" fill="#fff"/>
        <ellipse cx="56" cy="94" rx="8" ry="5" fill="#FF8A8A" opacity=".45"/><ellipse cx="104" cy="94" rx="8" ry="5" fill="#FF8A8A" opacity=".45"/>
        {(look.Beard ? Beard(look.HairColor) : Smile())}
        {(look.Glasses ? Glasses() : "")}
        """);

    private static string Coat(Color scrubs) => $"""
        <path d="M18 180c2-34 20-52 62-54c42 2 60 20 62 54z" fill="#fff" stroke="{Ink}" stroke-width="4"/>
        <path d="M64 128l16 26l16-26z" fill="{scrubs.ToHex()}" stroke="{Ink}" stroke-width="3" stroke-linejoin="round"/>
        <path d="M62 126l18 30l-24-8zM98 126l-18 30l24-8z" fill="#E8ECF5" stroke="{Ink}" stroke-width="3" stroke-linejoin="round"/>
        <path d="M48 138q-6 22 10 30" fill="none" stroke="#4A5070" stroke-width="4" stroke-linecap="round"/>
        <circle cx="60" cy="168" r="6" fill="#C9CEDB" stroke="{Ink}" stroke-width="3"/>
        <rect x="104" y="150" width="18" height="12" rx="3" fill="{scrubs.ToHex()}"/>
        """;

    /// <summary>
    /// Painted before the head, which hides the inner part. The bun spans y 8 to 44, and the fringe
    /// and head cover it from about 28 down.
    /// </summary>
    private static string Back(Look look) => look.Hair switch
    {
        Hair.Long => $"""<path d="M38 70c0-40 84-40 84 0v50H38z" fill="{look.HairColor.ToHex()}" stroke="{Ink}" stroke-width="4"/>""",
        Hair.Bun => $"""<circle cx="80" cy="26" r="18" fill="{look.HairColor.ToHex()}" stroke="{Ink}" stroke-width="4"/>""",
        Hair.Ponytail => $"""<path d="M116 56q26 10 14 50q-10-18-20-30z" fill="{look.HairColor.ToHex()}" stroke="{Ink}" stroke-width="4"/>""",
        _ => "",
    };

    private static string Front(Look look)
    {
        string hair = look.HairColor.ToHex();
        // Bun, Long and Ponytail share the last arm, because what sets them apart is drawn by
        // Back.
        return look.Hair switch
        {
            Hair.Bald => $"""<path d="M42 70q2-12 8-16M118 70q-2-12-8-16" fill="none" stroke="{hair}" stroke-width="8" stroke-linecap="round"/>""",
            Hair.Curly => $"""
                <g fill="{hair}" stroke="{Ink}" stroke-width="4">
                <circle cx="48" cy="52" r="14"/><circle cx="64" cy="38" r="16"/><circle cx="84" cy="34" r="16"/><circle cx="102" cy="42" r="15"/><circle cx="114" cy="58" r="12"/>
                </g>
                """,
            Hair.Short => $"""<path d="M40 66c0-34 26-40 44-38c24 2 38 16 36 38c-14-8-22-20-24-22c-14 14-36 20-56 22z" fill="{hair}" stroke="{Ink}" stroke-width="4" stroke-linejoin="round"/>""",
            _ => $"""<path d="M40 72c-2-32 18-44 40-44s42 12 40 44c-10-4-28-16-34-26c-8 14-26 24-46 26z" fill="{hair}" stroke="{Ink}" stroke-width="4" stroke-linejoin="round"/>""",
        };
    }

    private static string Smile() => $"""<path d="M68 98q12 12 24 0" fill="none" stroke="{Ink}" stroke-width="4.5" stroke-linecap="round"/>""";

    /// <summary>
    /// Takes the place of Smile, so it brings its own mouth, painted after the beard that would
    /// otherwise cover it.
    /// </summary>
    private static string Beard(Color color) => $"""
        <path d="M44 86q4 32 36 32t36-32q-8 10-20 8q-6-6-16-6t-16 6q-12 2-20-8z" fill="{color.ToHex()}" stroke="{Ink}" stroke-width="4" stroke-linejoin="round"/>
        <path d="M70 100q10 6 20 0" fill="none" stroke="{Ink}" stroke-width="4" stroke-linecap="round"/>
        """;

    /// <summary>
    /// The rims are centred on the eyes at x 65 and 95 with radius 13, so the bridge runs from 78
    /// to 82. The lenses are translucent because they are painted over the eyes.
    /// </summary>
    private static string Glasses() => $"""
        <g fill="#DDF2FF" fill-opacity=".35" stroke="{Ink}" stroke-width="4"><circle cx="65" cy="80" r="13"/><circle cx="95" cy="80" r="13"/></g>
        <path d="M78 80h4" stroke="{Ink}" stroke-width="4"/>
        """;
}
