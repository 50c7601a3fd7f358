using static Bedside.Content.Skeleton;

namespace Bedside.Content;

/// <summary>Turns a pose that changes over a clip's phase into the clip's tracks, for the parts that it moves.</summary>
public static class Posing
{
    public static readonly Vector3 StandingHips = new(0, HipHeight, 0);

    public static Clip Posed(string name, float seconds, bool loops, Parts parts, Func<float, Pose> pose)
    {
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
            int bones = Pose.Turns(side, new ArmPose()).Count();
            for (int bone = 0; bone < bones; bone++)
            {
                int index = bone;
                clip.Rotation(Pose.Turns(side, new ArmPose()).ElementAt(index).Bone, t => Pose.Turns(side, pose(t).Arm(side)).ElementAt(index).Turn);
            }
        }

        foreach (var side in parts.HasFlag(Parts.Legs) ? Side.Both : [])
        {
            for (int bone = 0; bone < 3; bone++)
            {
                int index = bone;
                clip.Rotation(Pose.Turns(side, new LegPose()).ElementAt(index).Bone, t => Pose.Turns(side, pose(t).Leg(side)).ElementAt(index).Turn);
            }
        }

        return clip;
    }

    /// <summary>A sine over the phase: so many cycles a clip, starting so many degrees in.</summary>
    public static float Swing(float t, float cycles = 1, float from = 0) => Maths.Sin(360 * cycles * t + from);

    /// <summary>Rises from 0 to 1 over the first share of a clip and falls back over the last, for a gesture that does not loop.</summary>
    public static float Envelope(float t, float share = 0.15f) => Maths.SmoothStep(0, share, t) * Maths.SmoothStep(1, 1 - share, t);
}
