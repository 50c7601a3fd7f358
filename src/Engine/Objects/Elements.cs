using System.Diagnostics.CodeAnalysis;

namespace Bedside.Engine;

public static class Elements
{
    /// <summary>Whether there is an object or component, and it has not been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Element? element) => element is { IsGone: false };

    /// <summary>Copies a component's whole object, as <see cref="SceneObject.Copy"/> does, and gives that component of the copy.</summary>
    public static T Copy<T>(this T component, SceneObject? parent = null) where T : Component =>
        (T)component.Owner.Copy(parent).Components[component.Owner.Components.ToList().IndexOf(component)];
}
