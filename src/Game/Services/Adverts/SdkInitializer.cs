using Bedside.Engine;

namespace Bedside.Game;

/// <summary>
/// Marks the advert and analytics suite as started, once for the life of the process. The suite's two other hooks are
/// kept for it to call; nothing in the game does.
/// </summary>
public static class SdkInitializer
{
    private static bool m_IsInitialized;

    public static bool IsInitialized => m_IsInitialized;

    public static void Initialize()
    {
        if (!m_IsInitialized)
        {
            m_IsInitialized = true;
        }
    }

    public static void OnZeltKitInit() => Log.Info("---> OnZeltKitInit()");

    public static void InitLocalization()
    {
    }
}
