namespace Bedside.Engine;

/// <summary>Fades everything on and below its object within a canvas. At alpha 0 none of it takes a click.</summary>
public sealed class GroupAlpha : Component
{
    public float Alpha { get; set; } = 1;
}
