using System.Collections.Concurrent;

namespace Bedside.Content;

/// <summary>
/// What a shape is painted with. A plain colour converts to matt paint. The materials of the named finishes are shared
/// by colour: a rule that recolours an object takes its renderer's own material, or is given a new one.
/// </summary>
public readonly record struct Paint(Material Material)
{
    private static readonly ConcurrentDictionary<(string, Color), Material> Shared = new();

    public static implicit operator Paint(Color color) => Matt(color);

    public static implicit operator Paint(Material material) => new(material);

    public static Material Matt(Color color) => Shared.GetOrAdd((nameof(Matt), color), _ => new() { Color = color });

    /// <summary>Enamel, metal and shiny plastic.</summary>
    public static Material Glossy(Color color) => Shared.GetOrAdd((nameof(Glossy), color), _ => new() { Color = color, Gloss = 0.8f });

    /// <summary>Lamps and screens, which no shadow dims.</summary>
    public static Material Glowing(Color color) => Shared.GetOrAdd(
        (nameof(Glowing), color),
        _ => new() { Color = color, Unlit = true, Blend = color.A < 1 ? BlendMode.Alpha : BlendMode.Opaque });

    public static Material Glass(Color color, float alpha = 0.35f) =>
        Shared.GetOrAdd((nameof(Glass), color.WithAlpha(alpha)), key => new() { Color = key.Item2, Gloss = 1, Blend = BlendMode.Alpha });

    /// <summary>A new material that shows a texture.</summary>
    public static Material Printed(Texture texture, bool glowing = false, bool seeThrough = false) =>
        new() { Texture = texture, Unlit = glowing, Blend = seeThrough ? BlendMode.Alpha : BlendMode.Opaque };
}
