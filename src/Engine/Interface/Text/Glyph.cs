using SkiaSharp;

namespace Bedside.Engine;

/// <summary>The outline of a letter one unit high, with y down from its base line, and how far it moves the pen.</summary>
/// <param name="IsBorrowed">It comes from one of the system's fonts, whose fine strokes bear little thickening.</param>
internal sealed record Glyph(SKPath Outline, float Advance, bool IsBorrowed);
