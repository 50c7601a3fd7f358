namespace Bedside.Game;

/// <summary>A material that is loaded on first use.</summary>
public sealed class ResourcesMaterial(string resourceFilePath = "") : ResourcesAsset<Material>(resourceFilePath)
{
    public void SetMaterial(Renderer renderer, int index = 0) => LoadAsset(material => renderer.Materials[index] = material);
}
