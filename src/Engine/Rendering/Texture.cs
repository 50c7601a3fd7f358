using System.Runtime.InteropServices;
using SkiaSharp;

namespace Bedside.Engine;

/// <summary>A picture in memory: premultiplied pixels, with row 0 at the bottom.</summary>
public class Texture : Asset
{
    private readonly Lazy<Color32[]> _pixels;

    /// <summary>A see-through texture to paint on.</summary>
    public Texture(int width, int height) : this(width, height, () => new Color32[width * height]) { }

    /// <summary>A texture that is painted once, at first need.</summary>
    public Texture(int width, int height, Func<Color32[]> paint) => (Width, Height, _pixels) = (width, height, new(paint));

    public int Width { get; }

    public int Height { get; }

    /// <summary>Tiles beyond 0..1 instead of repeating its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>Call <see cref="Changed"/> after editing them.</summary>
    public Color32[] Pixels => _pixels.Value;

    /// <summary>Rises with every change, which tells the renderer to upload it again.</summary>
    public int Version { get; private set; }

    public static Texture FromSvg(string svg, int width, int height, bool repeats = false) =>
        Painted(width, height, canvas => SvgPainter.Paint(canvas, svg, width, height), repeats);

    /// <summary>A texture drawn on a canvas whose origin is at the top left, as pictures are drawn.</summary>
    public static Texture Painted(int width, int height, Action<SKCanvas> paint, bool repeats = false) =>
        new(width, height, () => Rasterise(width, height, paint)) { Repeats = repeats };

    public void Changed() => Version++;

    private static Color32[] Rasterise(int width, int height, Action<SKCanvas> paint)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Translate(0, height);
        canvas.Scale(1, -1);
        paint(canvas);
        return MemoryMarshal.Cast<byte, Color32>(bitmap.GetPixelSpan()).ToArray();
    }
}
