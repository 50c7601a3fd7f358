namespace Bedside.Game;

/// <summary>
/// A bone that a level may put out of place. The object itself is where the bone's limb reaches, in world space; the
/// limb's chain bends after it.
/// </summary>
public sealed class CTB_BonePartRefs : Component
{
    public CTB_BoneType BoneType;

    /// <summary>Where the bone lies when it is out of place; only its horizontal position counts.</summary>
    public SceneObject BrokenPoint = null!;
    public Collider? Collider;
    public SceneObject? TipBoneTransform;
    public SceneObject CrackParticlesPoint = null!;
}
