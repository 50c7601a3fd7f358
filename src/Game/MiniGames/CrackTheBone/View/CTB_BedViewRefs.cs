namespace Bedside.Game;

/// <summary>The bed's renderer.</summary>
public sealed class CTB_BedViewRefs : Component
{
    public Renderer BedRenderer = null!;
}
