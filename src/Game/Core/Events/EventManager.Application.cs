/*
 * Carries four life-cycle signals without arguments, each a static delegate field with a method
 * that invokes it synchronously.
 */
namespace Bedside.Game;

// The application's life cycle.
public static partial class EventManager
{
    public delegate void ApplicationPause();
    /// <summary>
    /// A plain field, not an event: subscribe with +=, since = would drop the other handlers. It
    /// keeps its subscribers reachable until they are removed.
    /// </summary>
    public static ApplicationPause? OnApplicationPause;
    public static void DoFireApplicationPauseEvent() => OnApplicationPause?.Invoke();

    public delegate void ApplicationResume();
    public static ApplicationResume? OnApplicationResume;
    public static void DoFireApplicationResumeEvent() => OnApplicationResume?.Invoke();

    public delegate void ApplicationQuit();
    public static ApplicationQuit? OnApplicationQuit;
    public static void DoFireApplicationQuitEvent() => OnApplicationQuit?.Invoke();

    public delegate void GameLoadingComplete();
    public static GameLoadingComplete? OnGameLoadingComplete;
    public static void DoFireGameLoadingCompleteEvent() => OnGameLoadingComplete?.Invoke();
}
