namespace Bedside.Engine;

/// <summary>One slot of a mesh with one material at one place.</summary>
public record struct Draw(Mesh Mesh, int Slot, Material Material, Matrix4x4 World)
{
    /// <summary>Multiplied into the material's colour, alpha included.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Replaces the material's texture, so that pictures need no material each.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The source of bones and blend weights, for a skinned mesh.</summary>
    public SkinnedMeshRenderer? Skin { get; set; }

    /// <summary>Nothing is drawn outside this rectangle of the screen, in logical pixels.</summary>
    public Rect? Clip { get; set; }

    public int Layer { get; set; }

    public bool CastsShadow { get; set; }

    /// <summary>Thins out between the camera and what it keeps in sight; see <see cref="ClearView"/>.</summary>
    public bool ClearsView { get; set; }
}
