namespace Bedside.Game;

/// <summary>Where a bone's cell lies on the skeleton's glow mask.</summary>
public readonly record struct BoneUvCell(CTB_BoneType type, Vector2 position);
