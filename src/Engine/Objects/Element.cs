namespace Bedside.Engine;

/// <summary>Something that lives in a scene and can be destroyed: an object or a component.</summary>
public abstract class Element
{
    /// <summary>True once destroyed. See also <see cref="Elements.IsAlive"/>, which accepts null.</summary>
    public bool IsGone { get; private protected set; }

    /// <summary>Destroys this at the end of the step, or of the step that comes <paramref name="delay"/> seconds later.</summary>
    public void Destroy(float delay = 0) => Destruction.Schedule(this, delay);

    internal abstract void DestroyNow();
}
