/*
 * Builds interface surfaces as SVG text and turns them into sprites through Draw, which keeps one
 * sprite for each distinct text. Rounded, Panel and Card pass a border, so that they can be sliced
 * to other sizes with their corners intact; Button, Ribbon, BarFill and Bubble are drawn for the
 * exact size asked for. Bodies reach Draw as FormattableString, so that their numbers get a
 * decimal point in every culture. A fragment that is already a string is past that step and must
 * format its own numbers, as Fading and Tip do.
 */
using System.Collections.Concurrent;

namespace Bedside.Content;

/// <summary>The surfaces of the interface, drawn to measure. The white ones are meant to be tinted.</summary>
public static class Skins
{
    /// <summary>
    /// Keyed by the whole SVG text, which holds size and colours but neither name nor border. Equal
    /// texts therefore share the name and border of the first call. Nothing here removes entries,
    /// so each new size or colour adds one for good.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Sprite> Drawn = new();
    private static readonly string Ink = Palette.Ink.ToHex();

    public static Sprite Circle => Draw("Circle", 128, 128, $"""<circle cx="64" cy="64" r="63" fill="#fff"/>""");

    /// <summary>
    /// The stroke straddles the radius: 57 plus or minus 6 gives a band from 51 to 63, the same
    /// outer edge as Circle.
    /// </summary>
    public static Sprite Ring => Draw("Ring", 128, 128, $"""<circle cx="64" cy="64" r="57" fill="none" stroke="#fff" stroke-width="12"/>""");

    /// <summary>
    /// Fills the picture to its edge without a margin, because the gradient has faded to nothing
    /// there.
    /// </summary>
    public static Sprite Glow => Draw("Glow", 128, 128, $"""{Fading(0.1f)}<circle cx="64" cy="64" r="64" fill="url(#fading)"/>""");

    public static Sprite Rays => Draw("Rays", 512, 512, $"""{Fading(0.25f)}<path d="{Beams(14)}" fill="url(#fading)"/>""");

    /// <summary>A white plate that can be given any size; where its corners would not fit it becomes a pill.</summary>
    public static Sprite Rounded(int radius) => Draw("Rounded", 2 * radius + 8, 2 * radius + 8,
        $"""<rect x="1" y="1" width="{2 * radius + 6}" height="{2 * radius + 6}" rx="{radius}" fill="#fff"/>""", new(radius + 1));

    /// <summary>A glossy sweet on a darker base.</summary>
    public static Sprite Button(Color color, int width, int height)
    {
        // Corners grow with the height up to 34, which is reached at about 113; a button 52 high
        // gets 15.6.
        float radius = MathF.Min(height * 0.3f, 34);
        // Ui.Button and Ui.IconButton call Lip with the same height to lift their contents onto
        // the face, so both must keep using one formula.
        float lip = Lip(height);
        // The 12 units are 4 of outline above, 4 below and 4 of shadow. At height 120 the lip is
        // 12 and the face 96, so the face ends at y 100 and the darker base shows down to 112.
        float face = height - 12 - lip;
        // Painted from the bottom up: shadow, outline, base, light edge, face, gloss. The face
        // starts 4 units below the light edge but ends level with it, which leaves a bright line
        // along the top only.
        return Draw("Button", width, height, $"""
            {Gradient("face", color.Lighter(0.32f), color)}
            <rect y="4" width="{width}" height="{height - 4}" rx="{radius + 4}" fill="{Ink}" opacity=".25"/>
            <rect width="{width}" height="{height - 4}" rx="{radius + 4}" fill="{color.Darker(0.72f).ToHex()}"/>
            <rect x="4" y="4" width="{width - 8}" height="{height - 12}" rx="{radius}" fill="{color.Darker(0.27f).ToHex()}"/>
            <rect x="4" y="4" width="{width - 8}" height="{face}" rx="{radius}" fill="{color.Lighter(0.55f).ToHex()}"/>
            <rect x="4" y="8" width="{width - 8}" height="{face - 4}" rx="{radius}" fill="url(#face)"/>
            <rect x="11" y="12" width="{width - 22}" height="{face * 0.42f}" rx="{radius - 8}" fill="#fff" opacity=".17"/>
            <ellipse rx="{radius * 0.32f}" ry="{radius * 0.18f}" fill="#fff" opacity=".85"
                     transform="translate({9 + radius * 0.48f} {11 + radius * 0.36f}) rotate(-38)"/>
            """);
    }

    /// <summary>How far the face of a button stands above its base.</summary>
    public static float Lip(int height) => MathF.Min(height * 0.1f, 12);

    /// <summary>An outlined board with a coloured rim that can be given any size.</summary>
    public static Sprite Panel(Color rim, Color inside) => Draw("Panel", 128, 128, $"""
        <rect y="8" width="128" height="120" rx="42" fill="{Ink}" opacity=".25"/>
        <rect width="128" height="121" rx="42" fill="{rim.Darker(0.72f).ToHex()}"/>
        <rect x="4" y="4" width="120" height="113" rx="38" fill="{rim.Darker(0.25f).ToHex()}"/>
        <rect x="4" y="4" width="120" height="106" rx="38" fill="{rim.Lighter(0.45f).ToHex()}"/>
        <rect x="4" y="8" width="120" height="102" rx="38" fill="{rim.ToHex()}"/>
        <rect x="16" y="17" width="96" height="82" rx="27" fill="{inside.Darker(0.16f).ToHex()}"/>
        <rect x="16" y="22" width="96" height="77" rx="27" fill="{inside.ToHex()}"/>
        """, new(58));

    /// <summary>A plain outlined card that can be given any size.</summary>
    public static Sprite Card(Color color) => Draw("Card", 96, 96, $"""
        <rect y="6" width="96" height="90" rx="28" fill="{Ink}" opacity=".22"/>
        <rect width="96" height="91" rx="28" fill="{Ink}"/>
        <rect x="4" y="4" width="88" height="83" rx="24" fill="{color.Darker(0.2f).ToHex()}"/>
        <rect x="4" y="4" width="88" height="76" rx="24" fill="{color.ToHex()}"/>
        """, new(42));

    /// <summary>A banner with folded, swallow-tailed ends, 120 high.</summary>
    public static Sprite Ribbon(Color color, int width) => Draw("Ribbon", width, 120, $"""
        {Gradient("cloth", color.Lighter(0.25f), color)}
        <g stroke="{color.Darker(0.72f).ToHex()}" stroke-width="5" stroke-linejoin="round">
          <path d="M90 34H5L30 75L5 116H90ZM{width - 90} 34h85l-25 41l25 41h-85Z" fill="{color.Darker(0.2f).ToHex()}"/>
          <path d="M50 92L90 116V92ZM{width - 50} 92l-40 24V92Z" fill="{color.Darker(0.5f).ToHex()}"/>
          <rect x="48" y="4" width="{width - 96}" height="92" rx="14" fill="url(#cloth)"/>
        </g>
        <rect x="58" y="12" width="{width - 116}" height="6" rx="3" fill="#fff" opacity=".45"/>
        <rect x="51" y="84" width="{width - 102}" height="9" rx="5" fill="{Ink}" opacity=".14"/>
        """);

    /// <summary>The glossy filling of a progress bar.</summary>
    public static Sprite BarFill(Color color, int width, int height) => Draw("Bar", width, height, $"""
        {Gradient("fill", color.Lighter(0.3f), color.Darker(0.08f))}
        <rect width="{width}" height="{height}" rx="{height / 2f}" fill="url(#fill)"/>
        <rect x="{height * 0.35f}" y="{height * 0.15f}" width="{width - height * 0.7f}" height="{height * 0.22f}" rx="{height * 0.11f}"
              fill="#fff" opacity=".5"/>
        """);

    /// <summary>A white speech bubble. Its tail takes the lowest 30 units, at a share of the width.</summary>
    public static Sprite Bubble(int width, int height, float tail)
    {
        // The body runs from y 3 to height - 30, and this limit keeps 3 units of straight side
        // between the corners. At height 100 the radius is 32, and the side runs from 35 to 38.
        float radius = MathF.Min(36, (height - 36) / 2f);
        // The tail reaches 22 units to either side of x, so it needs a share that keeps it between
        // the bottom corners: at width 400 and radius 36, x from 61 to 339.
        float x = width * tail;
        // Body and tail are one clockwise path, so no outline crosses the root of the tail.
        return Draw("Bubble", width, height, $"""
            {Gradient("paper", Color.White, Palette.Cloud.Lighter(0.4f))}
            <path fill="url(#paper)" stroke="{Ink}" stroke-width="5" stroke-linejoin="round"
                  d="M{3 + radius} 3H{width - 3 - radius}a{radius} {radius} 0 0 1 {radius} {radius}V{height - 30 - radius}
                     a{radius} {radius} 0 0 1 {-radius} {radius}H{x + 22}L{x} {height - 4}L{x - 22} {height - 30}H{3 + radius}
                     a{radius} {radius} 0 0 1 {-radius} {-radius}V{3 + radius}a{radius} {radius} 0 0 1 {radius} {-radius}Z"/>
            """);
    }

    /// <summary>A sprite from the body of an SVG picture. Equal pictures are one sprite.</summary>
    public static Sprite Draw(string name, int width, int height, FormattableString body, Vector4 border = default) => Drawn.GetOrAdd(
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {width} {height}">{FormattableString.Invariant(body)}</svg>""",
        svg => Sprite.FromSvg(name, svg, border));

    /// <summary>The definition of a gradient from top to bottom.</summary>
    public static string Gradient(string id, Color top, Color bottom) =>
        $"""<linearGradient id="{id}" x2="0" y2="1"><stop stop-color="{top.ToHex()}"/><stop offset="1" stop-color="{bottom.ToHex()}"/>"""
        + "</linearGradient>";

    /// <summary>
    /// Solid white up to the share given, then fading to clear at the rim. Formatted here because
    /// the result is a plain string: in a culture with decimal commas 0.25 would otherwise become
    /// "0,25".
    /// </summary>
    private static string Fading(float from) => FormattableString.Invariant($"""
        <radialGradient id="fading">
          <stop offset="{from}" stop-color="#fff"/>
          <stop offset=".6" stop-color="#fff" stop-opacity=".38"/>
          <stop offset="1" stop-color="#fff" stop-opacity="0"/>
        </radialGradient>
        """);

    private static string Beams(int count)
    {
        // Each beam is a triangle from the centre that fills 0.48 of its step, leaving slightly
        // wider gaps. With 14 beams a step is about 25.7 degrees and a beam about 12.3.
        return string.Concat(Enumerable.Range(0, count).Select(i => $"M256 256L{Tip(i - 0.24f)}L{Tip(i + 0.24f)}Z"));

        // Takes a position in steps, turned into degrees around a circle of radius 256. Step 0
        // points straight down, as y grows downwards in SVG; for 14 beams, 0.24 gives "283.5
        // 510.5".
        string Tip(float beam) =>
            FormattableString.Invariant($"{256 + 256 * Maths.Sin(360 * beam / count):0.#} {256 + 256 * Maths.Cos(360 * beam / count):0.#}");
    }
}
