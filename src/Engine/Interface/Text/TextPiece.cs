using System.Text;

namespace Bedside.Engine;

/// <summary>A letter or an inline icon. Once laid out, its position is the left end of its base line, with y up.</summary>
internal record struct TextPiece(Rune Letter, Sprite? Icon, float Size)
{
    /// <summary>The height of an icon, in letter sizes.</summary>
    public const float IconHeight = 1.25f;

    public Vector2 Position { get; set; }

    public readonly bool IsSpace => Letter.Value is ' ' or '\n';
}
