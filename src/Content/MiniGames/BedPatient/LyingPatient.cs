using static Bedside.Content.Posing;
using static Bedside.Content.Skeleton;
using static Bedside.Engine.AnimatorState;

namespace Bedside.Content;

/// <summary>
/// The patient who lies on a bed or a table: the hospital's person with both bodies, every head and hair style, and
/// the skeleton inside, hidden until an x-ray shows it. Its bodies order their materials top, bottom, shoes, skin (boy)
/// and skin, bottom, shoes, top (girl). It lies still with its palms up, so that from above a hand shows all five
/// fingers side by side, and dances on its back when "Dance" is 1.
/// </summary>
public static class LyingPatient
{
    public static readonly BodySlots BoySlots = new(Top: 0, Bottom: 1, Skin: 3, Shoes: 2);
    public static readonly BodySlots GirlSlots = new(Top: 3, Bottom: 1, Skin: 0, Shoes: 2);

    /// <summary>
    /// A dance for someone lying on their back and seen from above and past the feet: a happy wriggle that bounces off
    /// the mattress twice a beat, the arms sweeping up over the head in turn, the legs kicking out to the sides, the hips
    /// and shoulders rocking against each other and the head bobbing along.
    /// </summary>
    public static readonly Clip LyingDance = Posed("LyingDance", 0.9f, true, Parts.Whole, t =>
    {
        float bounce = MathF.Max(0, Swing(t, 2));
        return new Pose
        {
            Torso = new(Shift: new(0.03f * Swing(t), 0, 0.035f * bounce), Hips: new(0, 0, 12 * Swing(t)), Spine: new(6 * bounce, 0, -8 * Swing(t)),
                Chest: new(8 * bounce, 0, -8 * Swing(t)), Neck: new(4 * bounce, 0, 0), Head: new(10 * Swing(t, 2, 90), 0, 16 * Swing(t, 1, 180))),
            Right = Sweep(t),
            Left = Sweep(t + 0.5f),
            RightLeg = Kick(t),
            LeftLeg = Kick(t + 0.5f),
        };
    });

    /// <summary>
    /// An arm that sweeps along the mattress from the side right up over the head and back, the fist pumping on the way;
    /// it lifts off the bed only a little, since an arm raised at a camera above looks short rather than high.
    /// </summary>
    private static ArmPose Sweep(float t) => new(Raise: 12 + 10 * Swing(t, 2), Spread: 110 + 62 * Swing(t), Elbow: 25 + 35 * MathF.Max(0, Swing(t, 2, 90)), Twist: 25, Curl: 60);

    /// <summary>A leg that kicks out to the side and back in time with the other, the knee bobbing up twice a beat.</summary>
    private static LegPose Kick(float t) => new(Lift: 8 + 8 * Swing(t, 2), Knee: 18 + 22 * MathF.Max(0, Swing(t, 2)), Foot: 10, Spread: 16 + 16 * Swing(t));

    public static readonly AnimatorGraph Moves = new(
        WhenInt("Dance", 1, LyingDance) with { Fade = 0.3f },
        Otherwise(null) with { Name = "Lying", Fade = 0.3f });

    private static readonly Mesh Boy = Bodies.BoyIn(BoySlots, "Lying boy body");
    private static readonly Mesh Girl = Bodies.GirlIn(GirlSlots, "Lying girl body");

    /// <summary>Its root faces up with the head away from the foot of the bed; x is still the patient's right.</summary>
    public static readonly Quaternion OnItsBack = Quaternion.Look(Vector3.Up, Vector3.Forward);

    /// <summary>
    /// How far each arm is turned about its length to lay the palm up, shared between the upper arm and the forearm so
    /// that neither the shoulder nor the elbow wrings.
    /// </summary>
    private const float UpperArmTurn = 40;
    private const float ForearmTurn = 50;

    /// <summary>The turn of the whole arm below the elbow that lays the palm, which faces the thigh when standing, up.</summary>
    public static Quaternion PalmUp(Side side) => Quaternion.AngleAxis(-side.X * (UpperArmTurn + ForearmTurn), ArmDown(side));

    /// <summary>Where a point of the hand or wrist, given as it lies on the standing figure, lies on the patient.</summary>
    public static Vector3 OnTheHand(Side side, Vector3 point) => Shoulder(side) + PalmUp(side) * (point - Shoulder(side));

    public static SceneObject Build<T>(string name, T loader, out Animator animator, out SceneObject[] bones) where T : BedPatientLoader
    {
        var root = new SceneObject(name);
        CharacterTemplate.Furnish(root, loader, (Boy, BoySlots), (Girl, GirlSlots), out bones);
        var skeleton = SceneObject.Create("X-ray skeleton", root).Hidden();
        skeleton.Add(new SkinnedMeshRenderer { Mesh = BoneSculpture.Mesh, Materials = [XrayLooks.Bone] }).Bind(bones);

        // Everything is bound at rest; the arms are turned only now, so that the turn shows.
        foreach (var side in Side.Both)
        {
            Bone(bones, UpperArm(side)).LocalRotation = Quaternion.AngleAxis(-side.X * UpperArmTurn, ArmDown(side));
            Bone(bones, Forearm(side)).LocalRotation = Quaternion.AngleAxis(-side.X * ForearmTurn, ArmDown(side));
        }

        animator = root.Add(new Animator { Graph = Moves });
        return root;
    }

    private static SceneObject Bone(SceneObject[] bones, string name) => Array.Find(bones, bone => bone.Name == name)!;
}
