namespace Bedside.Platform;

/// <summary>The suite's front for adverts. Requests do nothing until the suite has found a provider.</summary>
public static class AdsFacade
{
    internal static IAdProvider? Provider { get; set; }

    public static void Load(AdKinds kinds) => Provider?.Load(kinds);

    public static void Show(AdKinds kind, string? placement) => Provider?.Show(kind, placement, null, null);
}
