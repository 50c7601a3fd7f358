/*
 * Composes room badges from SVG fragments, using a room key to pick a colour in one switch and an
 * emblem in another. The fragments have no svg root and are joined from back to front: plate,
 * emblem, then the padlock if the room is locked. Icon and Locked pass the joined text to
 * Skins.Draw, while Svg wraps it in a root of its own for callers that need a whole document, such
 * as the texture of the 3D badge. Nothing is stored here, so the text depends on the key alone.
 */
namespace Bedside.Content;

/// <summary>
/// The badge of each treatment room, by the stem of its text keys: a round plate in the room's colour with its emblem,
/// drawn as SVG. A closed room shows the same badge drained of colour, under a padlock. The last is the MRI's.
/// </summary>
public static class RoomIcons
{
    /// <summary>
    /// Attributes to drop inside a shape's tag, not a shape in themselves. A shape that takes them
    /// must not also set stroke, stroke-width, stroke-linejoin or stroke-linecap, since XML forbids
    /// repeating an attribute; that is why the X-ray plate, with its white edge, writes its own.
    /// The space at the end keeps the last quote apart from the three that close the raw string.
    /// The same dark colour is also written out in many shapes below, so changing it here alone
    /// would leave eyes, smiles and shadows as they were.
    /// </summary>
    private const string Outline = """stroke="#2B2F4A" stroke-width="5" stroke-linejoin="round" stroke-linecap="round" """;

    /// <summary>
    /// The "Room " prefix keeps this picture's name apart from the "Locked room " one for the same
    /// key. The plate must come first, or it would cover the emblem.
    /// </summary>
    public static Sprite Icon(string room) => Skins.Draw("Room " + room, 128, 128, $"{Plate(ColorOf(room))}{Emblem(room)}");

    /// <summary>
    /// ColorOf is not asked here: the plate is steel whatever the room. The emblem keeps its own
    /// colours but sits in a group at 45% opacity, which fades it as one picture, so overlapping
    /// shapes don't show through one another. The padlock comes after the group, and so stays solid
    /// and on top.
    /// </summary>
    public static Sprite Locked(string room) => Skins.Draw("Locked room " + room, 128, 128, $"""
        {Plate(Palette.Steel)}
        <g opacity=".45">{Emblem(room)}</g>
        {Padlock()}
        """);

    /// <summary>The emblem alone, for printing on the room's 3D badge.</summary>
    public static string Svg(string room) =>
        $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 128 128">{Plate(ColorOf(room))}{Emblem(room)}</svg>""";

    /// <summary>
    /// Keys match exactly, including case. One that isn't listed raises no error: it gets lilac
    /// here and the scanner in Emblem, just as the MRI room does. A new room therefore needs an arm
    /// in both switches; with an arm only here, it would show the scanner on its own colour.
    /// RoomEmblem also takes the coin's metal from this colour, darkened, so a change shows there
    /// too.
    /// </summary>
    public static Color ColorOf(string room) => room switch
    {
        "DENTIST" => Palette.Teal,
        "MAKE_ME_FIT" => Palette.Lime,
        "CRACK_THE_BONE" => Palette.Orange,
        "PIMPLE_POP" => Palette.Pink,
        "AMBULANCE_RUSH" => Palette.Red,
        "SIZE_ME_RIGHT" => Palette.Yellow,
        "SORT_MEDICINE" => Palette.Green,
        "MOP_THE_FLOOR" => Palette.Sky,
        "X_RAY" => Palette.Purple,
        "EMOTIONS_SORT" => Palette.Coral,
        "DELIVERY_GAME" => Palette.Blush,
        "PATIENT_DETECTOR" => Palette.Blue,
        "STRETCHER_RUN" => Palette.Gold,
        "ULTRASOUND" => Palette.Mint,
        _ => Palette.Lilac,
    };

    /// <summary>
    /// The layers run from back to front: a faint shadow, a dark rim, the gradient face and a
    /// gloss. The shadow has the rim's radius of 60 but lies 3 units lower, so it shows as a
    /// crescent at the bottom and ends at 67 + 60 = 127, just inside the 128-unit box. The face's
    /// radius of 55 leaves 5 units of rim in view. The id "plate" must match the url in the face's
    /// fill.
    /// </summary>
    private static string Plate(Color color) => $"""
        {Skins.Gradient("plate", color.Lighter(0.35f), color.Darker(0.12f))}
        <circle cx="64" cy="67" r="60" fill="#2B2F4A" opacity=".25"/>
        <circle cx="64" cy="64" r="60" fill="{color.Darker(0.6f).ToHex()}"/>
        <circle cx="64" cy="64" r="55" fill="url(#plate)"/>
        <ellipse cx="50" cy="36" rx="26" ry="12" fill="#fff" opacity=".3"/>
        """;

    /// <summary>
    /// The shackle is the same path drawn twice, 16 wide in dark and then 8 wide in grey, which
    /// leaves a dark edge of 4 units on either side. Its legs run down to y = 74 while the body
    /// starts at y = 70, so the body, drawn afterwards, hides their ends. The keyhole comes last to
    /// lie on the body.
    /// </summary>
    private static string Padlock() => $"""
        <path d="M50 74V62a14 14 0 0 1 28 0v12" fill="none" stroke="#2B2F4A" stroke-width="16"/>
        <path d="M50 74V62a14 14 0 0 1 28 0v12" fill="none" stroke="#C9CEDB" stroke-width="8"/>
        <rect x="38" y="70" width="52" height="40" rx="10" fill="#F2B93B" {Outline}/>
        <circle cx="64" cy="86" r="5" fill="#2B2F4A"/><rect x="61" y="88" width="6" height="11" rx="3" fill="#2B2F4A"/>
        """;

    /// <summary>
    /// Coordinates are those of the 128-unit box that Plate uses, whose face is a circle of radius
    /// 55 around (64, 64); a new emblem should keep within it. Order matters inside an arm as well:
    /// the dumbbell's bar spans x = 40 to 88 and the inner weights, drawn later, cover its last 2
    /// units at both ends. The growth arrow is drawn twice, 12 wide in white and then 5 wide in
    /// green, for a white edge of 3.5 units. The final arm serves the MRI and also catches unlisted
    /// keys.
    /// </summary>
    private static string Emblem(string room) => room switch
    {
        // Dentistry: a shining tooth
        "DENTIST" => $"""
            <path d="M40 40c8-8 18-4 24 0c6-4 16-8 24 0c8 9 4 24 0 32c-3 8-4 24-10 26c-6 2-6-18-14-18s-8 20-14 18c-6-2-7-18-10-26c-4-8-8-23 0-32z" fill="#fff" {Outline}/>
            <path d="M48 48c4-3 9-2 12 0" fill="none" stroke="#9FE3E0" stroke-width="5" stroke-linecap="round"/>
            """,

        // Fitness: a dumbbell
        "MAKE_ME_FIT" => $"""
            <rect x="40" y="58" width="48" height="12" rx="6" fill="#C9CEDB" {Outline}/>
            <rect x="26" y="42" width="16" height="44" rx="6" fill="#4A5070" {Outline}/><rect x="86" y="42" width="16" height="44" rx="6" fill="#4A5070" {Outline}/>
            <rect x="18" y="50" width="10" height="28" rx="4" fill="#4A5070" {Outline}/><rect x="100" y="50" width="10" height="28" rx="4" fill="#4A5070" {Outline}/>
            """,

        // Orthopaedics: a bone
        "CRACK_THE_BONE" => $"""
            <path d="M44 38a10 10 0 0 0-14 14a10 10 0 0 0 8 16l36 36a10 10 0 0 0 16 8a10 10 0 0 0 14-14a10 10 0 0 0-8-16L60 46a10 10 0 0 0-16-8z" fill="#FFF6E4" {Outline}/>
            """,

        // Skin care: a face with a plaster and a sparkle
        "PIMPLE_POP" => $"""
            <circle cx="64" cy="66" r="34" fill="#FFD7B8" {Outline}/>
            <circle cx="52" cy="62" r="4" fill="#2B2F4A"/><circle cx="76" cy="62" r="4" fill="#2B2F4A"/>
            <path d="M52 80q12 9 24 0" fill="none" stroke="#2B2F4A" stroke-width="5" stroke-linecap="round"/>
            <circle cx="80" cy="48" r="5" fill="#F2705E"/><circle cx="46" cy="76" r="4" fill="#F2705E"/>
            <path d="M96 22l4 10l10 4l-10 4l-4 10l-4-10l-10-4l10-4z" fill="#fff"/>
            """,

        // Ambulance
        "AMBULANCE_RUSH" => $"""
            <path d="M22 52h50v34H22zM72 60h18l14 14v12H72z" fill="#fff" {Outline}/>
            <path d="M76 64h12l8 8H76z" fill="#9FD8F5"/>
            <rect x="40" y="58" width="8" height="22" fill="#E84A4A"/><rect x="33" y="65" width="22" height="8" fill="#E84A4A"/>
            <circle cx="38" cy="88" r="9" fill="#4A5070" {Outline}/><circle cx="88" cy="88" r="9" fill="#4A5070" {Outline}/>
            <rect x="36" y="42" width="14" height="10" rx="4" fill="#4FA3F7" {Outline}/>
            """,

        // Growth lab: a ruler with an arrow up
        "SIZE_ME_RIGHT" => $"""
            <rect x="30" y="24" width="28" height="80" rx="6" fill="#FFF6E4" {Outline}/>
            <path d="M30 38h12M30 52h8M30 66h12M30 80h8M30 94h12" stroke="#2B2F4A" stroke-width="4"/>
            <path d="M84 98V40M70 54l14-16l14 16" fill="none" stroke="#fff" stroke-width="12" stroke-linecap="round" stroke-linejoin="round"/>
            <path d="M84 98V40M70 54l14-16l14 16" fill="none" stroke="#2B8A4A" stroke-width="5" stroke-linecap="round" stroke-linejoin="round"/>
            """,

        // Pharmacy: two capsules
        "SORT_MEDICINE" => $"""
            <g transform="rotate(-40 56 64)"><rect x="30" y="50" width="56" height="26" rx="13" fill="#fff" {Outline}/><path d="M58 50h15a13 13 0 0 1 0 26H58z" fill="#E84A4A"/></g>
            <g transform="rotate(30 82 78)"><rect x="62" y="68" width="44" height="20" rx="10" fill="#fff" {Outline}/><path d="M84 68h12a10 10 0 0 1 0 20H84z" fill="#4FA3F7"/></g>
            """,

        // Housekeeping: a bucket and mop
        "MOP_THE_FLOOR" => $"""
            <path d="M70 20l-14 62" stroke="#A0703C" stroke-width="8" stroke-linecap="round"/>
            <path d="M40 78q16-8 32 0l-4 12H44z" fill="#fff" {Outline}/>
            <path d="M34 70h48l-6 38H40z" fill="#F2B93B" {Outline}/>
            <ellipse cx="90" cy="98" rx="10" ry="5" fill="#9FD8F5"/><circle cx="98" cy="84" r="5" fill="#9FD8F5"/>
            """,

        // X-ray: a plate with a rib cage
        "X_RAY" => $"""
            <rect x="30" y="24" width="68" height="80" rx="10" fill="#2B2F4A" stroke="#fff" stroke-width="5"/>
            <path d="M64 34v62M48 46q16 8 32 0M46 58q18 8 36 0M46 70q18 8 36 0M50 82q14 6 28 0" fill="none" stroke="#DDF2FF" stroke-width="5" stroke-linecap="round"/>
            """,

        // Therapy: a heart with a smile
        "EMOTIONS_SORT" => $"""
            <path d="M64 100C34 80 24 62 30 46c6-14 24-16 34-2c10-14 28-12 34 2c6 16-4 34-34 54z" fill="#FF6F91" {Outline}/>
            <circle cx="52" cy="58" r="4" fill="#2B2F4A"/><circle cx="76" cy="58" r="4" fill="#2B2F4A"/>
            <path d="M52 70q12 10 24 0" fill="none" stroke="#2B2F4A" stroke-width="5" stroke-linecap="round"/>
            """,

        // Deliveries: a parcel tied with tape
        "DELIVERY_GAME" => $"""
            <path d="M64 22l40 20v44l-40 20l-40-20V42z" fill="#F7C873" {Outline}/>
            <path d="M24 42l40 20l40-20M64 62v44" fill="none" stroke="#2B2F4A" stroke-width="5" stroke-linejoin="round"/>
            <path d="M44 32l40 20v14l-10 5V57L34 37z" fill="#FF6F91" stroke="#2B2F4A" stroke-width="4" stroke-linejoin="round"/>
            """,

        // Screening: a magnifying glass over a clipboard
        "PATIENT_DETECTOR" => $"""
            <rect x="28" y="26" width="54" height="74" rx="8" fill="#FFF6E4" {Outline}/>
            <rect x="42" y="20" width="26" height="14" rx="5" fill="#C9CEDB" {Outline}/>
            <path d="M38 50h30M38 62h22M38 74h26" stroke="#9AA1B8" stroke-width="5" stroke-linecap="round"/>
            <circle cx="78" cy="74" r="18" fill="#DDF2FF" fill-opacity=".8" {Outline}/>
            <path d="M91 87l14 14" stroke="#2B2F4A" stroke-width="10" stroke-linecap="round"/>
            """,

        // Emergency room: a siren
        "STRETCHER_RUN" => $"""
            <path d="M40 90V64a24 24 0 0 1 48 0v26z" fill="#E84A4A" {Outline}/>
            <rect x="30" y="88" width="68" height="14" rx="6" fill="#4A5070" {Outline}/>
            <path d="M54 62a10 10 0 0 1 10-10" fill="none" stroke="#fff" stroke-width="6" stroke-linecap="round"/>
            <path d="M20 52l10 4M108 52l-10 4M64 18v12M34 28l8 8M94 28l-8 8" stroke="#fff" stroke-width="6" stroke-linecap="round"/>
            """,

        // Ultrasound: a probe and its waves
        "ULTRASOUND" => $"""
            <path d="M36 92l24-24l10 10l-24 24q-10 0-10-10z" fill="#fff" {Outline}/>
            <path d="M74 54a14 14 0 0 1 0 20M84 44a28 28 0 0 1 0 40M94 34a42 42 0 0 1 0 60" fill="none" stroke="#fff" stroke-width="7" stroke-linecap="round"/>
            """,

        // MRI: the ring of the scanner and its bed
        _ => $"""
            <circle cx="64" cy="58" r="32" fill="#fff" {Outline}/>
            <circle cx="64" cy="58" r="15" fill="#4A5070"/>
            <rect x="22" y="88" width="84" height="12" rx="6" fill="#C9CEDB" {Outline}/>
            <rect x="56" y="60" width="46" height="10" rx="5" fill="#9FD8F5" {Outline}/>
            """,
    };
}
