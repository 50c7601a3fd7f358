namespace Bedside.Engine;

/// <summary>
/// An exception abandons only the callback that threw it. It is logged and counted here, and any count
/// above zero fails a test or a playtest.
/// </summary>
public static class Faults
{
    // A fault in a per-step callback repeats sixty times a second; the first few say all there is to say.
    private const int MostLogged = 50;

    public static int Count { get; private set; }

    public static Exception? First { get; private set; }

    public static void Run(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    /// <summary>As <see cref="Run(Action)"/>, without the closure.</summary>
    public static void Run<T>(Action<T> action, T argument)
    {
        try
        {
            action(argument);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    public static void Report(Exception exception)
    {
        First ??= exception;
        if (++Count <= MostLogged)
        {
            Log.Error(exception.ToString());
        }
    }

    public static void Clear() => (Count, First) = (0, null);
}
