using Bedside.Content;
using Bedside.Game;
using static Bedside.Content.Shapes;

namespace Bedside.Playtest;

/// <summary>
/// A small lit room for trying the renderer and the pointer: a tiled floor in the sun, a few pieces of the modelling kit,
/// a bending, breathing figure, a lamp, a monitor that shows a second camera's picture, a pane of frosted glass, and
/// one button that counts its clicks and shows a blurred still of the room.
/// </summary>
public static class Showroom
{
    /// <summary>Logged on every click of the button.</summary>
    public const string Pressed = "button pressed";

    private static readonly Rig FigureRig = new(new Rig.Bone("Base", null, Vector3.Zero, new(0, 0.7f, 0)), new Rig.Bone("Top", "Base", new(0, 0.7f, 0), new(0, 1.4f, 0)));

    private static readonly Lazy<Mesh> FigureMesh = new(() =>
        new Mesh(() => FigureData(31, 48)) { Name = "Figure", Coarser = new Mesh(() => FigureData(15, 20)), CoarserBelow = Sculpture.CoarseBelow });

    public static IEnumerable<SceneObject> Build(int crowd = 0)
    {
        yield return Sunlight();
        yield return ViewCamera();
        yield return Room().Merged();
        yield return Figure(Palette.Coral).At(0.75f, 0, 1.1f);
        yield return Lamp().At(-1.05f, 0.88f, 2.1f);
        yield return Monitor(out var picture).At(0.35f, 1.75f, 3.98f);
        yield return new SceneObject("Monitor camera")
            .With(new Camera { Target = picture, Order = -1, FieldOfView = 45, Background = Palette.Lilac })
            .At(2.4f, 1.5f, 0.2f).Facing(new(0.75f, 0.75f, 1.1f));
        yield return FrostedPane().At(1.35f, 0.75f, 0.2f);
        yield return SnowyBlock().At(-1.2f, 0.3f, 0.9f);
        yield return DissolvingBall().At(-0.3f, 0.45f, 0.3f);
        for (int i = 0; i < crowd; i++)
        {
            yield return Walker(i, crowd);
        }

        yield return Interface();
    }

    /// <summary>One of a crowd, each on a circle of its own, so that the crowd fills the floor and keeps moving.</summary>
    private static SceneObject Walker(int index, int count)
    {
        Color[] colors = [Palette.Teal, Palette.Yellow, Palette.Purple, Palette.Sky, Palette.Pink, Palette.Lime];
        var walker = Figure(colors[index % colors.Length]).Scaled(0.8f);
        float angle = index * 137.5f;
        float radius = 0.6f + 3.2f * MathF.Sqrt((index + 0.5f) / count);
        return walker.With(new Walk { Radius = radius, Angle = angle, Speed = 0.4f + index % 5 * 0.08f });
    }

    private static SceneObject Sunlight() =>
        new SceneObject("Sun").With(new Light { Kind = LightKind.Sun }).Turned(50, -35, 0);

    private static SceneObject ViewCamera() =>
        new SceneObject("Camera").With(new Camera { FieldOfView = 50, Background = Palette.Ice })
            .With(new FXAAEffect())
            .At(0, 3.1f, -4.2f).Turned(26, 0, 0);

    private static SceneObject Room() => Group(
        "Room",
        Floor(),
        Box(new(8, 3, 0.2f), Palette.Mint).At(0, 1.5f, 4.1f),
        RoundedBox(new(1.4f, 0.8f, 0.7f), Palette.Wood).At(-0.75f, 0.4f, 2.1f),
        RoundedBox(new(1.3f, 0.08f, 0.6f), Palette.Sand).At(-0.75f, 0.84f, 2.1f),
        Sphere(0.25f, Paint.Glossy(Palette.Red)).At(-0.45f, 1.13f, 2.1f),
        Torus(0.3f, 0.08f, Paint.Glossy(Palette.Gold)).At(-0.7f, 0.08f, 0.3f),
        Cone(0.3f, 0.2f, 0.5f, Palette.Orange).At(-1.3f, 0.25f, 0.9f),
        Cylinder(0.3f, 0.6f, Palette.Sky).At(1.35f, 0.3f, 2.4f));

    /// <summary>A glowing bulb on a stand, with a warm light that reaches the desk and the wall.</summary>
    private static SceneObject Lamp() => Group(
        "Lamp",
        Cylinder(0.03f, 0.5f, Palette.Steel).At(0, 0.25f, 0),
        Sphere(0.12f, Paint.Glowing(Palette.Yellow)).At(0, 0.55f, 0).Shadowless(),
        new SceneObject("Glow").With(new Light { Kind = LightKind.Point, Color = new(1, 0.62f, 0.3f), Intensity = 1.6f, Range = 2.6f }).At(0, 0.55f, -0.15f),
        new SceneObject("Sparkles").With(Sparkles()).At(0, 0.6f, 0));

    private static Particles Sparkles()
    {
        var sparkles = Effects.Sparkles(Palette.Yellow);
        sparkles.PlaysOnEnable = true;
        return sparkles;
    }

    /// <summary>A screen on the wall, showing what a camera by the figure sees.</summary>
    private static SceneObject Monitor(out RenderTarget picture)
    {
        picture = new RenderTarget(256, 192) { Name = "Monitor picture" };
        return Group(
            "Monitor",
            RoundedBox(new(1.3f, 1.0f, 0.08f), Palette.Charcoal).At(0, 0, 0.02f),
            Quad(new(1.16f, 0.87f), Paint.Printed(picture, glowing: true)).At(0, 0, -0.03f));
    }

    /// <summary>Glass that blurs whatever lies behind it.</summary>
    private static SceneObject FrostedPane()
    {
        var frost = new Material { Name = "Frost", Color = Palette.White.WithAlpha(0.3f), Blend = BlendMode.Alpha, Effect = "Blur", DoubleSided = true };
        frost.Floats["_Size"] = 14;
        return Group("Pane", Quad(new(0.9f, 1.5f), frost), RoundedBox(new(0.96f, 0.06f, 0.06f), Palette.White).At(0, -0.75f, 0));
    }

    /// <summary>A block that the game's snow driver covers and bares, over and over.</summary>
    private static SceneObject SnowyBlock() =>
        RoundedBox(new(0.6f, 0.6f, 0.6f), new Material { Name = "Snowy", Color = Palette.Green, Effect = "Snow" }, 0.12f).Apart().With(new SnowOverTime { speed = 2 });

    /// <summary>A ball that the game's dissolve driver eats away and brings back.</summary>
    private static SceneObject DissolvingBall() =>
        Sphere(0.35f, new Material { Name = "Dissolving", Color = Palette.Orange, Effect = "Dissolve" }).Apart().With(new DissolveOverTime { speed = 1.5f });

    /// <summary>Light and cool tiles in a chequer, one box each, which the merge turns into one mesh.</summary>
    private static SceneObject Floor() => Several(64, tile =>
        Box(new(1, 0.1f, 1), (tile % 8 + tile / 8) % 2 == 0 ? Palette.White : Palette.Cloud).At(tile % 8 - 3.5f, -0.05f, tile / 8 - 3.5f));

    /// <summary>A soft pillar that bends on two bones and swells by a blend shape, to show both at work.</summary>
    private static SceneObject Figure(Color color)
    {
        var rig = FigureRig;
        var figure = new SceneObject("Figure");
        var bones = rig.Build(figure);
        var skin = figure.Add(new SkinnedMeshRenderer { Mesh = FigureMesh.Value, Materials = [Paint.Matt(color)] });
        skin.Bind(bones);
        return figure.With(new Sway());
    }

    /// <summary>About 3,000 triangles, as many as a person of the game has, or a fifth of that for a distance.</summary>
    private static MeshData FigureData(int rows, int sides)
    {
        Vector2[] profile =
        [
            new(0.001f, 0),
            .. Enumerable.Range(0, rows).Select(row => new Vector2(0.27f + 0.04f * MathF.Cos(row * 12.6f / rows), row * 1.36f / rows)),
            new(0.001f, 1.36f),
        ];
        var data = FigureRig.Skin(Solids.Lathe(profile, sides), softness: 0.25f, "Base", "Top");
        data.BlendShapes = [new BlendShape([.. data.Positions.Select(p => new Vector3(p.X, 0, p.Z) * 0.35f)], new Vector3[data.Positions.Length])];
        return data;
    }

    private static SceneObject Interface()
    {
        var label = Ui.Title("Clicks: 0", 44, 560).At(0, 540);
        var capture = new ScreenCapture();
        var still = Ui.Area("Still", 180, 320).With(new TextureImage { Texture = capture.Picture }).At(-250, 420).Hidden();
        var button = Ui.Button("PRESS", Palette.Green).At(0, -420);
        button.Require<Button>().Clicked += () => Clicked(label, button, still, capture);
        return Ui.Overlay("Showroom interface", 0, label, still, button);
    }

    /// <summary>Counts the click, tints the button every other time and shows a blurred still of the room as it was.</summary>
    private static void Clicked(SceneObject label, SceneObject button, SceneObject still, ScreenCapture capture)
    {
        Log.Info(Pressed);
        int count = int.Parse(label.Get<Label>()?.Text.Split(' ')[^1] ?? "0") + 1;
        if (label.Get<Label>() is { } text)
        {
            text.Text = $"Clicks: {count}";
        }

        button.GetInChildren<Image>()!.Color = count % 2 == 1 ? Palette.Yellow : Color.White;
        capture.Take();
        still.Active = true;
    }
}
