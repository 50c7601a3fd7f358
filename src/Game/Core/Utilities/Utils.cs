/*
 * Finds a renderer's first material whose name contains a text, ignoring case, or null.
 */
namespace Bedside.Game;

/// <summary>Looks materials up by name.</summary>
public static class Utils
{
    public static Material? FindMaterial(Renderer renderer, string matName) =>
        renderer.Materials.FirstOrDefault(material => material?.Name.Contains(matName, StringComparison.OrdinalIgnoreCase) == true);
}
