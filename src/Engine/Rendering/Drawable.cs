namespace Bedside.Engine;

/// <summary>A component with something to show. It is asked once for each camera that sees its layer, and only when a frame is drawn.</summary>
public abstract class Drawable : Component
{
    public abstract void Describe(DrawList list);
}
