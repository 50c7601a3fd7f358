namespace Bedside.Game;

/// <summary>A flat picture that is loaded on first use.</summary>
public sealed class ResourcesTexture2D(string resourceFilePath = "") : ResourcesAsset<Texture>(resourceFilePath);
