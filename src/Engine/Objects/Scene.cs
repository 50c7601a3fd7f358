namespace Bedside.Engine;

/// <summary>A loaded set of root objects.</summary>
public sealed class Scene
{
    internal Scene(string name) => Name = name;

    public string Name { get; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Makes an object a root of this scene, waking it if it was dormant.</summary>
    public SceneObject Add(SceneObject root)
    {
        if (root.Parent is not null || root.Scene != this)
        {
            root.Attach(null, this, keepWorldPose: root.Parent is not null);
        }

        return root;
    }

    public override string ToString() => Name;
}
