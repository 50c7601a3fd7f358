/*
 * Names the horizontal placements of text; Center, being zero, is the default.
 */
namespace Bedside.Engine;

public enum TextAlignment
{
    Center,
    Left,
    Right,
}
