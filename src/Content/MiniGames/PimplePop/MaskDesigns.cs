using SkiaSharp;

namespace Bedside.Content;

/// <summary>
/// The face masks, each a 256 × 256 picture of the face as it is seen, with holes for the eyes and the mouth: mint clay,
/// a rose sheet mask and a honey mask over the forehead, nose, cheeks and chin. What is opaque in a picture is what the
/// tube must cover. The drying picture is a soft edge that slides across the mask as it dries.
/// </summary>
public static class MaskDesigns
{
    public const int Pixels = 256;

    public static Texture[] All => [MintClay.Value, RoseSheet.Value, Honey.Value];

    public static readonly Lazy<Texture> MintClay = new(() => Mask("Mint clay mask", canvas =>
    {
        using var fill = Fill(Color.Hex(0x8EE3C4));
        canvas.DrawOval(new SKRect(40, 62, 216, 230), fill);
        using var speck = Fill(Color.Hex(0xC8F5E2));
        var random = new Random(7);
        for (int i = 0; i < 90; i++)
        {
            canvas.DrawCircle(60 + random.Next(136), 76 + random.Next(140), 1.5f + random.Next(3), speck);
        }
    }));

    public static readonly Lazy<Texture> RoseSheet = new(() => Mask("Rose sheet mask", canvas =>
    {
        using var fill = Fill(Color.Hex(0xFF9CC4));
        using var outline = SKPath.ParseSvgPathData("M128 62 C196 62 218 96 214 140 C210 190 176 230 128 230 C80 230 46 190 42 140 C38 96 60 62 128 62 Z");
        canvas.DrawPath(outline, fill);
        using var heart = Fill(Color.Hex(0xFFC6DC));
        foreach (var (x, y) in new[] { (62f, 150f), (194f, 150f), (84f, 200f), (172f, 200f), (128f, 82f), (128f, 212f) })
        {
            canvas.DrawCircle(x - 4, y, 5, heart);
            canvas.DrawCircle(x + 4, y, 5, heart);
            using var tip = SKPath.ParseSvgPathData(FormattableString.Invariant($"M{x - 9} {y + 1} L{x} {y + 11} L{x + 9} {y + 1} Z"));
            canvas.DrawPath(tip, heart);
        }
    }));

    public static readonly Lazy<Texture> Honey = new(() => Mask("Honey mask", canvas =>
    {
        using var fill = Fill(Color.Hex(0xF7C24A));
        canvas.DrawRoundRect(new SKRect(50, 62, 206, 110), 24, 24, fill);
        canvas.DrawRoundRect(new SKRect(106, 90, 150, 168), 20, 20, fill);
        canvas.DrawOval(new SKRect(42, 130, 118, 214), fill);
        canvas.DrawOval(new SKRect(138, 130, 214, 214), fill);
        canvas.DrawOval(new SKRect(84, 186, 172, 228), fill);
        using var comb = new SKPaint { Color = new SKColor(0xFF, 0xE4, 0x8A), IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 2 };
        foreach (var (x, y) in new[] { (70f, 86f), (96f, 80f), (160f, 80f), (186f, 86f), (128f, 130f), (66f, 172f), (90f, 196f), (166f, 196f), (190f, 172f), (128f, 208f) })
        {
            DrawHexagon(canvas, x, y, 9, comb);
        }
    }));

    /// <summary>Dry (red 1) where it lies to the left of a tenth of the way across, wet beyond, with a soft edge between.</summary>
    public static readonly Lazy<Texture> Drying = new(() => new Texture(64, 4, () =>
    {
        var pixels = new Color32[64 * 4];
        for (int x = 0; x < 64; x++)
        {
            float dry = 1 - Maths.SmoothStep(0.03f, 0.1f, x / 63f);
            for (int y = 0; y < 4; y++)
            {
                pixels[y * 64 + x] = new Color(dry, dry, dry, 1);
            }
        }

        return pixels;
    })
    { Name = "Mask drying" });

    /// <summary>The eye and mouth holes, where the face shows through every mask.</summary>
    private static void Holes(SKCanvas canvas)
    {
        using var clear = new SKPaint { BlendMode = SKBlendMode.Clear, IsAntialias = true };
        foreach (float x in new[] { 82.3f, 173.7f })
        {
            canvas.DrawOval(new SKRect(x - 19, 132.6f - 22, x + 19, 132.6f + 22), clear);
        }

        canvas.DrawOval(new SKRect(128 - 27, 178 - 13, 128 + 27, 178 + 13), clear);
    }

    private static Texture Mask(string name, Action<SKCanvas> paint)
    {
        var painted = Texture.Painted(Pixels, Pixels, canvas =>
        {
            paint(canvas);
            Holes(canvas);
        });
        return new Texture(Pixels, Pixels, () => painted.Pixels) { Name = name };
    }

    private static SKPaint Fill(Color color) => new() { Color = new SKColor((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255)), IsAntialias = true };

    private static void DrawHexagon(SKCanvas canvas, float x, float y, float radius, SKPaint paint)
    {
        var corners = Enumerable.Range(0, 6).Select(i => FormattableString.Invariant($"{x + radius * MathF.Cos(MathF.PI / 3 * i)} {y + radius * MathF.Sin(MathF.PI / 3 * i)}"));
        using var path = SKPath.ParseSvgPathData("M" + string.Join(" L", corners) + " Z");
        canvas.DrawPath(path, paint);
    }
}
