namespace Bedside.Game;

/// <summary>Which material slot of a body mesh holds what.</summary>
public readonly record struct BodySlots(int Top, int Bottom, int Skin, int Shoes);
