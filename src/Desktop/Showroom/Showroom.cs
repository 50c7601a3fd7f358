using Bedside.Content;
using static Bedside.Content.Shapes;

namespace Bedside.Desktop;

/// <summary>
/// A small lit room for trying the renderer and the pointer: a tiled floor in the sun, a few pieces of the modelling kit,
/// a bending, breathing figure, and one button that counts its clicks.
/// </summary>
public static class Showroom
{
    public const string SceneName = "Showroom";

    /// <summary>Logged on every click of the button.</summary>
    public const string Pressed = "button pressed";

    /// <summary>Registers the showroom and loads it in the next step.</summary>
    public static void Load()
    {
        Scenes.Register(SceneName, Build);
        Scenes.LoadAdditive(SceneName);
    }

    public static IEnumerable<SceneObject> Build()
    {
        yield return Sunlight();
        yield return ViewCamera();
        yield return Room().Merged();
        yield return Figure().At(0.9f, 0, 1.2f);
        yield return Interface();
    }

    private static SceneObject Sunlight() =>
        new SceneObject("Sun").With(new Light { Kind = LightKind.Sun }).Turned(50, -35, 0);

    private static SceneObject ViewCamera() =>
        new SceneObject("Camera").With(new Camera { FieldOfView = 50, Background = Palette.Ice, AntiAliased = true })
            .At(0, 3.2f, -4.6f).Turned(28, 0, 0);

    private static SceneObject Room() => Group(
        "Room",
        Floor(),
        Box(new(8, 3, 0.2f), Palette.Mint).At(0, 1.5f, 4.1f),
        RoundedBox(new(1.6f, 0.8f, 0.7f), Palette.Wood).At(-1.2f, 0.4f, 1.4f),
        RoundedBox(new(1.5f, 0.08f, 0.6f), Palette.Sand).At(-1.2f, 0.84f, 1.4f),
        Sphere(0.32f, Paint.Glossy(Palette.Red)).At(-1.6f, 1.2f, 1.4f),
        Cone(0.22f, 0.16f, 0.42f, Palette.Orange).At(-0.7f, 1.09f, 1.4f),
        Capsule(0.18f, 0.9f, Palette.Leaf).At(-0.7f, 1.72f, 1.4f).Turned(0, 0, 20),
        Torus(0.3f, 0.08f, Paint.Glossy(Palette.Gold)).At(1.8f, 0.08f, -0.2f),
        Cylinder(0.35f, 0.7f, Palette.Sky).At(2.1f, 0.35f, 2.2f));

    /// <summary>Light and cool tiles in a chequer, one box each, which the merge turns into one mesh.</summary>
    private static SceneObject Floor() => Several(64, tile =>
        Box(new(1, 0.1f, 1), (tile % 8 + tile / 8) % 2 == 0 ? Palette.White : Palette.Cloud).At(tile % 8 - 3.5f, -0.05f, tile / 8 - 3.5f));

    /// <summary>A soft pillar that bends on two bones and swells by a blend shape, to show both at work.</summary>
    private static SceneObject Figure()
    {
        var rig = new Rig(new Rig.Bone("Base", null, Vector3.Zero, new(0, 0.7f, 0)), new Rig.Bone("Top", "Base", new(0, 0.7f, 0), new(0, 1.4f, 0)));
        Vector2[] profile = [new(0.001f, 0), .. Enumerable.Range(0, 21).Select(row => new Vector2(0.27f + 0.04f * MathF.Cos(row * 0.6f), row * 0.065f)), new(0.001f, 1.36f)];
        var data = rig.Skin(Solids.Lathe(profile, 24), softness: 0.25f, "Base", "Top");
        data.BlendShapes = [new BlendShape([.. data.Positions.Select(p => new Vector3(p.X, 0, p.Z) * 0.35f)], new Vector3[data.Positions.Length])];
        data.Colors = [.. data.Positions.Select(_ => (Color32)Color.White)];
        var figure = new SceneObject("Figure");
        var bones = rig.Build(figure);
        var skin = figure.Add(new SkinnedMeshRenderer { Mesh = new Mesh(data) { Name = "Figure" }, Materials = [Paint.Matt(Palette.Coral)] });
        skin.Bind(bones);
        return figure.With(new Sway());
    }

    private static SceneObject Interface()
    {
        var label = Ui.Title("Clicks: 0", 44, 560).At(0, 420);
        var button = Ui.Button("PRESS", Palette.Green).At(0, -420);
        button.Require<Button>().Clicked += () => Clicked(label, button);
        return Ui.Overlay("Showroom interface", 0, label, button);
    }

    private static void Clicked(SceneObject label, SceneObject button)
    {
        Log.Info(Pressed);
        Console.WriteLine(Pressed);
        int count = int.Parse(label.Get<Label>()?.Text.Split(' ')[^1] ?? "0") + 1;
        if (label.Get<Label>() is { } text)
        {
            text.Text = $"Clicks: {count}";
        }

        button.GetInChildren<Image>()!.Color = count % 2 == 1 ? Palette.Yellow : Color.White;
    }
}
