namespace Bedside.Game;

/// <summary>Names a resource, loads it in the background when it is first asked for, and keeps it.</summary>
public abstract class ResourcesAsset<T>(string resourceFilePath) where T : Asset
{
    private bool _hasAnswer;

    public delegate void AssetLoadingEvent(T? asset);

    private event AssetLoadingEvent? OnAssetLoadedCallback;

    public string FileName { get; set; } = "";

    public string FileGuid { get; set; } = "";

    public string FullFilePath { get; set; } = "";

    public string ResourceFilePath { get; set; } = resourceFilePath;

    public T? LoadedFile { get; private set; }

    /// <summary>True from the start of the first load on.</summary>
    public bool IsLoadingFile { get; private set; }

    /// <summary>Callers are answered in the order in which they asked; with null if there is no such resource.</summary>
    public virtual void LoadAsset(Action<T?> loadCallback) => LoadAsset(ResourceFilePath, loadCallback);

    public virtual void LoadAsset(string resourcesPath, Action<T?> loadCallback)
    {
        if (_hasAnswer)
        {
            loadCallback(LoadedFile);
            return;
        }

        OnAssetLoadedCallback += loadCallback.Invoke;
        if (!IsLoadingFile)
        {
            IsLoadingFile = true;
            Resources.LoadAsync<T>(resourcesPath, Loaded);
        }
    }

    private void Loaded(T? asset)
    {
        var waiting = OnAssetLoadedCallback;
        OnAssetLoadedCallback = null;
        LoadedFile = asset;
        _hasAnswer = true;
        waiting?.Invoke(asset);
    }
}
