namespace Bedside.Engine;

/// <summary>The game's own set of named things, each made on first use. A name is only ever a key, never a file path.</summary>
public static class Resources
{
    private static readonly Dictionary<string, Lazy<object>> Known = [];
    private static readonly Queue<Action> Requests = [];

    public static void Register(string name, Func<object> make) => Known[name] = new Lazy<object>(make);

    public static bool Contains(string name) => Known.ContainsKey(name);

    /// <summary>Null for an unknown name; a resource of another type is an invalid cast.</summary>
    public static T? Load<T>(string name) where T : class => (T?)Known.GetValueOrDefault(name)?.Value;

    /// <summary>Answers at the start of the next step, in the order asked.</summary>
    public static void LoadAsync<T>(string name, Action<T?> loaded) where T : class =>
        Requests.Enqueue(() => loaded(Load<T>(name)));

    internal static void Deliver()
    {
        for (var left = Requests.Count; left > 0 && Requests.TryDequeue(out var request); left--)
        {
            Faults.Run(request);
        }
    }

    internal static void Reset()
    {
        Known.Clear();
        Requests.Clear();
    }
}
