using SkiaSharp;

namespace Bedside.Engine;

/// <summary>A vector picture with a natural size, rasterised as sharply as it is shown.</summary>
public sealed class Sprite(Vector2 size, Action<SKCanvas> paint) : Asset
{
    private const int LargestSide = 2048;

    private readonly Dictionary<int, Texture> _rasters = [];

    /// <summary>The natural size in logical pixels.</summary>
    public Vector2 Size => size;

    /// <summary>The margins that keep their size when the picture is sliced: left, bottom, right, top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>A sprite whose natural size is the picture's view box.</summary>
    public static Sprite FromSvg(string name, string svg, Vector4 border = default)
    {
        var natural = SvgPainter.SizeOf(svg);
        return new(natural, canvas => SvgPainter.Paint(canvas, svg, natural.X, natural.Y)) { Name = name, Border = border };
    }

    /// <summary>Draws the picture at its natural size, from the top left.</summary>
    public void Paint(SKCanvas canvas) => paint(canvas);

    /// <summary>The picture with at least <paramref name="scale"/> real pixels to the logical one.</summary>
    public Texture Raster(float scale)
    {
        // Half-octave sizes, so that a picture that grows in a tween is not rasterised anew in every frame.
        int level = (int)MathF.Ceiling(2 * MathF.Log2(Maths.Clamp(scale, 0.125f, LargestSide / MathF.Max(size.X, size.Y))));
        if (!_rasters.TryGetValue(level, out var raster))
        {
            var pixels = Vector2.Max(Vector2.Round(size * MathF.Pow(2, level / 2f)), Vector2.One);
            _rasters[level] = raster = Texture.Painted((int)pixels.X, (int)pixels.Y, canvas =>
            {
                canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
                paint(canvas);
            });
        }

        return raster;
    }
}
