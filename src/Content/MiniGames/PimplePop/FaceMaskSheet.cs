namespace Bedside.Content;

/// <summary>
/// The sheet that the face mask is spread on: a fine grid laid over the front of the close-up head, a few millimetres off
/// the skin, mapped flat from the front so that the mask pictures, drawn as the face is seen, land where they are drawn.
/// Its own x and y are the face's plane and +z points out of the face, as the bend that peels it wants.
/// </summary>
public static class FaceMaskSheet
{
    /// <summary>The face's square that the pictures span, in the head's own units.</summary>
    public static readonly Vector2 Corner = new(-0.28f, 1.18f);

    public const float Span = 0.56f;

    private const int Cells = 56;
    private const float Lift = 0.007f;

    public static readonly Mesh Mesh = new(Build) { Name = "Face mask sheet" };

    /// <summary>Where a point of the picture lies on the face, in the head's units.</summary>
    public static Vector2 PlaceOf(Vector2 uv) => Corner + uv * Span;

    private static MeshData Build()
    {
        int side = Cells + 1;
        var positions = new Vector3[side * side];
        var normals = new Vector3[side * side];
        var uvs = new Vector2[side * side];
        var found = new bool[side * side];
        for (int j = 0; j < side; j++)
        {
            for (int i = 0; i < side; i++)
            {
                var uv = new Vector2(i, j) / Cells;
                var place = PlaceOf(uv);
                var skin = CloseUpHead.SurfaceInFront(place.X, place.Y);
                int at = j * side + i;
                uvs[at] = uv;
                found[at] = float.IsFinite(skin.Z);
                var normal = found[at] ? CloseUpHead.Shape.Normal(skin) : Vector3.UnitZ;
                normals[at] = normal;
                positions[at] = found[at] ? skin + normal * Lift : new Vector3(place, 0);
            }
        }

        var triangles = new List<int>();
        for (int j = 0; j < Cells; j++)
        {
            for (int i = 0; i < Cells; i++)
            {
                int a = j * side + i, b = a + 1, c = a + side, d = c + 1;
                if (found[a] && found[b] && found[c] && found[d])
                {
                    triangles.AddRange([a, b, c, b, d, c]);
                }
            }
        }

        return new MeshData { Positions = positions, Normals = normals, Uvs = uvs, Slots = [[.. triangles]] };
    }
}
