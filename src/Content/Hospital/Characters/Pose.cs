using static Bedside.Content.Skeleton;

namespace Bedside.Content;

/// <summary>
/// How a person holds themself at one moment, in the terms that an animator thinks in: a raised arm, a bent knee, a
/// tilted head. Angles are degrees from the rest pose.
/// </summary>
public sealed record Pose
{
    public TorsoPose Torso { get; init; } = new();
    public ArmPose Right { get; init; } = new();
    public ArmPose Left { get; init; } = new();
    public LegPose RightLeg { get; init; } = new();
    public LegPose LeftLeg { get; init; } = new();

    public ArmPose Arm(Side side) => side == Side.Right ? Right : Left;

    public LegPose Leg(Side side) => side == Side.Right ? RightLeg : LeftLeg;

    public Pose WithArms(ArmPose both) => this with { Right = both, Left = both };

    public Pose WithLegs(LegPose both) => this with { RightLeg = both, LeftLeg = both };

    /// <summary>The turn of each bone that an arm pose asks for, upper arm first, then forearm, hand and fingers.</summary>
    public static IEnumerable<(string Bone, Quaternion Turn)> Turns(Side side, ArmPose arm)
    {
        var rest = ArmDown(side);
        var aim = Quaternion.AngleAxis(-arm.Raise, Vector3.Right) * Quaternion.AngleAxis(side.X * arm.Spread, Vector3.Forward) * Vector3.Down;
        yield return (UpperArm(side), Quaternion.AngleAxis(side.X * arm.Twist, aim) * Quaternion.FromTo(rest, aim));
        yield return (Forearm(side), Bend(rest, Vector3.Forward, arm.Elbow));
        yield return (Hand(side), Bend(rest, PalmFacing(side), arm.Wrist));
        for (int finger = 0; finger < Fingers.Length; finger++)
        {
            var (root, middle, tip, _) = FingerLine(side, finger);
            float curl = finger == 0 ? arm.Curl * 0.6f : arm.Curl;
            yield return (Finger(side, Fingers[finger], 1), Bend(middle - root, PalmFacing(side), curl));
            yield return (Finger(side, Fingers[finger], 2), Bend(tip - middle, PalmFacing(side), curl * 1.1f));
        }
    }

    public static IEnumerable<(string Bone, Quaternion Turn)> Turns(Side side, LegPose leg)
    {
        var down = Knee(side) - HipJoint(side);
        yield return (Thigh(side), Quaternion.AngleAxis(side.X * leg.Spread, Vector3.Forward) * Bend(down, Vector3.Forward, leg.Lift) * Quaternion.AngleAxis(side.X * leg.Turn, Vector3.Up));
        yield return (Shin(side), Bend(Ankle(side) - Knee(side), Vector3.Back, leg.Knee));
        yield return (Foot(side), Bend(Toes(side) - Ankle(side), Vector3.Up, leg.Foot));
    }

    /// <summary>Swings a bone that points along <paramref name="along"/> towards <paramref name="towards"/>.</summary>
    private static Quaternion Bend(Vector3 along, Vector3 towards, float degrees) => Quaternion.AngleAxis(degrees, Vector3.Cross(along, towards));
}
