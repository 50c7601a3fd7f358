namespace Bedside.Content;

/// <summary>
/// The one skeleton that every person in the game shares, boy or girl, about 1.82 tall to the crown and facing +z. Their
/// right is +x. The arms rest half-raised, away from the body, so that nothing of the flanks follows an arm.
/// </summary>
public static class Skeleton
{
    public const string Hips = nameof(Hips);
    public const string Spine = nameof(Spine);
    public const string Chest = nameof(Chest);
    public const string Neck = nameof(Neck);
    public const string Head = nameof(Head);

    /// <summary>
    /// How much larger than sculpted the head is worn, with its hair and hats: a toy's head, about a third of its height.
    /// The head's pieces are sculpted at life size round <see cref="HeadCentre"/> and grow from the top of the neck.
    /// </summary>
    public const float HeadScale = 1.14f;

    /// <summary>How far the arms hang out from straight down at rest.</summary>
    public const float ArmSpread = 30;

    public static readonly Vector3 HeadCentre = new(0, 1.47f, 0.01f);
    public static readonly Vector3 HeadRadii = new(0.3f, 0.275f, 0.275f);

    public const float HipHeight = 0.8f;

    public static readonly string[] Fingers = ["Thumb", "Index", "Middle", "Ring", "Little"];

    public static readonly Rig Rig = new([
        new(Hips, null, new(0, HipHeight, 0), new(0, 0.92f, 0)),
        new(Spine, Hips, new(0, 0.92f, 0), new(0, 1.03f, 0)),
        new(Chest, Spine, new(0, 1.03f, 0), new(0, 1.15f, 0)),
        new(Neck, Chest, new(0, 1.15f, 0), new(0, 1.23f, 0)),
        new(Head, Neck, new(0, 1.23f, 0), new(0, 1.5f, 0)),
        .. Side.Both.SelectMany(Arm),
        .. Side.Both.SelectMany(Leg),
    ]);

    public static string UpperArm(Side side) => side + nameof(UpperArm);

    public static string Forearm(Side side) => side + nameof(Forearm);

    public static string Hand(Side side) => side + nameof(Hand);

    /// <summary>A finger has two bones: 1 from the knuckle, 2 at the tip.</summary>
    public static string Finger(Side side, string finger, int bone) => $"{side}{finger}{bone}";

    public static string Thigh(Side side) => side + nameof(Thigh);

    public static string Shin(Side side) => side + nameof(Shin);

    public static string Foot(Side side) => side + nameof(Foot);

    public static Vector3 Shoulder(Side side) => new(side.X * 0.185f, 1.1f, 0);

    /// <summary>Down the arm at rest, from the shoulder towards the hand.</summary>
    public static Vector3 ArmDown(Side side) => new(side.X * Maths.Sin(ArmSpread), -Maths.Cos(ArmSpread), 0);

    public static Vector3 Elbow(Side side) => Shoulder(side) + ArmDown(side) * 0.2f;

    public static Vector3 Wrist(Side side) => Elbow(side) + ArmDown(side) * 0.18f;

    public static Vector3 Knuckles(Side side) => Wrist(side) + ArmDown(side) * 0.075f;

    /// <summary>Out of the palm at rest: the palms face the thighs.</summary>
    public static Vector3 PalmFacing(Side side) => new(-side.X * Maths.Cos(ArmSpread), -Maths.Sin(ArmSpread), 0);

    public static Vector3 HipJoint(Side side) => new(side.X * 0.095f, 0.79f, 0);

    public static Vector3 Knee(Side side) => new(side.X * 0.1f, 0.45f, 0.005f);

    public static Vector3 Ankle(Side side) => new(side.X * 0.1f, 0.1f, 0);

    public static Vector3 Toes(Side side) => new(side.X * 0.1f, 0.04f, 0.13f);

    /// <summary>Where a finger leaves the hand and where its two bones end, at rest.</summary>
    public static (Vector3 Base, Vector3 Middle, Vector3 Tip, float Radius) FingerLine(Side side, int finger)
    {
        var (along, across) = (ArmDown(side), Vector3.Forward);
        if (finger == 0)
        {
            // The thumb leaves the heel of the hand towards the front and folds along the index finger.
            var root = Wrist(side) + along * 0.03f + across * 0.028f + PalmFacing(side) * 0.012f;
            var bend = root + along * 0.022f + across * 0.02f + PalmFacing(side) * 0.01f;
            return (root, bend, bend + along * 0.028f + across * 0.004f + PalmFacing(side) * 0.006f, 0.0145f);
        }

        float[] spread = [0, 0.026f, 0.0085f, -0.0085f, -0.025f];
        float[] length = [0, 0.046f, 0.05f, 0.046f, 0.037f];
        float[] splay = [0, 0.08f, 0.02f, -0.04f, -0.12f];
        var start = Knuckles(side) + across * spread[finger] - along * (finger == 4 ? 0.006f : 0);
        var direction = (along + across * splay[finger] + PalmFacing(side) * 0.12f).Normalized;
        return (start, start + direction * length[finger] * 0.55f, start + direction * length[finger], finger == 4 ? 0.0118f : 0.0132f);
    }

    private static IEnumerable<Rig.Bone> Arm(Side side)
    {
        yield return new(UpperArm(side), Chest, Shoulder(side), Elbow(side));
        yield return new(Forearm(side), UpperArm(side), Elbow(side), Wrist(side));
        yield return new(Hand(side), Forearm(side), Wrist(side), Knuckles(side));
        for (int finger = 0; finger < Fingers.Length; finger++)
        {
            var (start, middle, tip, _) = FingerLine(side, finger);
            yield return new(Finger(side, Fingers[finger], 1), Hand(side), start, middle);
            yield return new(Finger(side, Fingers[finger], 2), Finger(side, Fingers[finger], 1), middle, tip);
        }
    }

    private static IEnumerable<Rig.Bone> Leg(Side side)
    {
        yield return new(Thigh(side), Hips, HipJoint(side), Knee(side));
        yield return new(Shin(side), Thigh(side), Knee(side), Ankle(side));
        yield return new(Foot(side), Shin(side), Ankle(side), Toes(side));
    }
}
