using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// Contact sheets of the people: a dozen looks lined up for a class photo, and each animation as a strip of moments,
/// in a furnished, sunlit room with a little of the interface over it. Each is a dormant tree with its own camera and sun.
/// </summary>
public static class CharacterGallery
{
    private const float StripSpacing = 1.0f;
    private const float StripStepHeight = 0.85f;
    private const float StripStepDepth = 1.3f;

    /// <summary>How much higher and further back each row of the class photo stands.</summary>
    private const float StepRise = 0.95f;

    private const float StepDepth = 1f;

    /// <summary>Who stands for the photo, front row first.</summary>
    public static readonly (string Caption, CharacterModel Model)[] Cast =
    [
        ("Doctor", Content.Looks.Doctor),
        ("Patient", Person(CharacterLoader.Girl, hair: 1, outfit: "Sunny", face: "Grin", skin: 4, hairColour: "Black")),
        ("President", Content.Looks.President),
        ("Nurse", Content.Looks.Nurse),
        ("Patient", Person(CharacterLoader.Boy, hair: 0, outfit: "Coral and denim", face: "Smile", skin: 1)),
        ("Police", Content.Looks.Policeman),
        ("Janitor", Content.Looks.Janitor),
        ("Visitor", Person(CharacterLoader.Girl, hair: 2, outfit: "Bubblegum", face: "Wink", skin: 0, hairColour: "Ginger", accessory: "Bow")),
        ("Cat", Person(CharacterLoader.Boy, hair: 0, outfit: "Tangerine", face: "Smile", skin: 2, head: 1)),
        ("Grandma", Content.Looks.Grandma),
        ("Visitor", Person(CharacterLoader.Boy, hair: 3, outfit: "Leafy", face: "Laugh", skin: 5, hairColour: "Black", accessory: "Round glasses")),
        ("Bear", Person(CharacterLoader.Girl, hair: 0, outfit: "Lavender", face: "Smile", skin: 2, head: 2)),
    ];

    /// <summary>
    /// The looks, four to a row on rising steps, each row half a place along from the one in front so that everybody
    /// shows from head to toe between the heads below.
    /// </summary>
    public static SceneObject Looks()
    {
        EnsureWardrobe();
        var people = Cast.Select((person, i) =>
        {
            var (row, column) = Math.DivRem(i, 4);
            float across = (column - 1.5f + (row % 2 - 0.5f) * 0.5f) * 0.74f;
            return Character(person.Model, i % 4 == 1 ? CharacterAnimationType.Wave : CharacterAnimationType.Idle, 0.45f + i * 0.07f, person.Caption == "Bear" ? 60 : 0)
                .At(across, row * StepRise, row * StepDepth).Turned(y: 180 - across * 10);
        });
        return Room("Looks", "Who's who", eye: new(0, 3.9f, -5.6f), target: new(0, 1.95f, 1.1f), fieldOfView: 50,
            Group("Steps", Enumerable.Range(1, 2).Select(step => RoundedBox(new(3.5f, step * StepRise, StepDepth), step % 2 == 0 ? Palette.Sky.Lighter(0.55f) : Palette.Lilac.Lighter(0.5f)).At(0, step * StepRise / 2, step * StepDepth))),
            Group("People", people));
    }

    /// <summary>One animation at four moments of its clip, side by side, with a seat under it where it sits.</summary>
    public static SceneObject ClipStrip(CharacterAnimationType animation)
    {
        EnsureWardrobe();
        bool seated = CharacterAnimationController.IsSeatedPosture(animation) || HeldPose.ComesFrom(animation) is { } before && CharacterAnimationController.IsSeatedPosture(before);
        // Two by two, the later moments in front and the earlier ones on a step behind, so that a portrait picture
        // shows all four large enough to read.
        var moments = Enumerable.Range(0, 4).Select(i =>
        {
            var model = Person(i % 2, hair: i * 2 + 1, outfit: Wardrobe.Outfits[i * 2].Name, face: Faces.Names[Faces.Everyday[i]], skin: i * 2, hairColour: Wardrobe.HairColours[i * 2].Name);
            var place = new Vector3((i % 2 - 0.5f) * StripSpacing, i < 2 ? StripStepHeight : 0, i < 2 ? StripStepDepth : 0);
            float turn = i == 3 ? 145 : 180 + (i % 2 - 0.5f) * -14;
            var character = Character(model, animation, i / 4f, 0).At(place).Turned(y: turn);
            return Group("Moment", character,
                seated ? Chair().At(place + new Vector3(0, 0, -0.02f)).Turned(y: turn) : Group("Floor"));
        });
        var step = RoundedBox(new(2.4f, StripStepHeight, 1.1f), Palette.Sand.Lighter(0.3f)).At(0, StripStepHeight / 2, StripStepDepth);
        return Room(animation.ToString(), animation.ToString(), eye: new(0, 2.9f, -4.7f), target: new(0, 1.15f, 0.65f), fieldOfView: 44, Group("Moments", moments), step);
    }

    /// <summary>
    /// The bodies from fuller to slimmed: boy and girl at full weight in front, the girl turned to show her tummy, and
    /// behind them the same two slimmed past their ordinary figure, as the slimming gym leaves them.
    /// </summary>
    public static SceneObject Bodies()
    {
        EnsureWardrobe();
        var people = Enumerable.Range(0, 4).Select(i =>
        {
            var model = Person(i % 2, hair: i + 2, outfit: Wardrobe.Outfits[i * 2 + 1].Name, face: Faces.Names[Faces.Everyday[i]], skin: i + 1, hairColour: Wardrobe.HairColours[i + 1].Name);
            var place = new Vector3((i % 2 - 0.5f) * StripSpacing, i < 2 ? StripStepHeight : 0, i < 2 ? StripStepDepth : 0);
            return Character(model, CharacterAnimationType.Idle, 0.3f, i < 2 ? -15 : 100).At(place).Turned(y: i == 3 ? 115 : 180 + (i % 2 - 0.5f) * -40);
        });
        var step = RoundedBox(new(2.4f, StripStepHeight, 1.1f), Palette.Sand.Lighter(0.3f)).At(0, StripStepHeight / 2, StripStepDepth);
        return Room("Bodies", "Fuller and slimmer", eye: new(0, 2.9f, -4.7f), target: new(0, 1.15f, 0.65f), fieldOfView: 44, Group("People", people), step);
    }

    /// <summary>The people need the hospital's wardrobe; a gallery drawn on its own brings one.</summary>
    public static void EnsureWardrobe()
    {
        if (Configs.GameConfigs is null)
        {
            var config = new GameConfig();
            Wardrobe.Fill(config);
            Configs.GameConfigs = config;
        }
    }

    /// <summary>A person who dresses and strikes the pose once the picture is taken.</summary>
    private static SceneObject Character(CharacterModel look, CharacterAnimationType animation, float phase, float fuller) =>
        Configs.GameConfigs.CharacterObject.Owner.CopyDormant().With(new HeldPose { Look = look, Animation = animation, Phase = phase, Fuller = fuller });

    private static CharacterModel Person(int body, int hair, string outfit, string face, int skin, string hairColour = "Chestnut", string accessory = "Bare", int head = CharacterLoader.HumanHead) => new()
    {
        BodyId = body,
        HeadId = head,
        BoyHairId = hair % Hairstyles.Boy.Length,
        GirlHairId = hair % Hairstyles.Girl.Length,
        HairMaterialId = Wardrobe.HairColour(hairColour),
        TopMaterialId = Wardrobe.Outfit(outfit),
        SkinMaterialId = skin % Wardrobe.SkinTones.Length,
        FaceTextureId = Faces.Id(face),
        AccessoryId = Accessories.Id(accessory),
    };

    /// <summary>A corner of a waiting room: tiled floor, two walls with a skirting and a window, a plant and a bench.</summary>
    private static SceneObject Room(string name, string title, Vector3 eye, Vector3 target, float fieldOfView, params SceneObject[] contents)
    {
        var camera = new SceneObject("Camera").At(eye).Facing(target).With(new Camera { FieldOfView = fieldOfView, Background = Palette.Ice });
        var sun = new SceneObject("Sun").Turned(50, -35, 0).With(new Light());
        var floor = Group("Floor", Enumerable.Range(0, 80).Select(tile =>
            Box(new(0.75f, 0.04f, 0.75f), tile % 2 == tile / 8 % 2 ? Palette.White : Palette.Ice).At((tile % 8 - 3.5f) * 0.75f, -0.02f, (tile / 8 - 2.5f) * 0.75f)));
        var walls = Group("Walls",
            Box(new(7, 5, 0.12f), Palette.Mint.Lighter(0.45f)).At(0, 2.5f, 3.6f),
            Box(new(7, 0.9f, 0.13f), Palette.Mint).At(0, 0.45f, 3.58f),
            Box(new(7, 0.06f, 0.16f), Palette.White).At(0, 0.92f, 3.56f),
            RoundedBox(new(1.4f, 1, 0.08f), Palette.White).At(-1.5f, 2.3f, 3.52f),
            RoundedBox(new(1.22f, 0.82f, 0.06f), Palette.Sky.Lighter(0.5f)).At(-1.5f, 2.3f, 3.49f),
            Extruded(Outlines.Cross(0.5f, 0.17f), 0.06f, Palette.Teal).At(1.3f, 2.5f, 3.5f));
        var plant = Group("Plant",
            Cone(0.18f, 0.22f, 0.34f, Palette.Orange).At(0, 0.17f, 0),
            Several(5, leaf => Model("Leaf", Sculpture.Of(0.02f, 300, (Field.Strand((new(0, 0.3f, 0), 0.035f), (new(0.05f, 0.55f, 0.02f), 0.045f), (new(0.1f, 0.75f, 0), 0.02f)), Palette.Green))).Turned(y: leaf * 72)));
        var bench = Group("Bench", Several(3, seat => Chair().At((seat - 1) * 0.62f, 0, 0)));
        var overlay = Ui.Overlay("Interface", 0,
            Ui.Title(title, 64).At(0, 560),
            Ui.Pill(360, 56).At(0, 480).Holding(Ui.Title("Bedside", 32, 320)),
            Ui.Button("PLAY", Palette.Green).At(0, -540));
        return Group(name, camera, sun, floor, walls, plant.At(2.1f, 0, 2.7f), bench.At(-0.2f, 0, 3.2f).Turned(y: 180), Group("Stage", contents), overlay);
    }

    /// <summary>A waiting-room chair whose seat is at the height that every sitting clip expects.</summary>
    private static SceneObject Chair() => Group("Chair",
        RoundedBox(new(0.56f, 0.08f, 0.5f), Palette.Orange).At(0, CharacterClips.SeatHeight - 0.04f, -0.04f),
        RoundedBox(new(0.56f, 0.5f, 0.08f), Palette.Orange).At(0, CharacterClips.SeatHeight + 0.26f, -0.3f).Turned(x: -8),
        Corners(0.46f, 0.4f, () => Cylinder(0.022f, CharacterClips.SeatHeight - 0.08f, Palette.Steel).At(0, (CharacterClips.SeatHeight - 0.08f) / 2, -0.04f)));
}
