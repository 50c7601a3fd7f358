/*
 * Cuts a project path down to what follows the first "/Resources/", without its extension.
 */
namespace Bedside.Game;

/// <summary>Turns a project path into a resource name.</summary>
public static class ResourcesAssetExt
{
    private const string Folder = "/Resources/";

    public static string GetResourceFilePath(string path)
    {
        var start = path.IndexOf(Folder, StringComparison.Ordinal);
        if (start < 0)
        {
            Log.Error("File is not in Resources Folder");
            return "";
        }

        // "Assets/Resources/Icons/heart.png" becomes "Icons/heart". The cut is at the first dot,
        // so names before the extension must have none.
        return path[(start + Folder.Length)..].Split('.')[0];
    }
}
