namespace Bedside.Game;

/// <summary>Dresses a passer-by on the pavement, from the hospital's own wardrobe.</summary>
public sealed class AmbulanceRushPedestrianCharacterLoader : CharacterLoader;
