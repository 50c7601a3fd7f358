using System.Collections.Concurrent;
using static Bedside.Content.Skeleton;

namespace Bedside.Content;

/// <summary>Turns a pose that changes over a clip's phase into the clip's tracks, for the parts that it moves.</summary>
public static class Posing
{
    public static readonly Vector3 StandingHips = new(0, HipHeight, 0);

    public static Clip Posed(string name, float seconds, bool loops, Parts parts, Func<float, Pose> describe)
    {
        // Every track samples the same phases, and a limb's bones all come from one pose of that limb: each pose and
        // each limb's turns are worked out once a phase, not once a bone.
        var poses = new ConcurrentDictionary<float, Pose>();
        Pose pose(float t) => poses.GetOrAdd(t, describe);

        var clip = new Clip(name, seconds, loops);
        if (parts.HasFlag(Parts.Hips))
        {
            clip.Position(Hips, t => StandingHips + pose(t).Torso.Shift);
            clip.Rotation(Hips, t => pose(t).Torso.Hips);
        }

        if (parts.HasFlag(Parts.Trunk))
        {
            clip.Rotation(Spine, t => pose(t).Torso.Spine);
            clip.Rotation(Chest, t => pose(t).Torso.Chest);
            clip.Rotation(Neck, t => pose(t).Torso.Neck);
            clip.Rotation(Head, t => pose(t).Torso.Head);
        }

        foreach (var side in Side.Both.Where(side => parts.HasFlag(side == Side.Right ? Parts.RightArm : Parts.LeftArm)))
        {
            var turns = new ConcurrentDictionary<float, Quaternion[]>();
            var bones = Pose.Turns(side, new ArmPose()).Select(turn => turn.Bone).ToArray();
            for (int bone = 0; bone < bones.Length; bone++)
            {
                int index = bone;
                clip.Rotation(bones[index], t => turns.GetOrAdd(t, at => [.. Pose.Turns(side, pose(at).Arm(side)).Select(turn => turn.Turn)])[index]);
            }
        }

        foreach (var side in parts.HasFlag(Parts.Legs) ? Side.Both : [])
        {
            var turns = new ConcurrentDictionary<float, Quaternion[]>();
            var bones = Pose.Turns(side, new LegPose()).Select(turn => turn.Bone).ToArray();
            for (int bone = 0; bone < bones.Length; bone++)
            {
                int index = bone;
                clip.Rotation(bones[index], t => turns.GetOrAdd(t, at => [.. Pose.Turns(side, pose(at).Leg(side)).Select(turn => turn.Turn)])[index]);
            }
        }

        return clip;
    }

    /// <summary>A sine over the phase: so many cycles a clip, starting so many degrees in.</summary>
    public static float Swing(float t, float cycles = 1, float from = 0) => Maths.Sin(360 * cycles * t + from);

    /// <summary>Rises from 0 to 1 over the first share of a clip and falls back over the last, for a gesture that does not loop.</summary>
    public static float Envelope(float t, float share = 0.15f) => Maths.SmoothStep(0, share, t) * Maths.SmoothStep(1, 1 - share, t);
}
