namespace Bedside.Platform;

/// <summary>A screen that a stand-in lays over the game. Its look is a template among the resources.</summary>
public abstract class PlatformScreen : Component
{
    /// <summary>The name under which the template of a screen is registered.</summary>
    public static string ResourceName<T>() where T : PlatformScreen => $"Platform/{typeof(T).Name}";

    public virtual void Close()
    {
        Owner.Active = false;
        Owner.Destroy();
    }

    internal static bool Exists<T>() where T : PlatformScreen => Resources.Contains(ResourceName<T>());

    internal static T? Open<T>() where T : PlatformScreen
    {
        var screen = Resources.Load<SceneObject>(ResourceName<T>())?.Copy();
        screen?.KeepAcrossScenes();
        return screen?.Require<T>();
    }
}
