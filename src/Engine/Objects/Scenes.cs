namespace Bedside.Engine;

/// <summary>The scenes that exist and those that are loaded.</summary>
public static class Scenes
{
    private static readonly List<(string Name, Func<IEnumerable<SceneObject>> Build)> Catalogue = [];
    private static readonly List<Scene> LoadedScenes = [];
    private static readonly List<SceneOperation> Operations = [];

    static Scenes() => Reset();

    /// <summary>Raised when a scene has loaded and woken, before anything in it starts.</summary>
    public static event Action<Scene>? Loaded;

    /// <summary>The scene that owns new parentless objects.</summary>
    public static Scene Active { get; set; } = null!;

    /// <summary>Every loaded scene, oldest first. The first holds the objects that survive loads.</summary>
    public static IReadOnlyList<Scene> All => LoadedScenes;

    internal static Scene Persistent => LoadedScenes[0];

    /// <summary>Names a scene and how to build its dormant roots. Its index is the order of registration.</summary>
    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => Catalogue.Add((name, build));

    /// <summary>Whether a scene of that name has been registered.</summary>
    public static bool IsRegistered(string name) => Catalogue.Exists(entry => entry.Name == name);

    /// <summary>Replaces every loaded scene with the one of that index.</summary>
    public static SceneOperation Load(int index) => Begin(Catalogue[index], replace: true);

    /// <summary>Loads a scene beside the others.</summary>
    public static SceneOperation LoadAdditive(string name)
    {
        int index = Catalogue.FindIndex(entry => entry.Name == name);
        return index >= 0 ? Begin(Catalogue[index], replace: false) : throw new ArgumentException($"There is no scene \"{name}\".");
    }

    public static SceneOperation Unload(Scene scene) => Queue(() => () => Close(scene));

    /// <summary>The newest loaded scene of that name.</summary>
    public static Scene? Find(string name) => LoadedScenes.FindLast(scene => scene.Name == name);

    /// <summary>Every component of a kind in the loaded scenes. It walks them all: not for every step of the game.</summary>
    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
    [
        .. LoadedScenes.SelectMany(scene => scene.Roots)
            .Where(root => includeInactive || root.Active)
            .SelectMany(root => root.GetAllInChildren<T>(includeInactive)),
    ];

    /// <summary>The first active object of that name in the loaded scenes.</summary>
    public static SceneObject? FindObject(string name) => LoadedScenes.SelectMany(scene => scene.Roots)
        .SelectMany(root => root.Descendants(includeInactive: false))
        .FirstOrDefault(found => found.ActiveInHierarchy && found.Name == name);

    internal static void Advance()
    {
        // What a waking scene asks for in its turn waits for the next step.
        for (int i = 0, count = Operations.Count; i < count; i++)
        {
            Operations[i].Advance();
        }

        Operations.RemoveAll(static operation => operation.IsDone);
    }

    internal static void Reset()
    {
        Catalogue.Clear();
        Operations.Clear();
        LoadedScenes.Clear();
        LoadedScenes.Add(new Scene("Persistent"));
        LoadedScenes.Add(Active = new Scene("Empty"));
        Loaded = null;
    }

    private static SceneOperation Queue(Func<Action> prepare)
    {
        Operations.Add(new SceneOperation(prepare));
        return Operations[^1];
    }

    /// <summary>
    /// Builds a scene's objects in one step and its meshes on worker threads; the scene opens once both are done, so that
    /// its first frame does not stop to build what it draws.
    /// </summary>
    private static SceneOperation Begin((string Name, Func<IEnumerable<SceneObject>> Build) entry, bool replace)
    {
        SceneOperation? operation = null;
        operation = Queue(() =>
        {
            SceneObject[] roots = [.. entry.Build()];
            operation!.Ready = Renderer.Prefetch(roots);
            return () => Open(new Scene(entry.Name), roots, replace);
        });
        return operation;
    }

    private static void Open(Scene scene, SceneObject[] roots, bool replace)
    {
        if (replace)
        {
            LoadedScenes[1..].ForEach(Close);
            Active = scene;
        }

        LoadedScenes.Add(scene);
        foreach (var root in roots)
        {
            root.Attach(null, scene, keepWorldPose: false, wake: false);
        }

        SceneObject.RefreshActivity(roots);
        Loaded?.Invoke(scene);
    }

    private static void Close(Scene scene)
    {
        while (scene.Roots.Count > 0)
        {
            scene.Roots[0].DestroyNow();
        }

        LoadedScenes.Remove(scene);
        if (Active == scene)
        {
            Active = LoadedScenes[^1];
        }
    }
}
