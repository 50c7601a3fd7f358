/*
 * Derives meshes by rebuilding the arrays that change and carrying the rest over. Vertex arrays
 * run in parallel, one entry per vertex, and each slot holds triangle corners as indices into
 * them, so whatever drops or appends vertices must renumber the slots too. Join does that when
 * adding meshes, WithTriangles when taking vertices away; Mirrored and Without build on them.
 * Methods that use a with expression share the untouched arrays with their source, so writing into
 * a result's array in place can alter the source as well.
 */
using System.Diagnostics.CodeAnalysis;

namespace Bedside.Engine;

/// <summary>Ways to make new mesh data out of other mesh data. None changes what it is given.</summary>
public static class MeshEditing
{
    extension(MeshData mesh)
    {
        /// <summary>Joins meshes slot by slot.</summary>
        public static MeshData Join(params IEnumerable<MeshData> meshes)
        {
            // The sequence is walked several times below, and a lazy one would build its meshes
            // anew each time.
            var parts = meshes.ToArray();
            // As many slots as the part with the most; with no parts, one empty slot, where Max
            // alone would throw.
            var slots = Enumerable.Range(0, parts.Select(part => part.Slots.Length).DefaultIfEmpty(1).Max()).Select(_ => new List<int>()).ToArray();
            int first = 0;
            foreach (var part in parts)
            {
                for (int slot = 0; slot < part.Slots.Length; slot++)
                {
                    // Indices shift by the vertices already joined: after a part of 4 vertices,
                    // index 2 of the next becomes 6.
                    slots[slot].AddRange(part.Slots[slot].Select(index => index + first));
                }

                first += part.Positions.Length;
            }

            return new MeshData
            {
                Positions = Joined(parts, part => part.Positions, default) ?? [],
                Normals = Joined(parts, part => part.Normals, default) ?? [],
                Uvs = Joined(parts, part => part.Uvs, default),
                Colors = Joined<Color32>(parts, part => part.Colors, Color.White),
                Weights = Joined(parts, part => part.Weights, default),
                Slots = [.. slots.Select(slot => slot.ToArray())],
            };
        }

        /// <summary>A mirroring transform keeps the triangles facing outwards.</summary>
        public MeshData Transformed(Matrix4x4 matrix)
        {
            // Normals need the inverse transpose to stay at right angles to a surface scaled
            // unevenly. A matrix without an inverse, such as one that flattens, is used as it is.
            var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
            return mesh with
            {
                Positions = Array.ConvertAll(mesh.Positions, position => Vector3.Transform(position, matrix)),
                Normals = Array.ConvertAll(mesh.Normals, normal => Vector3.TransformNormal(normal, forNormals).Normalized),
                Slots = matrix.GetDeterminant() < 0 ? Array.ConvertAll(mesh.Slots, slot => Enumerable.Reverse(slot).ToArray()) : mesh.Slots,
            };
        }

        public MeshData Moved(Vector3 by) => mesh.Transformed(Matrix4x4.CreateTranslation(by));

        // Turns about the mesh's own origin, so moving before turning gives another result than
        // moving after.
        public MeshData Turned(float x, float y, float z) => mesh.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Euler(x, y, z)));

        /// <summary>The mesh together with its mirror image across x = 0.</summary>
        public MeshData Mirrored() => Join(mesh, mesh.Transformed(Matrix4x4.CreateScale(-1, 1, 1)));

        /// <summary>Multiplies a colour into the vertex colours.</summary>
        public MeshData Tinted(Color color) => mesh.Tinted(_ => color);

        // The colour function is given positions as they stand in this mesh, so transforming
        // before or after matters. Without vertex colours the tint is multiplied into white.
        public MeshData Tinted(Func<Vector3, Color> colorAt) => mesh with
        {
            Colors = [.. mesh.Positions.Select((position, i) => (Color32)(colorAt(position) * (mesh.Colors?[i].ToColor() ?? Color.White)))],
        };

        public MeshData Mapped(Func<Vector3, Vector2> uvAt) => mesh with { Uvs = [.. mesh.Positions.Select(uvAt)] };

        /// <summary>Puts every triangle into one material slot.</summary>
        public MeshData InSlot(int slot) => mesh with { Slots = [.. Enumerable.Repeat<int[]>([], slot), [.. mesh.Slots.SelectMany(all => all)]] };

        /// <summary>Bends space, and the mesh with it.</summary>
        public MeshData Warped(Func<Vector3, Vector3> warp) => mesh with
        {
            Positions = [.. mesh.Positions.Select(warp)],
            Normals = [.. mesh.Positions.Zip(mesh.Normals, (position, normal) => WarpNormal(warp, position, normal))],
        };

        /// <summary>Adds a blend shape that, at full weight, bends the mesh as <see cref="Warped"/> does.</summary>
        public MeshData WithBlendShape(Func<Vector3, Vector3> warp)
        {
            var target = mesh.Warped(warp);
            // Offsets from the unbent mesh, not bent positions.
            var shape = new BlendShape([.. target.Positions.Zip(mesh.Positions, Vector3.Subtract)], [.. target.Normals.Zip(mesh.Normals, Vector3.Subtract)]);
            return mesh with { BlendShapes = [.. mesh.BlendShapes, shape] };
        }

        /// <summary>Drops the triangles whose corners all pass the test, and the vertices left without one.</summary>
        public MeshData Without(Func<Vector3, bool> isHidden)
        {
            var hidden = Array.ConvertAll(mesh.Positions, position => isHidden(position));
            // One corner that fails the test keeps the whole triangle. A slot that loses all its
            // triangles stays as an empty one, so later slots keep their numbers.
            return mesh.WithTriangles([.. mesh.Slots.Select(slot => slot.Chunk(3).Where(corners => !corners.All(i => hidden[i])).SelectMany(i => i).ToArray())]);
        }

        /// <summary>The same vertices under other triangles, keeping only those in use.</summary>
        public MeshData WithTriangles(int[][] slots)
        {
            int[] used = [.. slots.SelectMany(slot => slot).Distinct()];
            var renumbered = new int[mesh.Positions.Length];
            for (int i = 0; i < used.Length; i++)
            {
                // Maps old index to new. For a slot of 5, 2, 7, used is 5, 2, 7 and the slot
                // becomes 0, 1, 2. Unused vertices keep 0 here, but no triangle looks them up.
                renumbered[used[i]] = i;
            }

            return new MeshData
            {
                Positions = Picked(mesh.Positions, used),
                Normals = Picked(mesh.Normals, used),
                Uvs = Picked(mesh.Uvs, used),
                Colors = Picked(mesh.Colors, used),
                Weights = Picked(mesh.Weights, used),
                BlendShapes = [.. mesh.BlendShapes.Select(shape => new BlendShape(Picked(shape.Positions, used), Picked(shape.Normals, used)))],
                Slots = Array.ConvertAll(slots, slot => Picked(renumbered, slot)),
            };
        }
    }

    [return: NotNullIfNotNull(nameof(values))]
    private static T[]? Picked<T>(T[]? values, int[] indices) => values is null ? null : Array.ConvertAll(indices, index => values[index]);

    /// <summary>
    /// Null only if no part has the values, which includes having no parts at all. Otherwise parts
    /// without them are padded with one filler per vertex, keeping the array in step with the
    /// positions.
    /// </summary>
    private static T[]? Joined<T>(MeshData[] parts, Func<MeshData, T[]?> values, T missing) =>
        parts.All(part => values(part) is null) ? null : [.. parts.SelectMany(part => values(part) ?? Enumerable.Repeat(missing, part.Positions.Length))];

    /// <summary>
    /// Takes the slope of the warp along two directions in the surface and crosses them. The warp
    /// is therefore also called 0.002 to either side of each vertex, and must give sensible results
    /// there.
    /// </summary>
    private static Vector3 WarpNormal(Func<Vector3, Vector3> warp, Vector3 position, Vector3 normal)
    {
        const float Step = 0.002f;
        var frame = Quaternion.FromTo(Vector3.Forward, normal);
        // Dividing by the step keeps the cross product clear of the limit below which Normalized
        // returns zero. Undivided, a warp that shrinks to a fifth would give a squared length of
        // about 4e-13, under the limit of 1e-12.
        Vector3 Along(Vector3 axis) => (warp(position + frame * axis * Step) - warp(position - frame * axis * Step)) / Step;
        return Vector3.Cross(Along(Vector3.Right), Along(Vector3.Up)).Normalized;
    }
}
