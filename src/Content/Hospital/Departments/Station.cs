namespace Bedside.Content;

/// <summary>A spot in a room where staff or visitors stop, face a way and do something for a while.</summary>
public sealed record Station(Vector3 Place, float Facing, CharacterAnimationType Action, float Seconds = 4);
