namespace Bedside.Engine;

/// <summary>
/// A drawable that answers for everything on and below its object, which the frame then leaves alone. Its draws
/// stay together and in the order given, and sort among the see-through surfaces as one.
/// </summary>
public abstract class DrawGroup : Drawable
{
    /// <summary>A higher order draws later, whatever the distance.</summary>
    public int Order { get; set; }
}
