namespace Bedside.Engine;

/// <summary>Shows a mesh with one material to each of its slots.</summary>
public abstract class Renderer : Drawable
{
    private Material? _own;

    public Mesh? Mesh { get; set; }

    /// <summary>The materials, which other objects may share. An empty slot is not drawn.</summary>
    public Material?[] Materials { get; set; } = [null];

    public bool CastsShadow { get; set; } = true;

    /// <summary>When the workers build the mesh of a scene that loads: with the scene if shown, or else behind it.</summary>
    public MeshTiming Timing { get; set; }

    /// <summary>Thins out where it stands between the camera and what a camera's <see cref="ClearView"/> keeps in sight.</summary>
    public bool ClearsView { get; set; }

    /// <summary>Where this object's part of a baked light map lies: the scale in x and y, then the offset in z and w.</summary>
    public Vector4 LightMapScaleOffset { get; set; } = new(1, 1, 0, 0);

    /// <summary>The material of the first slot, which other objects may share.</summary>
    public Material Material
    {
        get => Materials[0] ?? throw new InvalidOperationException($"{this} has no material.");
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>The material of the first slot, copied first if it is shared, so that changing it changes this object alone.</summary>
    public Material OwnMaterial => Material == _own ? _own : Material = _own = Material.Copy();

    /// <summary>The box around the mesh in the world.</summary>
    public virtual Bounds Bounds => Mesh?.Bounds.Transformed(Owner.WorldMatrix) ?? new(Owner.Position, Owner.Position);

    /// <summary>Whether the meshes of a scene are built on worker threads as soon as it loads. Runs that never draw leave it off.</summary>
    public static bool BuildsAhead { get; set; }

    /// <summary>
    /// Starts building the meshes of whole trees, if <see cref="BuildsAhead"/>, and says when those that will be seen
    /// at once are built. The rest (hidden objects) are started only then, so that they do not take the cores from what
    /// the first frame waits for; they and the distant versions carry on behind.
    /// </summary>
    public static Task Prefetch(params IEnumerable<SceneObject> trees)
    {
        if (!BuildsAhead)
        {
            return Task.CompletedTask;
        }

        var seen = new List<Task>();
        var behind = new List<Mesh>();
        foreach (var renderer in trees.SelectMany(tree => tree.GetAllInChildren<Renderer>(includeInactive: true)))
        {
            if (renderer.Mesh is not { } mesh)
            {
                continue;
            }

            switch (renderer.Timing)
            {
                case MeshTiming.WithScene:
                case MeshTiming.AsShown when renderer.Enabled && IsShown(renderer.Owner):
                    seen.Add(mesh.Prefetch());
                    break;
                case MeshTiming.AsShown:
                    behind.Add(mesh);
                    break;
            }
        }

        var ready = Task.WhenAll(seen);
        ready.ContinueWith(_ => behind.ForEach(mesh => mesh.Prefetch()), CancellationToken.None, TaskContinuationOptions.None, TaskScheduler.Default);
        return ready;

        static bool IsShown(SceneObject? thing) => thing is null || (thing.Active && IsShown(thing.Parent));
    }

    public override void Describe(DrawList list)
    {
        if (Mesh is null)
        {
            return;
        }

        for (int slot = 0; slot < Math.Min(Materials.Length, Mesh.Data.Slots.Length); slot++)
        {
            // A see-through surface faded right out adds nothing to the picture, so it costs no draw. Frosted glass
            // and the other effects show what lies behind even then, so they are drawn.
            if (Materials[slot] is { } material && material is not { Blend: not BlendMode.Opaque, Effect: null, Color.A: <= 0 })
            {
                list.Add(new Draw(Mesh, slot, material, Owner.WorldMatrix)
                {
                    Skin = this as SkinnedMeshRenderer,
                    Layer = Owner.Layer,
                    CastsShadow = CastsShadow,
                    ClearsView = ClearsView,
                });
            }
        }
    }
}

/// <summary>When a scene's workers build a renderer's mesh.</summary>
public enum MeshTiming
{
    /// <summary>With the scene if the renderer is shown when the scene loads, and otherwise behind it.</summary>
    AsShown,

    /// <summary>With the scene even while hidden, for a part that the first frame will show.</summary>
    WithScene,

    /// <summary>Only when first drawn, for one of many alternatives of which a level shows one or none.</summary>
    WhenDrawn,
}
