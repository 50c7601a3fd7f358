using static Bedside.Content.Posing;
using static Bedside.Engine.AnimatorState;

namespace Bedside.Content;

/// <summary>
/// The patient who lies on a bed or a table: the hospital's person with both bodies, every head and hair style, and
/// the skeleton inside, hidden until an x-ray shows it. Its bodies order their materials top, bottom, shoes, skin (boy)
/// and skin, bottom, shoes, top (girl). It lies still, and dances on its back when "Dance" is 1.
/// </summary>
public static class LyingPatient
{
    public static readonly BodySlots BoySlots = new(Top: 0, Bottom: 1, Skin: 3, Shoes: 2);
    public static readonly BodySlots GirlSlots = new(Top: 3, Bottom: 1, Skin: 0, Shoes: 2);

    /// <summary>
    /// A dance for someone lying on their back and seen from above: whatever moves must move in the plane of the bed. The
    /// arms wave up over the head and back in turn, the legs scissor open and shut, the hips and head rock from side to
    /// side.
    /// </summary>
    public static readonly Clip LyingDance = Posed("LyingDance", 1.1f, true, Parts.Whole, t => new Pose
    {
        Torso = new(Shift: new(0.025f * Swing(t), 0, 0), Hips: new(0, 0, 8 * Swing(t)), Spine: new(0, 0, -6 * Swing(t)),
            Chest: new(0, 0, -5 * Swing(t)), Head: new(0, 0, 14 * Swing(t, 1, 180))),
        Right = new(Raise: 12, Spread: 95 + 60 * Swing(t), Elbow: 35 + 25 * Swing(t, 2), Twist: 20, Curl: 10),
        Left = new(Raise: 12, Spread: 95 - 60 * Swing(t), Elbow: 35 + 25 * Swing(t, 2, 90), Twist: 20, Curl: 10),
        RightLeg = new(Lift: 6, Knee: 8 + 10 * MathF.Max(0, Swing(t, 2)), Spread: 14 + 12 * Swing(t, 2)),
        LeftLeg = new(Lift: 6, Knee: 8 + 10 * MathF.Max(0, Swing(t, 2, 180)), Spread: 14 + 12 * Swing(t, 2)),
    });

    public static readonly AnimatorGraph Moves = new(
        WhenInt("Dance", 1, LyingDance) with { Fade = 0.3f },
        Otherwise(null) with { Name = "Lying", Fade = 0.3f });

    private static readonly Mesh Boy = Bodies.BoyIn(BoySlots, "Lying boy body");
    private static readonly Mesh Girl = Bodies.GirlIn(GirlSlots, "Lying girl body");

    /// <summary>Its root faces up with the head away from the foot of the bed; x is still the patient's right.</summary>
    public static readonly Quaternion OnItsBack = Quaternion.Look(Vector3.Up, Vector3.Forward);

    public static SceneObject Build<T>(string name, T loader, out Animator animator, out SceneObject[] bones) where T : BedPatientLoader
    {
        var root = new SceneObject(name);
        CharacterTemplate.Furnish(root, loader, (Boy, BoySlots), (Girl, GirlSlots), out bones);
        var skeleton = SceneObject.Create("X-ray skeleton", root).Hidden();
        skeleton.Add(new SkinnedMeshRenderer { Mesh = BoneSculpture.Mesh, Materials = [XrayLooks.Bone] }).Bind(bones);
        animator = root.Add(new Animator { Graph = Moves });
        return root;
    }
}
