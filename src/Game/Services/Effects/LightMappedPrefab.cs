namespace Bedside.Game;

/// <summary>Marks furniture whose light was baked. The renderer lights everything live, so it carries no behaviour.</summary>
public sealed class LightMappedPrefab : Component;
