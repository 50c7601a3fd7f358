/*
 * Holds the colours and materials that the dentist's models are drawn with. Each material is a
 * single static object, so a value altered on one while the game runs stays altered for whatever
 * reads it next. DentalHead takes the mouth and lips for its mesh slots, DentistTools takes the
 * steel, gold and filling colour, and DentistScene passes in the skin.
 */
namespace Bedside.Content;

/// <summary>The dentist's materials: enamel, plaque, gold, the black tooth to be pulled and the glows.</summary>
public static class DentistLooks
{
    /// <summary>
    /// Static fields are set in the order they are written, so each colour must stay above the
    /// material that reads it; moved below, it would still be the default colour when the material
    /// is made.
    /// </summary>
    public static readonly Color EnamelColour = Color.Hex(0xFFFDF4);
    public static readonly Color GumColour = Color.Hex(0xFF8FA6);
    public static readonly Color MouthColour = Color.Hex(0xB23A55);
    public static readonly Color TongueColour = Color.Hex(0xF0657D);
    public static readonly Color LipColour = Color.Hex(0xF2707F);

    public static readonly Material Enamel = new() { Name = "Enamel", Color = EnamelColour, Gloss = 0.9f };
    public static readonly Material Gum = new() { Name = "Gum", Color = GumColour, Gloss = 0.55f };
    /// <summary>
    /// Fills the head's second slot, where DentalHead.Split puts the triangles that lie in or close
    /// to the cavity.
    /// </summary>
    public static readonly Material Mouth = new() { Name = "Inside of the mouth", Color = MouthColour, Gloss = 0.35f, DoubleSided = true };
    public static readonly Material Tongue = new() { Name = "Tongue", Color = TongueColour, Gloss = 0.5f };
    public static readonly Material Lips = new() { Name = "Lips", Color = LipColour, Gloss = 0.45f };
    /// <summary>The paste is tinted and wet-looking, so that it shows against the tooth while it swells into the chip.</summary>
    public static readonly Color FillingColour = Color.Hex(0x3FB4EA);
    /// <summary>
    /// Shares its colour with the paste in the filler's syringe, so the two change together.
    /// </summary>
    public static readonly Material Filling = new() { Name = "Filling", Color = FillingColour, Gloss = 1, Emission = new(0.04f, 0.12f, 0.2f) };
    public static readonly Material Gold = new() { Name = "Gold", Color = Palette.Gold, Gloss = 1, Emission = new(0.08f, 0.05f, 0) };
    public static readonly Material GoldTooth = new() { Name = "Gold tooth", Color = Palette.Gold.Lighter(0.5f), Gloss = 1 };
    public static readonly Material BlackTooth = new() { Name = "Black tooth", Color = Color.Hex(0x4A3F4F), Gloss = 0.6f };
    public static readonly Material NewTooth = new() { Name = "New tooth", Color = Color.White, Gloss = 1, Emission = new(0.08f, 0.08f, 0.08f) };
    public static readonly Material Glow = new() { Name = "Tooth glow", Color = Color.Hex(0xFFF1C9), Gloss = 1, Emission = new(0.3f, 0.3f, 0.27f) };
    /// <summary>
    /// The same colour as Enamel, so a tooth that swaps between them keeps its hue; the effect is
    /// picked by its name as text.
    /// </summary>
    public static readonly Material Shine = new() { Name = "Tooth shine", Color = EnamelColour, Gloss = 1, Effect = "Shine" };
    public static readonly Material Skin = new() { Name = "Dental head skin", Color = Wardrobe.SkinTones[1], Gloss = 0.25f };
    public static readonly Material Steel = new() { Name = "Steel", Color = Palette.Steel.Lighter(0.3f), Gloss = 1 };
    /// <summary>
    /// Alpha starts at zero, so under alpha blending the outline stays unseen until its alpha is
    /// raised.
    /// </summary>
    public static readonly Material Outline = new() { Name = "Brace outline", Color = Palette.Blue.WithAlpha(0), Unlit = true, Blend = BlendMode.Alpha };

    /// <summary>Yellowish, brownish and greenish plaque, one drawn for each cavity.</summary>
    public static readonly (string Name, Color Color)[] Plaques =
    [
        ("Yellow plaque", Color.Hex(0xE9C25A)),
        ("Brown plaque", Color.Hex(0xB88A4A)),
        ("Green plaque", Color.Hex(0xB9C25A)),
    ];
}
