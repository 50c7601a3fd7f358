namespace Bedside.Game;

/// <summary>A marker without behaviour.</summary>
public sealed class SoftBody : Component;
