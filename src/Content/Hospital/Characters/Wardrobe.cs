namespace Bedside.Content;

/// <summary>
/// The clothes, hair colours and skin tones. Tops and bottoms are outfits: the bottoms of both lists go with the top of
/// the same index, so a look that names only its top is dressed as a whole. The last outfits are uniforms.
/// </summary>
public static class Wardrobe
{
    public static readonly (string Name, Color Top, Color BoyBottom, Color GirlBottom)[] Outfits =
    [
        ("Coral and denim", Palette.Coral, Palette.Blue.Darker(0.2f), Palette.Blue.Darker(0.2f)),
        ("Sunny", Palette.Yellow, Palette.Purple, Palette.Purple),
        ("Leafy", Palette.Green, Palette.Navy, Palette.Sand),
        ("Sky", Palette.Sky, Palette.Charcoal, Palette.Pink),
        ("Bubblegum", Palette.Pink, Palette.Slate, Palette.Lilac.Darker(0.1f)),
        ("Tangerine", Palette.Orange, Palette.Brown, Palette.Brown.Lighter(0.2f)),
        ("Lavender", Palette.Lilac, Palette.Navy, Palette.Purple),
        ("Lime", Palette.Lime, Palette.Blue, Palette.Teal),
        ("Red", Palette.Red, Palette.Ink.Lighter(0.2f), Palette.Ink.Lighter(0.2f)),
        ("Nurse", Palette.Teal, Palette.Teal, Palette.Teal),
        ("Doctor", Palette.White, Palette.Sky.Darker(0.25f), Palette.Sky.Darker(0.25f)),
        ("Janitor", Palette.Leaf.Lighter(0.15f), Palette.Leaf.Darker(0.15f), Palette.Leaf.Darker(0.15f)),
        ("Police", Palette.Navy.Lighter(0.15f), Palette.Navy.Darker(0.2f), Palette.Navy.Darker(0.2f)),
        ("Suit", Palette.Charcoal, Palette.Charcoal.Darker(0.2f), Palette.Charcoal.Darker(0.2f)),
        ("Grandma", Palette.Lilac.Lighter(0.2f), Palette.Purple.Darker(0.1f), Palette.Purple.Darker(0.1f)),
    ];

    /// <summary>Shoes are drawn at random for everyone, so none of them is a colour that a skin tone could be mistaken for.</summary>
    public static readonly (string Name, Color Color)[] Shoes =
    [
        ("White", Palette.White), ("Ink", Palette.Ink.Lighter(0.1f)), ("Navy", Palette.Navy), ("Red", Palette.Red), ("Blue", Palette.Blue),
    ];

    public static readonly (string Name, Color Color)[] HairColours =
    [
        ("Chestnut", Color.Hex(0x7A4A2E)), ("Dark", Color.Hex(0x3B2A26)), ("Black", Color.Hex(0x262330)), ("Blond", Color.Hex(0xF2C766)),
        ("Ginger", Color.Hex(0xF08A3C)), ("Auburn", Color.Hex(0xA8442E)), ("Honey", Color.Hex(0xC98E4B)), ("Grey", Color.Hex(0xE4E4EC)),
    ];

    public static readonly Color[] SkinTones =
    [
        Color.Hex(0xFFD9C2), Color.Hex(0xF6C7A6), Color.Hex(0xE8AE86), Color.Hex(0xC98B62), Color.Hex(0x9E6643), Color.Hex(0x74472D),
    ];

    /// <summary>The skin that a new character starts with: a plain colour with its face laid over it.</summary>
    public static readonly Material Skin = new() { Name = "Skin", Color = SkinTones[1], TextureIsDecal = true, Gloss = 0.2f };

    /// <summary>The hair material before it is dyed; each character dyes its own copy.</summary>
    public static readonly Material Hair = new() { Name = "Hair", Color = HairColours[0].Color, Gloss = 0.35f };

    public static int Outfit(string name) => Array.FindIndex(Outfits, outfit => outfit.Name == name) is >= 0 and var id ? id : throw new ArgumentException($"There is no outfit \"{name}\".");

    public static int HairColour(string name) => Array.FindIndex(HairColours, colour => colour.Name == name) is >= 0 and var id ? id : throw new ArgumentException($"There is no hair colour \"{name}\".");

    public static int[] Uniforms => [Outfit("Nurse"), Outfit("Doctor"), Outfit("Janitor"), Outfit("Police"), Outfit("Suit"), Outfit("Grandma")];

    /// <summary>Cloth, with a soft sheen; shoes shine a little more.</summary>
    public static Material Cloth(string name, Color color, float gloss = 0.08f) => new() { Name = name, Color = color, Gloss = gloss };

    /// <summary>Makes the clothes and faces loadable by name and fills the wardrobe of the hospital's tuning.</summary>
    public static void Fill(GameConfig config)
    {
        config.TopMaterials = [.. Outfits.Select(outfit => Material("Tops/" + outfit.Name, () => Cloth(outfit.Name + " top", outfit.Top)))];
        config.BoyBottomMaterials = [.. Outfits.Select(outfit => Material("BoyBottoms/" + outfit.Name, () => Cloth(outfit.Name + " trousers", outfit.BoyBottom)))];
        config.GirlBottomMaterials = [.. Outfits.Select(outfit => Material("GirlBottoms/" + outfit.Name, () => Cloth(outfit.Name + " skirt", outfit.GirlBottom)))];
        config.ShoesMaterials = [.. Shoes.Select(shoe => Material("Shoes/" + shoe.Name, () => Cloth(shoe.Name + " shoes", shoe.Color, 0.35f)))];
        config.CharacterHairColor = [.. HairColours.Select(colour => colour.Color)];
        config.CharacterSkinTone = [.. SkinTones];
        config.FaceResourceTextures = [.. Faces.Names.Select((_, id) =>
        {
            Resources.Register(Faces.ResourceName(id), () => Faces.Picture(id));
            return new ResourcesTexture(Faces.ResourceName(id));
        })];
        config.CharacterHappyFaceIds = Faces.Happy;
        config.CharacterDepressedFaceIds = Faces.Depressed;
        config.CharacterCryingFaceIds = Faces.Crying;
        config.CharacterHumanHeadProbability = 0.85f;
        Looks.Fill(config);
        config.CharacterObject = CharacterTemplate.Build();
        CharacterClips.BakeInBackground();
    }

    private static ResourcesMaterial Material(string name, Func<Material> make)
    {
        Resources.Register("Characters/" + name, make);
        return new ResourcesMaterial("Characters/" + name);
    }
}
