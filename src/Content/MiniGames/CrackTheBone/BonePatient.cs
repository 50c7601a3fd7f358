using static Bedside.Content.Skeleton;

namespace Bedside.Content;

/// <summary>
/// The bone-setting patient: the lying patient with fifteen bones that a level can put out of place. Each bone is a
/// target where its limb reaches, kept beside the bones rather than under them, with a point off to the side where it
/// lies when displaced and a point above it for the pain spot; a chain bends the limb after it.
/// </summary>
public static class BonePatient
{
    /// <summary>
    /// Where each part's spot lies, since the camera dives to it: the hand's sits in the palm, so that the close-up holds
    /// the whole hand with the fingers spread beyond the spot; the arm's halfway up the forearm and the leg's up the
    /// shin, so that neither covers the hand or the foot and each stays clear of its neighbour.
    /// </summary>
    private const float HandSpotIn = 0.035f;

    /// <summary>
    /// The spots are placed where the parts lie before the bones are pushed out, yet must mark the pushed limb: each
    /// goes as far along the push as its place on the limb moves with the bone's end.
    /// </summary>
    private const float SpineSpotFollows = 0.8f;
    private const float LimbSpotFollows = 0.6f;
    private const float ArmSpotBack = 0.11f;

    /// <summary>
    /// How far each fingertip is pushed across the open hand, thumb first: the thumb and the two fingers beside it out
    /// to the thumb's side, the other two in towards the thigh, so that no pushed finger crosses the thumb.
    /// </summary>
    private static readonly float[] FingerPush = [0.03f, 0.026f, 0.024f, -0.024f, -0.026f];
    private const float LegSpotUp = 0.13f;

    public static SceneObject Build()
    {
        var loader = new CTB_CharacterLoader();
        var root = LyingPatient.Build("Bone patient", loader, out var animator, out var bones);
        SceneObject Bone(string name) => Array.Find(bones, bone => bone.Name == name)!;
        var layer = new CTB_RigLayer { Name = "Limbs" };
        var targets = SceneObject.Create("Bone targets", root);
        var chains = new List<CTB_ChainIK>();

        void Displaceable(CTB_BoneType type, Vector3 at, Vector3 pushed, SceneObject tip, Vector3 spotOffset, float follows, params string[] chain)
        {
            var target = SceneObject.Create(type.ToString(), targets);
            var collider = target.Add(new SphereCollider { IsTrigger = true, Radius = Reach(type) });
            target.LocalPosition = at;
            var broken = SceneObject.Create("Broken point", targets);
            broken.LocalPosition = at + pushed;
            var spot = SceneObject.Create("Pain spot", target);
            spot.LocalPosition = new Vector3(0, 0, 0.16f) + spotOffset + pushed * follows;
            target.Add(new CTB_BonePartRefs { BoneType = type, BrokenPoint = broken, CrackParticlesPoint = spot, TipBoneTransform = tip, Collider = collider });
            chains.Add(root.Add(new CTB_ChainIK { Bones = [.. chain.Select(Bone)], Tip = tip, Target = target, Layer = layer }));
        }

        Displaceable(CTB_BoneType.Spine, new(0, 1.15f, 0), new(0.12f, 0, 0), Bone(Neck), Vector3.Zero, SpineSpotFollows, Spine, Chest);
        foreach (var side in Side.Both)
        {
            bool right = side.X > 0;
            Displaceable(right ? CTB_BoneType.Arm_R : CTB_BoneType.Arm_L, Wrist(side), new(side.X * 0.11f, 0.05f, 0), Bone(Hand(side)), -ArmDown(side) * ArmSpotBack, LimbSpotFollows, UpperArm(side), Forearm(side));
            Displaceable(right ? CTB_BoneType.Leg_R : CTB_BoneType.Leg_L, Ankle(side), new(side.X * 0.12f, 0.04f, 0), Bone(Foot(side)), (Knee(side) - Ankle(side)).Normalized * LegSpotUp, LimbSpotFollows, Thigh(side), Shin(side));
            var across = new Vector3(-ArmDown(side).Y, ArmDown(side).X, 0) * side.X;
            for (int finger = 0; finger < Fingers.Length; finger++)
            {
                var (_, middle, tip, _) = FingerLine(side, finger);
                var end = SceneObject.Create("Tip", Bone(Finger(side, Fingers[finger], 2)));
                end.LocalPosition = tip - middle;
                var laid = LyingPatient.OnTheHand(side, tip);
                var palm = LyingPatient.OnTheHand(side, Wrist(side) + ArmDown(side) * HandSpotIn);
                Displaceable(BoneSculpture.FingerBone(side, finger), laid, across * FingerPush[finger], end, palm - laid, 0,
                    Finger(side, Fingers[finger], 1), Finger(side, Fingers[finger], 2));
            }
        }

        // A ball about each bone's end, as large as the part is, which the game switches off once it has found the bones.
        static float Reach(CTB_BoneType type) => type switch
        {
            CTB_BoneType.Spine => 0.12f,
            CTB_BoneType.Arm_R or CTB_BoneType.Arm_L or CTB_BoneType.Leg_R or CTB_BoneType.Leg_L => 0.07f,
            _ => 0.02f,
        };

        var skeleton = root.Add(new CTB_CharacterSkeletonController { _transparentSkinMaterial = XrayLooks.Skin, _skeletonBoneMaterial = XrayLooks.Bone });
        var ik = root.Add(new CTB_ChainIKController { _ikRigs = [.. chains] });
        var rigs = root.Add(new CTB_RigsBuilder { Layers = [layer] });
        root.Add(new CTB_CharacterRefs { CharacterAnimator = animator, SkeletonController = skeleton, RigsBuilder = rigs, ChainIKRigs = ik });
        return root;
    }
}
