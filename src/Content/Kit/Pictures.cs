using System.Collections.Concurrent;

namespace Bedside.Content;

/// <summary>The SVG pictures and texts embedded in this project, by their path below it, such as "UI/Icons/Cash.svg".</summary>
public static class Pictures
{
    private static readonly ConcurrentDictionary<string, Sprite> Sprites = new();
    private static readonly ConcurrentDictionary<(string, int), Texture> Textures = new();

    // The build names embedded files with the separator of the machine that it ran on.
    private static readonly Dictionary<string, string> Names =
        typeof(Pictures).Assembly.GetManifestResourceNames().ToDictionary(name => name.Replace('\\', '/'));

    public static Sprite Sprite(string path, Vector4 border = default) =>
        Sprites.GetOrAdd(path, _ => Engine.Sprite.FromSvg(Path.GetFileNameWithoutExtension(path), Text(path), border));

    /// <summary>The picture as a texture <paramref name="width"/> pixels wide.</summary>
    public static Texture Texture(string path, int width = 256, bool repeats = false) => Textures.GetOrAdd((path, width), _ =>
    {
        var size = Sprite(path).Size;
        return Engine.Texture.FromSvg(Text(path), width, (int)MathF.Round(width * size.Y / size.X), repeats);
    });

    public static string Text(string path)
    {
        string name = Names.GetValueOrDefault(path) ?? throw new FileNotFoundException($"\"{path}\" is not part of the content.");
        using var reader = new StreamReader(typeof(Pictures).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
