using System.Collections.Concurrent;
using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>The everyday furniture of the hospital, shared by its rooms. Each piece stands on its origin and faces +z.</summary>
public static class Furniture
{
    private static readonly ConcurrentDictionary<string, Texture> PosterPrints = new();

    public static SceneObject Legs(float width, float depth, float height, Color color, float radius = 0.035f) =>
        Corners(width, depth, () => Cylinder(radius, height, Paint.Glossy(color)).At(0, height / 2, 0)).Named("Legs");

    /// <summary>A moulded seat on steel legs, the sort that stands in rows.</summary>
    public static SceneObject WaitingChair(Color seat) => Group("Chair",
        RoundedBox(new(0.62f, 0.14f, 0.6f), Paint.Glossy(seat), 0.06f).At(0, 0.46f, 0),
        RoundedBox(new(0.62f, 0.56f, 0.13f), Paint.Glossy(seat), 0.06f).At(0, 0.8f, -0.27f).Turned(-8),
        Legs(0.5f, 0.46f, 0.4f, Palette.Steel));

    /// <summary>Chairs side by side on one beam.</summary>
    public static SceneObject ChairRow(int seats, Color seat) => Group("Chair row",
        Several(seats, i => WaitingChair(seat).At((i - (seats - 1) / 2f) * 0.7f, 0, 0)),
        RoundedBox(new(seats * 0.7f, 0.06f, 0.08f), Paint.Glossy(Palette.Steel)).At(0, 0.36f, 0));

    public static SceneObject Stool(Color top) => Group("Stool",
        Cylinder(0.2f, 0.08f, top).At(0, 0.55f, 0),
        Cylinder(0.03f, 0.5f, Paint.Glossy(Palette.Steel)).At(0, 0.28f, 0),
        Cylinder(0.17f, 0.04f, Paint.Glossy(Palette.Steel)).At(0, 0.02f, 0));

    public static SceneObject Table(float width, float depth, Color top) => Group("Table",
        RoundedBox(new(width, 0.07f, depth), top, 0.03f).At(0, 0.72f, 0),
        Legs(width - 0.16f, depth - 0.16f, 0.7f, Palette.Steel));

    public static SceneObject RoundTable(Color top) => Group("Round table",
        Cylinder(0.45f, 0.06f, top).At(0, 0.72f, 0),
        Cylinder(0.05f, 0.68f, Paint.Glossy(Palette.Steel)).At(0, 0.36f, 0),
        Cylinder(0.28f, 0.04f, Paint.Glossy(Palette.Steel)).At(0, 0.02f, 0));

    /// <summary>A cupboard against a wall, with doors and round handles.</summary>
    public static SceneObject Cabinet(float width, float height, Color body, Color doors) => Group("Cabinet",
        RoundedBox(new(width, height, 0.5f), body, 0.04f).At(0, height / 2, 0),
        Several(2, i => RoundedBox(new(width / 2 - 0.06f, height - 0.12f, 0.04f), doors, 0.02f).At((i - 0.5f) * width / 2, height / 2, 0.25f)),
        Several(2, i => Sphere(0.03f, Paint.Glossy(Palette.Steel)).At((i - 0.5f) * 0.12f, height / 2, 0.29f)));

    /// <summary>Open shelves with things standing on them, made from the shelf's number and the place along it.</summary>
    public static SceneObject Shelves(float width, float height, int levels, Color wood, Func<int, int, SceneObject?> item, int perShelf = 5) => Group("Shelves",
        Pair(side => RoundedBox(new(0.06f, height, 0.4f), wood, 0.02f).At(side * width / 2, height / 2, 0)),
        RoundedBox(new(width, height, 0.03f), wood.Darker(0.12f), 0.01f).At(0, height / 2, -0.19f),
        Several(levels, level => Group("Shelf",
            RoundedBox(new(width, 0.05f, 0.4f), wood, 0.02f),
            Several(perShelf, i => item(level, i)?.At((i - (perShelf - 1) / 2f) * (width - 0.2f) / perShelf, 0.025f, 0) ?? Group("Gap")))
            .At(0, 0.1f + level * (height - 0.2f) / Math.Max(levels - 1, 1), 0)));

    public static SceneObject Bottle(Color color, float height = 0.22f) => Group("Bottle",
        Cylinder(0.05f, height, Paint.Glossy(color)).At(0, height / 2, 0),
        Cylinder(0.028f, 0.05f, Palette.White).At(0, height + 0.025f, 0));

    public static SceneObject Jar(Color color) => Group("Jar",
        Cylinder(0.07f, 0.12f, Paint.Glossy(color)).At(0, 0.06f, 0),
        Cylinder(0.075f, 0.03f, Palette.White).At(0, 0.13f, 0));

    /// <summary>A hospital bed with rails, a pillow and a folded blanket.</summary>
    public static SceneObject Bed(Color blanket) => Group("Bed",
        RoundedBox(new(0.95f, 0.16f, 1.95f), Paint.Glossy(Palette.White), 0.06f).At(0, 0.5f, 0),
        RoundedBox(new(0.9f, 0.14f, 1.85f), Palette.Cloud, 0.06f).At(0, 0.64f, 0),
        RoundedBox(new(0.92f, 0.06f, 1.1f), blanket, 0.03f).At(0, 0.72f, -0.35f),
        RoundedBox(new(0.6f, 0.12f, 0.34f), Palette.White, 0.06f).At(0, 0.76f, 0.7f),
        RoundedBox(new(1.0f, 0.55f, 0.08f), Paint.Glossy(blanket.Darker(0.2f)), 0.04f).At(0, 0.72f, 0.98f),
        RoundedBox(new(1.0f, 0.32f, 0.08f), Paint.Glossy(blanket.Darker(0.2f)), 0.04f).At(0, 0.6f, -0.98f),
        Pair(side => Rod(new(side * 0.5f, 0.82f, -0.3f), new(side * 0.5f, 0.82f, 0.5f), 0.025f, Paint.Glossy(Palette.Steel))),
        Legs(0.8f, 1.8f, 0.42f, Palette.Steel),
        Corners(0.8f, 1.8f, () => Sphere(0.05f, Palette.Charcoal).At(0, 0.05f, 0)));

    /// <summary>A doctor's desk with a monitor, a keyboard and a chair, the chair at -z.</summary>
    public static SceneObject DoctorDesk(Color chair) => Group("Doctor's desk",
        Table(1.2f, 0.6f, Palette.White),
        RoundedBox(new(0.5f, 0.34f, 0.05f), Paint.Glossy(Palette.Charcoal), 0.03f).At(0, 1.0f, 0.15f),
        Display(new(0.42f, 0.26f), chair).Turned(0, 180).At(0, 1.0f, 0.12f),
        Cylinder(0.03f, 0.12f, Paint.Glossy(Palette.Steel)).At(0, 0.8f, 0.17f),
        RoundedBox(new(0.4f, 0.02f, 0.14f), Palette.Cloud, 0.01f).At(0, 0.77f, -0.05f),
        Jar(chair).At(0.42f, 0.755f, 0.05f),
        WaitingChair(chair).At(0, 0, -0.6f));

    /// <summary>A drip on a wheeled pole.</summary>
    public static SceneObject DripStand() => Group("Drip stand",
        Cylinder(0.02f, 1.7f, Paint.Glossy(Palette.Steel)).At(0, 0.87f, 0),
        Several(4, i => Rod(Vector3.Zero, new Vector3(Maths.Cos(i * 90), 0, Maths.Sin(i * 90)) * 0.22f, 0.018f, Paint.Glossy(Palette.Steel)).At(0, 0.06f, 0)),
        Rod(new(-0.15f, 1.72f, 0), new(0.15f, 1.72f, 0), 0.015f, Paint.Glossy(Palette.Steel)),
        RoundedBox(new(0.14f, 0.22f, 0.06f), Paint.Glass(Palette.Ice, 0.7f), 0.03f).At(0.13f, 1.56f, 0),
        Tube(0.008f, Paint.Glossy(Palette.White), new(0.13f, 1.44f, 0), new(0.2f, 1.1f, 0.05f), new(0.3f, 0.85f, 0.15f)));

    /// <summary>A heart monitor on a wheeled cart, its screen glowing.</summary>
    public static SceneObject MonitorCart(Color trace) => Group("Monitor cart",
        RoundedBox(new(0.5f, 0.08f, 0.4f), Paint.Glossy(Palette.White)).At(0, 0.8f, 0),
        Cylinder(0.03f, 0.76f, Paint.Glossy(Palette.Steel)).At(0, 0.4f, 0),
        Corners(0.38f, 0.32f, () => Sphere(0.04f, Palette.Charcoal).At(0, 0.04f, 0)),
        RoundedBox(new(0.46f, 0.36f, 0.1f), Paint.Glossy(Palette.Charcoal), 0.04f).At(0, 1.06f, 0),
        Display(new(0.38f, 0.27f), trace).At(0, 1.06f, 0.052f));

    /// <summary>
    /// A glowing display facing +z with a little graph on it. The glass is a thin slab rather than a flat quad: it then
    /// casts a shadow like the graph on it and shares its draw.
    /// </summary>
    public static SceneObject Display(Vector2 size, Color trace) => Group("Screen",
        Box(new(size.X, size.Y, 0.002f), Paint.Glowing(Palette.Ink.Lighter(0.15f))).At(0, 0, -0.001f),
        Several(5, i => Box(new(size.X / 7, size.Y * (0.2f + 0.15f * ((i * 7) % 5)), 0.002f), Paint.Glowing(trace))
            .At((i - 2) * size.X / 6, -size.Y * 0.3f + size.Y * 0.1f * ((i * 7) % 5), 0.004f)));

    public static SceneObject Trolley(Color tray, params SceneObject[] onTop) => Group("Trolley",
        RoundedBox(new(0.6f, 0.05f, 0.4f), Paint.Glossy(tray)).At(0, 0.85f, 0),
        RoundedBox(new(0.6f, 0.05f, 0.4f), Paint.Glossy(tray)).At(0, 0.35f, 0),
        Legs(0.54f, 0.34f, 0.86f, Palette.Steel, 0.02f),
        Group("On top", onTop).At(0, 0.875f, 0));

    /// <summary>A small basin on the wall with a tap.</summary>
    public static SceneObject Sink() => Group("Sink",
        RoundedBox(new(0.6f, 0.2f, 0.42f), Paint.Glossy(Palette.White), 0.08f).At(0, 0.85f, 0),
        RoundedBox(new(0.46f, 0.06f, 0.3f), Palette.Cloud, 0.03f).At(0, 0.93f, 0.02f),
        Tube(0.018f, Paint.Glossy(Palette.Steel), new(0, 0.95f, -0.18f), new(0, 1.08f, -0.16f), new(0, 1.06f, -0.02f)),
        Cylinder(0.05f, 0.6f, Paint.Glossy(Palette.White)).At(0, 0.45f, -0.1f));

    /// <summary>A screen divider of pale curtains on a frame.</summary>
    public static SceneObject Curtain(float width, Color cloth) => Group("Curtain",
        Several((int)(width / 0.22f), i => Cylinder(0.08f, 1.55f, cloth).Scaled(1, 1, 0.5f).At(-width / 2 + 0.11f + i * 0.22f, 0.95f, 0)),
        Rod(new(-width / 2, 1.78f, 0), new(width / 2, 1.78f, 0), 0.02f, Paint.Glossy(Palette.Steel)),
        Pair(side => Cylinder(0.02f, 1.78f, Paint.Glossy(Palette.Steel)).At(side * width / 2, 0.89f, 0)));

    /// <summary>
    /// A rug with a border, lying on the floor. A thicker one lies over a thin one without flickering with it. It casts a
    /// shadow like the furniture round it, too thin to see, so that it shares their draw instead of needing one of its own.
    /// </summary>
    public static SceneObject Rug(float width, float depth, Color color, float thickness = 0.02f) => Group("Rug",
        RoundedBox(new(width, thickness, depth), color.Darker(0.15f), 0.01f).At(0, 0.002f + thickness / 2, 0),
        RoundedBox(new(width - 0.2f, 0.02f, depth - 0.2f), color, 0.01f).At(0, thickness, 0));

    /// <summary>The green cross in a white circle that marks the hospital.</summary>
    public static SceneObject CrossSign(float size, Color cross) => Group("Cross sign",
        Cylinder(size * 0.62f, 0.06f, Palette.White).Turned(90).At(0, 0, -0.03f),
        Extruded(Outlines.Rounded(Outlines.Cross(size, size * 0.36f), size * 0.06f), 0.1f, Paint.Glossy(cross)).At(0, 0, -0.08f));

    /// <summary>A wall clock behind glass. It is all of one gloss, so that it costs a single draw wherever it hangs.</summary>
    public static SceneObject WallClock() => Group("Clock",
        Cylinder(0.22f, 0.06f, Paint.Glossy(Palette.Red)).Turned(90),
        Cylinder(0.19f, 0.07f, Paint.Glossy(Palette.White)).Turned(90).At(0, 0, -0.005f),
        Box(new(0.02f, 0.14f, 0.01f), Paint.Glossy(Palette.Ink)).At(0, 0.06f, -0.045f),
        Box(new(0.1f, 0.02f, 0.01f), Paint.Glossy(Palette.Ink)).At(0.045f, 0, -0.045f));

    /// <summary>A framed picture hung on a wall that lies behind it, in +z.</summary>
    public static SceneObject Poster(string picture, float width, Color frame)
    {
        var texture = PosterPrint(picture);
        var size = Pictures.Sprite(picture).Size;
        var print = new Vector2(width, width * texture.Height / texture.Width);
        var board = new Vector3(width + 0.08f, width * size.Y / size.X + 0.08f, 0.03f);

        // The frame is painted with the print's own decal, on a corner left clear, so that frame and print are drawn
        // at once; the print's clear corners show the frame's colour too.
        var blank = new Vector2(0.5f / texture.Width, 0.5f / texture.Height);
        MeshData Build(bool fine)
        {
            var box = Solids.Box(board, 0.015f, fine ? 1 : 0).Tinted(frame);
            return MeshData.Join(
                Solids.Quad(print).Transformed(Matrix4x4.CreateTranslation(0, 0, -0.025f)).Tinted(frame),
                box with { Uvs = [.. Enumerable.Repeat(blank, box.Positions.Length)] });
        }

        var mesh = new Mesh(() => Build(fine: true)) { Coarser = new Mesh(() => Build(fine: false)), CoarserBelow = Sculpture.CoarseBelow };
        var material = new Material { Name = picture, Texture = texture, TextureIsDecal = true };
        return Model("Poster", mesh, material).Shadowless();
    }

    /// <summary>A picture as posters print it: its four corner texels cleared, for the frame to take its colour from.</summary>
    private static Texture PosterPrint(string picture) => PosterPrints.GetOrAdd(picture, path =>
    {
        var source = Pictures.Texture(path);
        return new Texture(source.Width, source.Height, () =>
        {
            var pixels = source.Pixels.ToArray();
            foreach (int corner in new[] { 0, source.Width - 1, pixels.Length - source.Width, pixels.Length - 1 })
            {
                pixels[corner] = default;
            }

            return pixels;
        })
        { Name = path };
    });

    /// <summary>A lamp that hangs from a wall bracket, shining down.</summary>
    public static SceneObject Lamp(Color shade) => Group("Lamp",
        Cone(0.18f, 0.08f, 0.18f, Paint.Glossy(shade)).At(0, 0, 0),
        Sphere(0.07f, Paint.Glowing(Palette.Yellow.Lighter(0.6f))).At(0, -0.08f, 0));

    public static SceneObject Bin(Color color) => Group("Bin",
        Cone(0.14f, 0.17f, 0.36f, Paint.Glossy(color)).At(0, 0.18f, 0),
        Cylinder(0.18f, 0.04f, Paint.Glossy(color.Darker(0.2f))).At(0, 0.38f, 0));

    /// <summary>A box of gloves or tissues.</summary>
    public static SceneObject SmallBox(Color color) => Group("Box",
        RoundedBox(new(0.24f, 0.1f, 0.13f), color, 0.02f).At(0, 0.05f, 0),
        RoundedBox(new(0.1f, 0.03f, 0.05f), Palette.White, 0.015f).At(0, 0.11f, 0));
}
