namespace Bedside.Game;

/// <summary>The kinds of money. A member's name is the saved key of its total.</summary>
public enum Currency
{
    Cash,
}
