namespace Bedside.Engine;

/// <summary>
/// A skeleton at rest, in the space of the meshes that it moves. No bone is turned at rest, so a pose's angles
/// mean the same on every bone.
/// </summary>
public sealed class Rig(params Rig.Bone[] bones)
{
    public IReadOnlyList<Bone> Bones => bones;

    public Bone this[string name] => bones[IndexOf(name)];

    /// <summary>Builds the bones as objects below <paramref name="root"/>, in the rig's order.</summary>
    public SceneObject[] Build(SceneObject root)
    {
        var objects = new SceneObject[bones.Length];
        for (int i = 0; i < bones.Length; i++)
        {
            var (name, parent, joint, _) = bones[i];
            objects[i] = SceneObject.Create(name, parent is null ? root : objects[IndexOf(parent)]);
            objects[i].LocalPosition = joint - (parent is null ? Vector3.Zero : this[parent].Joint);
        }

        return objects;
    }

    /// <summary>
    /// Binds each vertex to the nearest of the named bones. Bones that are less than <paramref name="softness"/> further
    /// away than the nearest get a share, which rounds the joints.
    /// </summary>
    public MeshData Skin(MeshData mesh, float softness, params IEnumerable<string> boneNames)
    {
        var reach = boneNames.Select(IndexOf).Select(i => (Bone: (byte)i, Line: Field.Limb(bones[i].Joint, 0, bones[i].Tip, 0))).ToArray();
        return mesh with
        {
            Weights = Array.ConvertAll(mesh.Positions, position =>
            {
                var nearest = reach.Select(bone => (bone.Bone, Distance: bone.Line.At(position))).OrderBy(bone => bone.Distance).Take(4).ToArray();
                float Share(int i) => i < nearest.Length ? Maths.SmoothStep(softness, 0, nearest[i].Distance - nearest[0].Distance) : 0;
                byte Index(int i) => nearest[Math.Min(i, nearest.Length - 1)].Bone;
                var shares = new Vector4(1, Share(1), Share(2), Share(3));
                return new BoneWeights(Index(0), Index(1), Index(2), Index(3), shares / Vector4.Sum(shares));
            }),
        };
    }

    private int IndexOf(string name) =>
        Array.FindIndex(bones, bone => bone.Name == name) is >= 0 and var index ? index : throw new ArgumentException($"There is no bone \"{name}\".");

    /// <summary>A bone that turns about <paramref name="Joint"/> and reaches to <paramref name="Tip"/>. Parents come before their children.</summary>
    public sealed record Bone(string Name, string? Parent, Vector3 Joint, Vector3 Tip);
}
