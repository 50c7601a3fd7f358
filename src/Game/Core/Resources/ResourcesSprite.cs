namespace Bedside.Game;

/// <summary>A sprite that is loaded on first use.</summary>
public sealed class ResourcesSprite(string resourceFilePath = "") : ResourcesAsset<Sprite>(resourceFilePath);
