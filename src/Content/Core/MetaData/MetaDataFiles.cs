namespace Bedside.Content;

/// <summary>The shipped meta-data files: the game's own, and a gentler one with rooms opening sooner.</summary>
public static class MetaDataFiles
{
    public static readonly IReadOnlyList<string> Names = ["AppleReviewMetaData", "metaData"];

    public static void Register()
    {
        foreach (var name in Names)
        {
            Resources.Register("Files/" + name, () => Pictures.Text($"Core/MetaData/Files/{name}.csv"));
        }
    }
}
