/*
 * Draws the toggle sprites as SVG, with one shared helper for the track and one for the knob, so
 * that both states keep the same outline and differ in colour or mark. ViewPictures puts all four
 * into the view config.
 */
namespace Bedside.Content;

/// <summary>The four pictures of a settings toggle: a green or grey track, and a knob with a tick or a cross.</summary>
public static class TogglePictures
{
    public static Sprite TrackOn => Track("Track on", Palette.Green);

    public static Sprite TrackOff => Track("Track off", Palette.Steel);

    public static Sprite KnobOn => Skins.Draw("Knob on", 64, 64, $"""
        {Knob()}
        <path d="M20 33l8 8l16-18" fill="none" stroke="{Palette.Green.Darker(0.2f).ToHex()}" stroke-width="7" stroke-linecap="round" stroke-linejoin="round"/>
        """);

    public static Sprite KnobOff => Skins.Draw("Knob off", 64, 64, $"""
        {Knob()}
        <path d="M23 23l18 18M41 23L23 41" stroke="{Palette.Slate.ToHex()}" stroke-width="7" stroke-linecap="round"/>
        """);

    /// <summary>
    /// The face lies 4 inside the dark shape at the sides, 2 at the top and 6 at the bottom, which
    /// leaves a thicker lower edge.
    /// </summary>
    private static Sprite Track(string name, Color color) => Skins.Draw(name, 150, 72, $"""
        <rect x="2" y="4" width="146" height="66" rx="33" fill="{color.Darker(0.55f).ToHex()}"/>
        <rect x="6" y="6" width="138" height="58" rx="29" fill="{color.ToHex()}"/>
        <rect x="14" y="10" width="122" height="14" rx="7" fill="#000" opacity=".12"/>
        """);

    /// <summary>
    /// Goes first in each knob's SVG, so that the tick or cross is painted over it.
    /// </summary>
    private static string Knob() => $"""
        <circle cx="32" cy="34" r="29" fill="#2B2F4A" opacity=".25"/>
        <circle cx="32" cy="32" r="29" fill="#fff" stroke="#2B2F4A" stroke-width="3"/>
        """;
}
