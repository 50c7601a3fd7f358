namespace Bedside.Game;

/// <summary>A point given by its grid cell and its barycentric coordinates in that cell.</summary>
public sealed class BaryVert2D
{
    public int gx;
    public int gy;
    public Vector2 bary;
}
