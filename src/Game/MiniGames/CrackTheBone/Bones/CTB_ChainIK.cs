namespace Bedside.Game;

/// <summary>
/// One limb that bends so that its tip reaches a target: the bones from the root of the chain to its last, turned one
/// after another from the tip inwards, a few rounds a step. It starts from the pose it was given at the last
/// <see cref="Initialize"/>, so the limb never drifts.
/// </summary>
public sealed class CTB_ChainIK : Component
{
    private const int Rounds = 8;

    /// <summary>From the root of the chain to its last bone.</summary>
    public List<SceneObject> Bones = [];

    /// <summary>A point on the last bone that is to reach the target.</summary>
    public SceneObject Tip = null!;
    public SceneObject Target = null!;

    /// <summary>The rig layer that this chain belongs to; a switched-off layer holds the chain still.</summary>
    public CTB_RigLayer? Layer;

    private Quaternion[] _rest = [];

    public void Initialize() => _rest = [.. Bones.Select(bone => bone.LocalRotation)];

    protected override void OnLateUpdate()
    {
        if (_rest.Length != Bones.Count || Layer is { Active: false })
        {
            return;
        }

        for (int i = 0; i < Bones.Count; i++)
        {
            Bones[i].LocalRotation = _rest[i];
        }

        var goal = Target.Position;
        for (int round = 0; round < Rounds; round++)
        {
            for (int i = Bones.Count - 1; i >= 0; i--)
            {
                var joint = Bones[i].Position;
                var toTip = Tip.Position - joint;
                var toGoal = goal - joint;
                if (toTip.LengthSquared() < 1e-10f || toGoal.LengthSquared() < 1e-10f)
                {
                    continue;
                }

                Bones[i].Rotation = Quaternion.Normalize(Quaternion.FromTo(toTip, toGoal) * Bones[i].Rotation);
            }

            if (Vector3.DistanceSquared(Tip.Position, goal) < 1e-8f)
            {
                break;
            }
        }
    }
}
