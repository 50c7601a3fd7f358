namespace Bedside.Content;

/// <summary>
/// One piece of a body as it is sculpted: its surface, the material slot that paints it, how finely it is carved and how
/// many triangles it keeps.
/// </summary>
public sealed record Garment(string Name, int Slot, Field Shape, float Cell, int Triangles)
{
    /// <summary>How far apart two bones may be and still share a vertex: wide for a belly, narrow for a finger.</summary>
    public float Softness { get; init; } = 0.05f;

    /// <summary>The bones that move it, each with the flesh that it carries: a vertex follows the flesh that it lies on.</summary>
    public (string Bone, Field Flesh)[] Bones { get; init; } = [];

    /// <summary>
    /// Which garment lies over which: a higher layer covers a lower one where they overlap, and what it covers moves
    /// with it, so that nothing under the cloth can come through it in any pose.
    /// </summary>
    public int Layer { get; init; }
}
