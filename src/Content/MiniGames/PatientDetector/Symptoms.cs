namespace Bedside.Content;

/// <summary>
/// The symptoms a patient can show, each a round badge with a picture that reads at a glance and a colour of its own:
/// a fever, a cough, a rash, a sneeze, a headache and a tummy ache.
/// </summary>
public static class Symptoms
{
    private static string Ink => Palette.Ink.ToHex();

    public static Sprite[] All => [Fever, Cough, Rash, Sneeze, Headache, TummyAche];

    /// <summary>A thermometer glowing red to the top.</summary>
    public static Sprite Fever => Badge("Fever", Palette.Coral, $"""
        <rect x="108" y="40" width="40" height="140" rx="20" fill="#fff" stroke="{Ink}" stroke-width="8"/>
        <circle cx="128" cy="188" r="34" fill="{Palette.Red.ToHex()}" stroke="{Ink}" stroke-width="8"/>
        <rect x="120" y="70" width="16" height="110" rx="8" fill="{Palette.Red.ToHex()}"/>
        <path d="M160 70h18M160 100h14M160 130h18" stroke="{Ink}" stroke-width="7" stroke-linecap="round"/>
        """);

    /// <summary>An open mouth with three puffs coming out of it.</summary>
    public static Sprite Cough => Badge("Cough", Palette.Sky, $"""
        <circle cx="96" cy="128" r="52" fill="{Palette.Blush.ToHex()}" stroke="{Ink}" stroke-width="8"/>
        <ellipse cx="112" cy="146" rx="22" ry="16" fill="{Ink}"/>
        <circle cx="80" cy="112" r="7" fill="{Ink}"/><circle cx="112" cy="108" r="7" fill="{Ink}"/>
        <circle cx="170" cy="120" r="16" fill="#fff" stroke="{Ink}" stroke-width="6"/>
        <circle cx="196" cy="150" r="20" fill="#fff" stroke="{Ink}" stroke-width="6"/>
        <circle cx="176" cy="182" r="13" fill="#fff" stroke="{Ink}" stroke-width="6"/>
        """);

    /// <summary>A face covered in red spots.</summary>
    public static Sprite Rash => Badge("Rash", Palette.Yellow, $"""
        <circle cx="128" cy="128" r="66" fill="{Palette.Blush.ToHex()}" stroke="{Ink}" stroke-width="8"/>
        <circle cx="104" cy="116" r="7" fill="{Ink}"/><circle cx="152" cy="116" r="7" fill="{Ink}"/>
        <path d="M106 156q22 -14 44 0" fill="none" stroke="{Ink}" stroke-width="7" stroke-linecap="round"/>
        <g fill="{Palette.Red.ToHex()}"><circle cx="88" cy="92" r="9"/><circle cx="164" cy="86" r="8"/><circle cx="84" cy="146" r="10"/>
        <circle cx="174" cy="144" r="9"/><circle cx="128" cy="90" r="7"/><circle cx="136" cy="178" r="8"/><circle cx="106" cy="176" r="6"/></g>
        """);

    /// <summary>A big nose with droplets flying.</summary>
    public static Sprite Sneeze => Badge("Sneeze", Palette.Mint, $"""
        <path d="M80 60 q-10 80 10 110 q30 30 60 0 q12 -14 -6 -24 q-30 -10 -34 -86 z" fill="{Palette.Blush.ToHex()}" stroke="{Ink}" stroke-width="8" stroke-linejoin="round"/>
        <ellipse cx="118" cy="166" rx="9" ry="6" fill="{Ink}"/>
        <g fill="{Palette.Blue.ToHex()}" stroke="{Ink}" stroke-width="5"><path d="M176 120q10 16 0 24q-10 -8 0 -24z"/><path d="M196 160q10 16 0 24q-10 -8 0 -24z"/><path d="M160 186q10 16 0 24q-10 -8 0 -24z"/></g>
        """);

    /// <summary>A head with a zigzag of pain over it.</summary>
    public static Sprite Headache => Badge("Headache", Palette.Lilac, $"""
        <circle cx="128" cy="146" r="58" fill="{Palette.Blush.ToHex()}" stroke="{Ink}" stroke-width="8"/>
        <path d="M102 140l14 8M154 140l-14 8" stroke="{Ink}" stroke-width="7" stroke-linecap="round"/>
        <path d="M108 176q20 -12 40 0" fill="none" stroke="{Ink}" stroke-width="7" stroke-linecap="round"/>
        <path d="M94 50l22 26l-12 6l26 30" fill="none" stroke="{Palette.Yellow.ToHex()}" stroke-width="12" stroke-linejoin="round" stroke-linecap="round"/>
        <path d="M94 50l22 26l-12 6l26 30" fill="none" stroke="{Ink}" stroke-width="4" stroke-linejoin="round" stroke-linecap="round"/>
        """);

    /// <summary>A round belly with a swirl of ache.</summary>
    public static Sprite TummyAche => Badge("Tummy ache", Palette.Lime, $"""
        <ellipse cx="128" cy="134" rx="62" ry="68" fill="{Palette.Blush.ToHex()}" stroke="{Ink}" stroke-width="8"/>
        <path d="M128 134m-6 0a6 6 0 1 1 12 0a14 14 0 1 1 -26 0a22 22 0 1 1 44 0a30 30 0 1 1 -60 0" fill="none" stroke="{Palette.Red.ToHex()}" stroke-width="7" stroke-linecap="round"/>
        <circle cx="128" cy="190" r="5" fill="{Ink}"/>
        """);

    /// <summary>A green seal with a tick, set on an admitted patient's card.</summary>
    public static Sprite Admitted => Seal("Admitted stamp", Palette.Green, """<path d="M78 132l34 34l66 -72" fill="none" stroke="#fff" stroke-width="22" stroke-linecap="round" stroke-linejoin="round"/>""");

    /// <summary>A red seal with a cross, set on a turned-away patient's card.</summary>
    public static Sprite NotAdmitted => Seal("Not admitted stamp", Palette.Red, """<path d="M88 88l80 80M168 88l-80 80" fill="none" stroke="#fff" stroke-width="22" stroke-linecap="round"/>""");

    /// <summary>A mark of the strike row still in hand: a green heart.</summary>
    public static Sprite GreenStrike => Mark("Strike in hand", Palette.Green, """<path d="M64 100c-30 -20 -44 -36 -44 -54c0 -14 10 -24 23 -24c9 0 16 5 21 12c5 -7 12 -12 21 -12c13 0 23 10 23 24c0 18 -14 34 -44 54z" fill="#fff"/>""");

    /// <summary>A spent strike: a red cross.</summary>
    public static Sprite RedStrike => Mark("Strike spent", Palette.Red, """<path d="M40 40l48 48M88 40l-48 48" fill="none" stroke="#fff" stroke-width="16" stroke-linecap="round"/>""");

    private static Sprite Badge(string name, Color ground, FormattableString picture) => Skins.Draw(name, 256, 256, $"""
        {Skins.Gradient("ground", ground.Lighter(0.35f), ground)}
        <circle cx="128" cy="128" r="124" fill="{Ink}"/>
        <circle cx="128" cy="128" r="114" fill="url(#ground)"/>
        <circle cx="128" cy="128" r="104" fill="none" stroke="#fff" stroke-opacity="0.45" stroke-width="5"/>
        {FormattableString.Invariant(picture)}
        """);

    private static Sprite Seal(string name, Color color, string mark) => Skins.Draw(name, 256, 256, $"""
        <circle cx="128" cy="128" r="120" fill="none" stroke="{color.ToHex()}" stroke-width="14" stroke-dasharray="18 8"/>
        <circle cx="128" cy="128" r="98" fill="{color.ToHex()}" fill-opacity="0.92"/>
        <circle cx="128" cy="128" r="88" fill="none" stroke="#fff" stroke-width="5"/>
        {mark}
        """);

    private static Sprite Mark(string name, Color color, string mark) => Skins.Draw(name, 128, 128, $"""
        <circle cx="64" cy="64" r="62" fill="{Ink}"/>
        <circle cx="64" cy="64" r="55" fill="{color.ToHex()}"/>
        {mark}
        """);
}
