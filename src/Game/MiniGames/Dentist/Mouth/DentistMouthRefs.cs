namespace Bedside.Game;

/// <summary>The two jaws, each in order along the jaw, and the shard template.</summary>
public sealed class DentistMouthRefs : Component
{
    public DentistTeethRefs[] UpperJawTeethRefs = [];
    public DentistTeethRefs[] LowerJawTeethRefs = [];
    public SceneObject ShardsPoolContainer = null!;
    public MeshRenderer ShardPrefab = null!;

    /// <summary>Star glints that twinkle on each tooth as the closing shine passes over it.</summary>
    public Particles? Glints;
}
