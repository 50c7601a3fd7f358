namespace Bedside.Engine;

/// <summary>Ray casts, and the step that moves bodies and reports bumps and triggers. All loaded scenes share one space.</summary>
public static class Physics
{
    private static readonly Vector3 EarthGravity = new(0, -9.81f, 0);

    public static Vector3 Gravity { get; set; } = EarthGravity;

    internal static List<Collider> Colliders { get; } = [];

    internal static Triggers Triggers { get; private set; } = new();

    internal static List<Joint> Joints { get; } = [];

    /// <summary>Exists only while there are bodies, so that scenes without any pay nothing for it.</summary>
    internal static Solver? Solver { get; private set; }

    /// <summary>
    /// Finds the nearest collider along a ray, triggers included unless <paramref name="triggers"/> is off. Colliders
    /// that contain the ray's origin are ignored.
    /// </summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.PositiveInfinity, int layers = ~0, bool triggers = true)
    {
        hit = default;
        ray = ray with { Direction = ray.Direction.Normalized };
        if (ray.Direction == Vector3.Zero)
        {
            return false;
        }

        foreach (var collider in Colliders)
        {
            if ((layers & (1 << collider.Owner.Layer)) != 0 && (triggers || collider is not ConvexCollider { IsTrigger: true })
                && collider.Raycast(ray, maxDistance, out var nearer))
            {
                hit = nearer;
                maxDistance = nearer.Distance;
            }
        }

        return hit.Collider is not null;
    }

    internal static void Add(Body body)
    {
        (Solver ??= new()).Add(body);
        Reassign(body);
    }

    internal static void Remove(Body body)
    {
        Solver?.Remove(body);
        Reassign(body);
    }

    internal static void Add(Joint joint) => Joints.Add(joint);

    internal static void Remove(Joint joint)
    {
        Joints.Remove(joint);
        Solver?.Remove(joint);
    }

    internal static void Step()
    {
        if (Solver is { HasBodies: false })
        {
            DropSolver();
        }

        Solver?.Step(Triggers.Colliders, Joints);
        Triggers.Step();
    }

    internal static void Reset()
    {
        DropSolver();
        Colliders.Clear();
        Joints.Clear();
        Triggers = new();
        Gravity = EarthGravity;
    }

    /// <summary>Tells the running components of an object. Any of them may add or remove others meanwhile.</summary>
    internal static void Notify<T>(SceneObject target, Action<Component, T> callback, T argument)
    {
        for (int i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { IsRunning: true } component)
            {
                Faults.Run(static call => call.callback(call.component, call.argument), (callback, component, argument));
            }
        }
    }

    private static void Reassign(Body body) =>
        body.Owner.GetAllInChildren<Collider>().ForEach(static collider => collider.Invalidate());

    private static void DropSolver()
    {
        Solver?.Dispose();
        Solver = null;
    }
}
