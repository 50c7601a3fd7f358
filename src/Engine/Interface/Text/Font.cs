using System.Runtime.Loader;
using System.Text;
using SkiaSharp;

namespace Bedside.Engine;

/// <summary>The game's Latin typeface. Letters that it lacks are borrowed from the system's font for the given language tag.</summary>
public sealed class Font(string languageTag) : Asset
{
    public static readonly Font Default = new("en");

    // Outlines are taken this large, where no rounding to pixels shows, and scaled down.
    private const float SampleSize = 256;

    private static readonly Lazy<SKTypeface> Latin = new(() => ReadPackedTypeface("/Assets/Inter-Bold.ttf"));

    private readonly Dictionary<Rune, Glyph> _glyphs = [];
    private readonly List<SKFont> _faces = [];

    internal Glyph GlyphOf(Rune letter)
    {
        if (!_glyphs.TryGetValue(letter, out var glyph))
        {
            var face = FaceWith(letter.Value);
            var outline = face.GetTextPath(letter.ToString(), SKPoint.Empty);
            outline.Transform(SKMatrix.CreateScale(1 / SampleSize, 1 / SampleSize));
            _glyphs[letter] = glyph = new(outline, face.MeasureText(letter.ToString()) / SampleSize, face != _faces[0]);
        }

        return glyph;
    }

    private static SKFont Sample(SKTypeface typeface) => new(typeface, SampleSize) { Hinting = SKFontHinting.None, LinearMetrics = true };

    /// <summary>The package holds its files in one resource: an index of paths, offsets and sizes, and then the data.</summary>
    private static SKTypeface ReadPackedTypeface(string path)
    {
        using var package = typeof(Font).Assembly.GetManifestResourceStream("Typefaces")!;
        var assembly = AssemblyLoadContext.Default.LoadFromStream(package);
        using var pack = new BinaryReader(assembly.GetManifestResourceStream("!AvaloniaResources")!);
        var (indexLength, _, count) = (pack.ReadInt32(), pack.ReadInt32(), pack.ReadInt32());
        for (int i = 0; i < count; i++)
        {
            var (name, offset, size) = (pack.ReadString(), pack.ReadInt32(), pack.ReadInt32());
            if (name == path)
            {
                pack.BaseStream.Position = sizeof(int) + indexLength + offset;
                return SKTypeface.FromData(SKData.CreateCopy(pack.ReadBytes(size)));
            }
        }

        throw new FileNotFoundException("The typeface is missing from its package.", path);
    }

    private SKFont FaceWith(int letter)
    {
        if (_faces.Count == 0)
        {
            _faces.Add(Sample(Latin.Value));
        }

        if (_faces.Find(face => face.ContainsGlyph(letter)) is { } known)
        {
            return known;
        }

        if (SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [languageTag], letter) is not { } borrowed)
        {
            return _faces[0];
        }

        _faces.Add(Sample(borrowed));
        return _faces[^1];
    }
}
