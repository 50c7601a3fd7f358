namespace Bedside.Content;

/// <summary>
/// The doctor's gloved hands, built as a hand is: a flat palm with the ball of the thumb, four fingers of three joints
/// each that taper to the tip and show their knuckles on the back, a thumb of two joints that reaches across to them,
/// the glove's cuff at the wrist and the sleeve beyond. A unit is a hand's length. The pointing hand's fingertip is at
/// its origin and its arm comes back towards the viewer, down and to the right; the pinching hand's thumb and finger
/// close on the origin from -x; the holding hand closes round a tube. Each is a left hand: mirrored, it is a right one.
/// </summary>
public static class GlovedHands
{
    /// <summary>A violet a shade deeper than the lilac shirts, so that the pointing hand still stands out when it waits on one.</summary>
    public static readonly Color Glove = Color.Lerp(Palette.Lilac, Palette.Purple, 0.4f);
    public static readonly Color Cuff = Palette.Teal;

    // The bones come first: the hands below are laid out from them when the class is first used.
    private static readonly Finger[] Fingers =
    [
        new(new(-0.135f, 0.01f, 0.44f), -6, [0.22f, 0.14f, 0.11f], [0.046f, 0.042f, 0.038f, 0.033f]),
        new(new(-0.045f, 0.015f, 0.46f), 0, [0.25f, 0.16f, 0.12f], [0.048f, 0.044f, 0.04f, 0.035f]),
        new(new(0.045f, 0.01f, 0.44f), 5, [0.23f, 0.15f, 0.11f], [0.045f, 0.041f, 0.037f, 0.032f]),
        new(new(0.13f, 0f, 0.4f), 11, [0.18f, 0.11f, 0.095f], [0.04f, 0.036f, 0.032f, 0.028f]),
    ];

    private static readonly Vector3 ThumbBase = new(-0.11f, -0.05f, 0.1f);
    private static readonly Vector3 ThumbWay = Vector3.Normalize(new(-0.3f, -0.45f, 0.84f));
    private const float ThumbBone = 0.22f;
    private const float ThumbReach = 0.3f;

    /// <summary>Where the holding hand's fingers close round the tube's axis.</summary>
    private static readonly Vector3 GripCentre = new(0, -0.2f, 0.4f);

    /// <summary>The first finger out straight, the others folded into the palm and the thumb laid over them.</summary>
    public static readonly Mesh Pointing = Build(0.011f, 9000, new Pose(
        Index: (0, 4, 4), Middle: (78, 95, 55), Ring: (84, 95, 55), Little: (88, 92, 55),
        Thumb: hand => Middle(hand)), tip => tip.Index,
        forward: new(-0.2f, 0.32f, 0.92f), up: new(0.2f, 1, -0.3f), out _);

    /// <summary>
    /// The thumb and first finger meeting pad to pad, the other fingers loosely curled behind them. The hand lies on its
    /// side with its back up and a little towards +z, so that from -z the thumb is seen closing under the finger.
    /// </summary>
    public static readonly Mesh Pinching = Build(0.0075f, 14000, new Pose(
        Index: (30, 55, 30), Middle: (55, 75, 40), Ring: (62, 78, 40), Little: (68, 80, 40),
        Thumb: hand => hand.Index + PadOf(hand.IndexCurl) * 0.09f), tip => (tip.Index + tip.Thumb) / 2,
        forward: Vector3.UnitX, up: new(0, 0.85f, 0.5f), out PinchingSleeve);

    /// <summary>Where the pinching hand's sleeve ends, as <see cref="HoldingSleeve"/> tells it for the holding hand.</summary>
    public static readonly (Vector3 End, Vector3 Way, float Radius) PinchingSleeve;

    /// <summary>
    /// The fingers wrapped round a tube a third of a hand thick and the thumb closing on it, the tube's
    /// axis through the origin along x and the back of the hand towards +y, its fingers closing under towards -y.
    /// </summary>
    public static readonly Mesh Holding = Build(0.0075f, 14000, new Pose(
        Index: (50, 62, 45), Middle: (55, 65, 45), Ring: (60, 65, 45), Little: (65, 65, 45),
        Thumb: _ => new(-0.16f, -0.26f, 0.56f)), _ => GripCentre,
        forward: Vector3.UnitZ, up: Vector3.UnitY, out HoldingSleeve);

    /// <summary>
    /// Where the holding hand's sleeve ends, in the hand's own units, and the way that it runs from the wrist: a holder
    /// carries it on from there when the arm has to reach further.
    /// </summary>
    public static readonly (Vector3 End, Vector3 Way, float Radius) HoldingSleeve;

    /// <summary>The sleeve carried on from where a hand's own ends, <paramref name="reach"/> further along its way, in the hand's units.</summary>
    public static SceneObject Sleeve((Vector3 End, Vector3 Way, float Radius) end, float reach) =>
        Shapes.Rod(end.End - end.Way * end.Radius, end.End + end.Way * reach, end.Radius, new Material { Color = Cuff, Gloss = 0.3f }).Named("Sleeve");

    /// <param name="Index">The bend at each of the first finger's three joints, in degrees, knuckle first.</param>
    /// <param name="Thumb">Where the thumb's tip goes, given where the fingers ended up.</param>
    private sealed record Pose(
        (float, float, float) Index, (float, float, float) Middle, (float, float, float) Ring, (float, float, float) Little,
        Func<Tips, Vector3> Thumb);

    private sealed record Finger(Vector3 Knuckle, float Splay, float[] Bones, float[] Radii);

    /// <summary>Where the fingertips are, with the joints of the middle finger and the first finger's whole bend.</summary>
    private sealed record Tips(Vector3 Index, Vector3[] MiddleJoints, float IndexCurl)
    {
        public Vector3 Thumb { get; init; }
    }

    /// <summary>Laid over the front of the folded middle finger, as a fist holds its thumb.</summary>
    private static Vector3 Middle(Tips hand) => (hand.MiddleJoints[1] + hand.MiddleJoints[2]) / 2 + new Vector3(-0.01f, -0.085f, 0.02f);

    /// <summary>The way the pad of a fingertip faces, bent so far in all.</summary>
    private static Vector3 PadOf(float curl) => new(0, -Maths.Cos(curl), -Maths.Sin(curl));

    private static Vector3 Along(float splay, float curl) => new(Maths.Sin(splay) * Maths.Cos(curl), -Maths.Sin(curl), Maths.Cos(splay) * Maths.Cos(curl));

    private static Mesh Build(float cell, int triangles, Pose pose, Func<Tips, Vector3> origin, Vector3 forward, Vector3 up, out (Vector3 End, Vector3 Way, float Radius) sleeveEnd)
    {
        var parts = new List<Field>
        {
            // The palm: flat, rounder on the back, thicker under the thumb and along the little finger's edge.
            Field.Block(new(0, -0.005f, 0.24f), new(0.36f, 0.1f, 0.4f), 0.045f),
            Field.Ellipsoid(new(0, 0.012f, 0.25f), new(0.19f, 0.06f, 0.22f)),
            Field.Ellipsoid(new(-0.1f, -0.035f, 0.15f), new(0.075f, 0.055f, 0.11f)),
            Field.Ellipsoid(new(0.13f, -0.03f, 0.2f), new(0.05f, 0.045f, 0.14f)),
        };

        var curls = new[] { pose.Index, pose.Middle, pose.Ring, pose.Little };
        var index = Vector3.Zero;
        Vector3[] middle = [];
        for (int f = 0; f < Fingers.Length; f++)
        {
            var finger = Fingers[f];
            var (a, b, c) = curls[f];
            var joints = new Vector3[4];
            joints[0] = finger.Knuckle;
            float bent = 0;
            foreach (var (bone, bend, i) in new[] { (finger.Bones[0], a, 1), (finger.Bones[1], b, 2), (finger.Bones[2], c, 3) })
            {
                bent += bend;
                joints[i] = joints[i - 1] + Along(finger.Splay, bent) * bone;
            }

            parts.Add(Field.Strand([.. joints.Select((joint, i) => (joint, finger.Radii[i]))]));

            // The knuckles stand up on the back of the hand, and each joint is a little fuller than the bone.
            parts.Add(Field.Ball(finger.Knuckle + new Vector3(0, finger.Radii[0] * 0.35f, -0.01f), finger.Radii[0] * 0.95f));
            parts.Add(Field.Ball(joints[1], finger.Radii[1] * 1.06f));
            parts.Add(Field.Ball(joints[2], finger.Radii[2] * 1.05f));
            if (f == 0)
            {
                index = joints[3];
            }

            if (f == 1)
            {
                middle = joints;
            }
        }

        var tips = new Tips(index, middle, pose.Index.Item1 + pose.Index.Item2 + pose.Index.Item3);
        tips = tips with { Thumb = pose.Thumb(tips) };
        parts.Add(Thumb(tips.Thumb));

        var glove = Field.Blend(0.02f, [.. parts]);
        var cuff = Field.Blend(0.03f,
            Field.Limb(new(0, -0.01f, 0.06f), 0.085f, new(0, -0.01f, -0.16f), 0.1f).Scaled(new(1, 0.72f, 1)),
            Field.Limb(new(0, -0.01f, -0.12f), 0.115f, new(0, -0.01f, -0.2f), 0.12f));
        var (elbow, elbowRadius) = (new Vector3(0, -0.02f, -0.75f), 0.16f);
        var sleeve = Field.Limb(new(0, -0.01f, -0.19f), 0.14f, elbow, elbowRadius);

        // The hand is built upright with its fingers along +z; this puts the chosen point on the origin and turns it into place.
        var turn = Quaternion.Look(forward, up);
        var at = -(turn * origin(tips));
        sleeveEnd = (turn * elbow + at, Vector3.Normalize(turn * (elbow - new Vector3(0, -0.01f, -0.19f))), elbowRadius);
        Field Placed(Field part) => part.Turned(turn.EulerAngles).Moved(at);
        return Sculpture.Of(cell, triangles, (Placed(Field.Blend(0.015f, glove, cuff)), Glove), (Placed(sleeve), Cuff));
    }

    /// <summary>The thumb from its root in the palm, its first bone fixed and its two joints bending to reach the tip.</summary>
    private static Field Thumb(Vector3 tip)
    {
        var root = ThumbBase + ThumbWay * ThumbBone;
        var span = tip - root;
        float half = span.Length() / 2;
        float rise = MathF.Sqrt(MathF.Max(0, ThumbReach * ThumbReach / 4 - half * half));
        var outward = new Vector3(-1, 0.4f, 0);
        outward -= span * (Vector3.Dot(outward, span) / span.LengthSquared());
        var joint = root + span / 2 + Vector3.Normalize(outward) * rise;
        return Field.Strand((ThumbBase, 0.065f), (root, 0.055f), (joint, 0.048f), (tip, 0.04f));
    }
}
