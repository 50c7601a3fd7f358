namespace Bedside.Engine;

/// <summary>
/// A node of the scene graph. A new object is dormant: nothing on it wakes until it joins a scene, by
/// <see cref="Scene.Add"/> or under a parent that is in one. A template is simply an object that never does.
/// </summary>
public sealed partial class SceneObject(string name) : Element
{
    private static readonly Stack<List<Component>> SpareLists = [];

    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private Scene? _rootOf;

    public string Name { get; set; } = name;

    public string Tag { get; set; } = "";

    /// <summary>0 to 31. Cameras, lights and ray casts choose by masks of <c>1 &lt;&lt; Layer</c>.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The scene that this is in; null while dormant.</summary>
    public Scene? Scene => Root._rootOf;

    /// <summary>The object's own switch. Waking, enabling and disabling spread through the hierarchy at once.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The place among the siblings; setting it beyond the end makes this the last.</summary>
    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            Siblings?.Remove(this);
            Siblings?.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<SceneObject>? Siblings => Parent?._children ?? _rootOf?.RootList;

    /// <summary>A new object that is alive at once, under <paramref name="parent"/> or else in the active scene.</summary>
    public static SceneObject Create(string name, SceneObject? parent = null) => new SceneObject(name).Join(parent);

    /// <summary>A deep copy with the same local pose, alive at once under <paramref name="parent"/> or else in the active scene.</summary>
    public SceneObject Copy(SceneObject? parent = null) => CopyDormant().Join(parent);

    /// <summary>A deep copy that stays dormant, for building content out of other content.</summary>
    public SceneObject CopyDormant() => Copier.Copy(this);

    /// <summary>Moves this under another object, or with null to the top of its scene. By default it stays where it is in the world.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
        {
            return;
        }

        if (parent is not null && (parent.IsGone || parent.IsWithin(this)))
        {
            throw new InvalidOperationException($"{this} cannot go under {parent}, which is gone or lies within it.");
        }

        Attach(parent, parent is null ? Scene : null, keepWorldPose);
    }

    /// <summary>Makes this a root that outlives every scene load.</summary>
    public void KeepAcrossScenes() => Scenes.Persistent.Add(this);

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>The first object of that name below this one, at any depth.</summary>
    public SceneObject? Find(string childName) => Descendants().Skip(1).FirstOrDefault(child => child.Name == childName);

    /// <summary>As <see cref="Find"/>, for a child that has to be there.</summary>
    public SceneObject Child(string childName) => Find(childName) ?? throw new InvalidOperationException($"{this} has no \"{childName}\".");

    /// <summary>This object and all below it, parents first.</summary>
    public List<SceneObject> Descendants(bool includeInactive = true)
    {
        List<SceneObject> found = [];
        Collect(found, includeInactive);
        return found;
    }

    /// <summary>Adds a component, which wakes at once if this object is active in a scene.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>The first component of a kind on this object, if there is one.</summary>
    public T? Get<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>As <see cref="Get"/>, for a component that has to be there.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The first component of a kind on this object or above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>The first component of a kind on this object or below it.</summary>
    public T? GetInChildren<T>(bool includeInactive = false) where T : class => GetAllInChildren<T>(includeInactive).FirstOrDefault();

    /// <summary>Every component of a kind on this object or below it. Children that are switched off are left out unless asked for.</summary>
    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Descendants(includeInactive).SelectMany(child => child._components).OfType<T>()];

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Remove(Component component) => _components.Remove(component);

    internal void Attach(SceneObject? parent, Scene? scene, bool keepWorldPose, bool wake = true)
    {
        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, WorldScale) : default;
        Siblings?.Remove(this);
        (Parent, _rootOf) = (parent, scene);
        Siblings?.Add(this);
        MarkMoved();
        if (keepWorldPose)
        {
            (Position, Rotation) = (position, rotation);
            KeepWorldScale(scale);
        }

        if (wake)
        {
            RefreshActivity();
        }
    }

    /// <summary>Sets the flags of all the trees first, so that whatever wakes finds the rest of them already active.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> trees)
    {
        var changed = SpareLists.TryPop(out var spare) ? spare : [];
        foreach (var tree in trees)
        {
            tree.SpreadActivity(changed);
        }

        foreach (var component in changed)
        {
            component.Refresh();
        }

        changed.Clear();
        SpareLists.Push(changed);
    }

    internal override void DestroyNow()
    {
        Active = false;
        foreach (var part in Descendants())
        {
            foreach (var component in part._components.ToArray())
            {
                component.DestroyNow();
            }

            part.IsGone = true;
        }

        Attach(null, null, keepWorldPose: true);
    }

    private bool ShouldBeActive => Active && !IsGone && (Parent?.ActiveInHierarchy ?? _rootOf is not null);

    private SceneObject Join(SceneObject? parent)
    {
        Attach(parent, parent is null ? Scenes.Active : null, keepWorldPose: false);
        return this;
    }

    private void RefreshActivity()
    {
        if (ActiveInHierarchy != ShouldBeActive)
        {
            RefreshActivity([this]);
        }
    }

    private void SpreadActivity(List<Component> changed)
    {
        if (ActiveInHierarchy == ShouldBeActive)
        {
            return;
        }

        ActiveInHierarchy = !ActiveInHierarchy;
        changed.AddRange(_components);
        foreach (var child in _children)
        {
            child.SpreadActivity(changed);
        }
    }

    private void Collect(List<SceneObject> found, bool includeInactive)
    {
        found.Add(this);
        foreach (var child in _children)
        {
            if (includeInactive || child.Active)
            {
                child.Collect(found, includeInactive);
            }
        }
    }
}
