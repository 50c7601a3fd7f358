/*
 * Makes grey copies of sprites and keeps one per source sprite in a weak table, so asking again
 * returns the same copy, and the entry goes once its source is collected.
 */
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Bedside.Engine;

/// <summary>Sprites that are made from other sprites.</summary>
public static class SpriteFilters
{
    private static readonly ConditionalWeakTable<Sprite, Sprite> Greys = [];
    private static readonly float[] Brightness = [0.3f, 0.59f, 0.11f, 0, 0];

    /// <summary>The same picture without its colours.</summary>
    public static Sprite Greyed(this Sprite sprite) =>
        Greys.GetValue(sprite, static source => new(source.Size, canvas => PaintGrey(canvas, source))
        {
            Name = $"{source.Name} (grey)",
            Border = source.Border,
        });

    private static void PaintGrey(SKCanvas canvas, Sprite sprite)
    {
        using var filter = SKColorFilter.CreateColorMatrix([.. Brightness, .. Brightness, .. Brightness, 0, 0, 0, 1, 0]);
        using var paint = new SKPaint { ColorFilter = filter };
        // The sprite paints into a layer of its own, and the filter greys that layer as a whole
        // when Restore merges it.
        canvas.SaveLayer(paint);
        sprite.Paint(canvas);
        canvas.Restore();
    }
}
