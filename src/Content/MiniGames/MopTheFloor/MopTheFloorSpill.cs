using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// A spill as the game lays it: a glossy yellow puddle on a square just above the floor, shown where its picture is
/// still red. The picture starts with one of a few splashes, each a blob with drops round it.
/// </summary>
public static class MopTheFloorSpill
{
    /// <summary>How wide a spill's square is on the floor.</summary>
    public const float Width = 3.2f;

    private const int SplashPixels = 128;

    private static readonly Mesh Square = new(() => Solids.Quad(Vector2.One)) { Name = "Spill square" };

    /// <summary>The splashes, white where the spill lies: a big blob of overlapping round lobes and a few drops.</summary>
    public static readonly Lazy<Texture[]> Splashes = new(() => [.. Enumerable.Range(0, 4).Select(Splash)]);

    private static readonly Lazy<Texture> Sheen = new(() => new Texture(32, 32, () =>
    {
        var pixels = new Color32[32 * 32];
        for (int i = 0; i < pixels.Length; i++)
        {
            float d = Vector2.Distance(new((i % 32) / 31f, (i / 32) / 31f), new(0.35f, 0.65f));
            pixels[i] = (Color32)Color.White.Darker(Maths.Clamp01(d * 0.1f));
        }

        return pixels;
    })
    { Name = "Spill sheen" });

    public static MTFPaintCameraController Template()
    {
        // A surface shows its mask through its texture's coordinates, so the puddle carries a picture: a soft sheen.
        var look = new Material { Texture = Sheen.Value, Color = Palette.Yellow.Lighter(0.2f), Emission = new Color(0.32f, 0.26f, 0.05f, 1), Effect = "Masked", Blend = BlendMode.Alpha, Gloss = 0.95f, DoubleSided = true };
        var shape = new SceneObject("Spill shape").With(new PaintStamp { Color = new Color(1, 0, 0, 1), Picture = Splashes.Value[0] });
        var stage = new SceneObject("Spill stage").Tagged("SimplePlatform").Scaled(Width).Holding(shape);
        var renderer = stage.Add(new MeshRenderer { Mesh = Square, Materials = [look], CastsShadow = false });
        stage.Add(new MeshCollider { Mesh = Square });
        var canvas = stage.Add(new StampCanvas { Subject = stage, OrthographicSize = 0.5f, Background = Color.Clear, Live = false });
        var root = Group("Spill", stage.At(0, 0.09f, 0).Turned(90, 0, 0));
        return root.Add(new MTFPaintCameraController
        {
            Stage = stage,
            Canvas = canvas,
            Shape = shape.Require<PaintStamp>(),
            Renderer = renderer,
            SpillMaterial = look,
            Sprites = Splashes.Value,
        });
    }

    private static Texture Splash(int seed) => new(SplashPixels, SplashPixels, () =>
    {
        var random = new Random(17 + seed);
        var lobes = new List<(Vector2 At, float Radius)> { (new(0.5f, 0.5f), 0.26f) };
        for (int i = 0; i < 6; i++)
        {
            float angle = (i * 60 + random.Next(-20, 20)) * Maths.ToRadians;
            float reach = 0.1f + (0.08f * (float)random.NextDouble());
            lobes.Add((new Vector2(0.5f + (MathF.Cos(angle) * reach), 0.5f + (MathF.Sin(angle) * reach)), 0.15f + (0.05f * (float)random.NextDouble())));
        }

        for (int i = 0; i < 4; i++)
        {
            float angle = (float)(random.NextDouble() * MathF.Tau);
            lobes.Add((new Vector2(0.5f + (MathF.Cos(angle) * 0.38f), 0.5f + (MathF.Sin(angle) * 0.38f)), 0.035f + (0.02f * (float)random.NextDouble())));
        }

        var pixels = new Color32[SplashPixels * SplashPixels];
        for (int y = 0; y < SplashPixels; y++)
        {
            for (int x = 0; x < SplashPixels; x++)
            {
                var p = new Vector2((x + 0.5f) / SplashPixels, (y + 0.5f) / SplashPixels);
                float inside = lobes.Max(lobe => (lobe.Radius - Vector2.Distance(p, lobe.At)) * SplashPixels);
                pixels[(y * SplashPixels) + x] = (Color32)Color.White.WithAlpha(Maths.Clamp01(inside + 0.5f));
            }
        }

        return pixels;
    })
    { Name = $"Splash {seed}" };
}
