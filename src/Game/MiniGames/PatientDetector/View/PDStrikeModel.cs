namespace Bedside.Game;

/// <summary>One mark of the strike row: green while the strike is still in hand, red once it is spent.</summary>
public sealed class PDStrikeModel
{
    public Image StrikeImage = null!;
}
