namespace Bedside.Engine;

/// <summary>Shows a mesh that bones and blend shapes deform. Either may be absent.</summary>
public sealed class SkinnedMeshRenderer : Renderer
{
    public const int MostBones = 48;
    public const int MostBlendShapes = 2;

    public SceneObject[] Bones { get; set; } = [];

    /// <summary>For each bone, from the mesh's space into the bone's at rest.</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    /// <summary>The weight of each blend shape: 100 applies it once. Not clamped.</summary>
    public float[] BlendWeights { get; set; } = new float[MostBlendShapes];

    /// <summary>
    /// A renderer whose blend weights this one shows in place of its own: a piece that rides on a body and fills out with
    /// it, whoever sets the body's weights.
    /// </summary>
    public SkinnedMeshRenderer? WeightsOf { get; set; }

    /// <summary>The weights that are drawn: those of <see cref="WeightsOf"/> where it is set, else this renderer's own.</summary>
    public float[] ShownWeights => WeightsOf is { } source && source != this ? source.ShownWeights : BlendWeights;

    /// <summary>A pose can reach well beyond the mesh at rest.</summary>
    public override Bounds Bounds => base.Bounds.Grown(base.Bounds.Size.Length() * 0.2f);

    /// <summary>Takes the bones, as they stand now, to be at rest.</summary>
    public void Bind(SceneObject[] bones)
    {
        Bones = bones;
        BindPoses = [.. bones.Select(bone => Owner.WorldMatrix * (Matrix4x4.Invert(bone.WorldMatrix, out var inverse) ? inverse : default))];
    }

    /// <summary>From the mesh's space into the world, for a vertex that follows this bone alone.</summary>
    public Matrix4x4 BoneMatrix(int bone) => BindPoses[bone] * Bones[bone].WorldMatrix;
}
