/*
 * Keeps, for each callback of the step, a list of the components to call, so that a type which
 * does not override a callback costs nothing there. Component.Refresh calls Enlist when a
 * component begins to run, and Run calls the listed ones and weeds out those that have stopped.
 * The bits in Component.Phases record which lists hold a component, and HasStarted holds back the
 * other callbacks until Start has run.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Bedside.Engine;

/// <summary>One callback of the step, and the components that override it, in the order in which they were enabled.</summary>
internal sealed class Phase(int bit, string callback, Action<Component> call)
{
    public static readonly Phase Start = new(1, nameof(Component.OnStart), component => component.Begin());
    public static readonly Phase PhysicsStep = new(2, nameof(Component.OnPhysicsStep), component => component.OnPhysicsStep());
    public static readonly Phase Update = new(4, nameof(Component.OnUpdate), component => component.OnUpdate());
    public static readonly Phase PollJobs = new(8, nameof(Component.OnPollJobs), component => component.OnPollJobs());
    public static readonly Phase Animate = new(16, nameof(Component.OnAnimate), component => component.OnAnimate());
    public static readonly Phase LateUpdate = new(32, nameof(Component.OnLateUpdate), component => component.OnLateUpdate());

    /// <summary>
    /// Has to stand below the six phases, as static fields are initialised in the order of the
    /// text.
    /// </summary>
    private static readonly Phase[] All = [Start, PhysicsStep, Update, PollJobs, Animate, LateUpdate];
    private static readonly ConcurrentDictionary<Type, Phase[]> ByType = new();

    private readonly List<Component> _components = [];

    /// <summary>Enters a component that was just enabled into every phase that it overrides.</summary>
    public static void Enlist(Component component)
    {
        var phases = ByType.GetOrAdd(component.GetType(), static type => [.. All.Where(phase => phase.IsOverriddenBy(type))]);
        // A type without its own OnStart counts as started at once; otherwise its other callbacks
        // would wait for a start that never comes.
        component.HasStarted |= Array.IndexOf(phases, Start) < 0;
        foreach (var phase in phases)
        {
            phase.Add(component);
        }
    }

    public static void ResetAll() => Array.ForEach(All, phase => phase._components.Clear());

    public void Run()
    {
        int kept = 0;
        // Count is read afresh each time round, so a component enlisted by a callback is still
        // reached in this run.
        for (int i = 0; i < _components.Count; i++)
        {
            var component = _components[i];
            if (!component.IsRunning || (this == Start && component.HasStarted))
            {
                // Clearing the bit lets Add enter it again later. One that stops and resumes
                // between runs still has its bit, and so keeps its place.
                component.Phases &= ~bit;
                continue;
            }

            // Closes gaps in place: if B of A, B, C has stopped, C moves to index 1 and the last
            // entry is cut off below.
            _components[kept++] = component;
            if (component.HasStarted || this == Start)
            {
                Faults.Run(call, component);
            }
        }

        _components.RemoveRange(kept, _components.Count - kept);
    }

    private void Add(Component component)
    {
        if ((component.Phases & bit) == 0)
        {
            component.Phases |= bit;
            _components.Add(component);
        }
    }

    /// <summary>
    /// An override inherited from a class between Component and the type counts as well.
    /// </summary>
    private bool IsOverriddenBy(Type type) =>
        type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, [])?.DeclaringType != typeof(Component);
}
