namespace Bedside.Platform;

/// <summary>The suite module that serves the <see cref="AdsFacade"/>.</summary>
public interface IAdProvider
{
    bool IsReady(AdKinds kind);

    void Load(AdKinds kinds);

    void Show(AdKinds kind, string? placement, int? level, IReadOnlyDictionary<string, object>? extraData);
}
