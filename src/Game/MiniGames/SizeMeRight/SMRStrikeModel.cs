namespace Bedside.Game;

/// <summary>A strike mark of the machine family's screens; the growing game keeps no strikes, as one burst ends the level.</summary>
public sealed class SMRStrikeModel : Component
{
    public Image StrikeImage = null!;
}
