namespace Bedside.Game;

/// <summary>A texture that is loaded on first use.</summary>
public sealed class ResourcesTexture(string resourceFilePath = "") : ResourcesAsset<Texture>(resourceFilePath);
