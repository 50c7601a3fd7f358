namespace Bedside.Game;

/// <summary>The scene references of a visitor.</summary>
public sealed class VisitorCharacterRefs : CharacterMovementRefs;
