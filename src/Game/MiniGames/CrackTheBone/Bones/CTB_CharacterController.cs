namespace Bedside.Game;

/// <summary>
/// The bones of one level's patient: found once, pushed out of place, dragged back along the line on which they left,
/// and snapped home or broken.
/// </summary>
public sealed class CTB_CharacterController
{
    private readonly CTB_CharacterRefs _characterRefs;
    private readonly Curve boneMovementCurve;
    private Dictionary<CTB_BoneType, CTB_BonePart> boneParts = [];

    private static CrackTheBoneGameConfig Config => Configs.CrackTheBoneGameConfigs;

    public CTB_CharacterController(CTB_CharacterRefs characterRefs)
    {
        _characterRefs = characterRefs;
        boneMovementCurve = Config.BoneCrackCurve;
        GatherBones();
    }

    public IReadOnlyDictionary<CTB_BoneType, CTB_BonePart> BoneParts => boneParts;

    public void GatherBones()
    {
        boneParts = [];
        foreach (var refs in _characterRefs.Owner.GetAllInChildren<CTB_BonePartRefs>())
        {
            boneParts[refs.BoneType] = new CTB_BonePart
            {
                BoneType = refs.BoneType,
                partRefs = refs,
                diplacePosition = refs.BrokenPoint.Position,
                finalPosition = refs.Owner.Position,
                restPosition = refs.Owner.Position,
            };
            if (refs.Collider is not null)
            {
                refs.Collider.Enabled = false;
            }
        }
    }

    public void DisplaceBone(CTB_BoneType type)
    {
        if (!boneParts.TryGetValue(type, out var bone))
        {
            return;
        }

        // The broken point was laid beside the bone's place before anything moved; a finger carried off with its pushed
        // arm keeps the same offset from where its hand now lies.
        var final = bone.finalPosition;
        var broken = bone.partRefs.BrokenPoint.Position + (final - bone.restPosition);
        var displaced = new Vector3(broken.X, final.Y, broken.Z);
        Place(bone, displaced);
        bone.displacementDistance = Vector3.Distance(displaced, final);
        bone.displacementDirection = new Vector3(broken.X - final.X, 0, broken.Z - final.Z).Normalized;
        bone.diplacePosition = bone.currentPosition = displaced;
    }

    /// <summary>Answers true once the bone has started to snap or to break: no further drag is wanted for it.</summary>
    public bool MoveBone(CTB_BoneType type, Vector3 delta)
    {
        if (!boneParts.TryGetValue(type, out var bone))
        {
            return false;
        }

        bone.currentPosition += delta * Config.BoneMovementMultiplier;
        bone.currentPosition = NearestPointOnLine(bone.finalPosition, bone.displacementDirection, bone.currentPosition);
        float progress = Progress(bone);
        Place(bone, bone.diplacePosition + (bone.finalPosition - bone.diplacePosition) * boneMovementCurve.Evaluate(progress));
        if (progress >= Config.BoneCrackAnimationPercentage)
        {
            CrackTheBone(bone, progress);
            return true;
        }

        if (progress <= Config.BoneBreakAnimationPercentage)
        {
            BreakTheBone(bone, progress);
            return true;
        }

        CTB_Haptics.PlayBoneMovement();
        return false;
    }

    /// <summary>1 in place, 0 where it was pushed to, below 0 beyond that on either side.</summary>
    public static float Progress(CTB_BonePart bone) =>
        bone.displacementDistance <= 0 ? 1 : 1 - Vector3.Distance(bone.currentPosition, bone.finalPosition) / bone.displacementDistance;

    public static Vector3 NearestPointOnLine(Vector3 linePoint, Vector3 lineDirection, Vector3 point)
    {
        var along = lineDirection.Normalized;
        return linePoint + along * Vector3.Dot(point - linePoint, along);
    }

    public void CrackTheBone(CTB_BonePart bone, float progress) => Animate(bone, progress, target: 1, clamp: true, CrackTheBoneEventManager.DoFireBoneCrackedEvent);

    public void BreakTheBone(CTB_BonePart bone, float progress) => Animate(bone, progress, target: -1, clamp: false, CrackTheBoneEventManager.DoFireBoneCrackFailed);

    public void FixBrokenBone(CTB_BoneType type)
    {
        if (boneParts.TryGetValue(type, out var bone))
        {
            Place(bone, bone.finalPosition);
        }
    }

    /// <summary>How far the hand on the given side has been carried from its place by its arm being pushed out.</summary>
    public Vector3 HandShift(CTB_PartType hand)
    {
        var arm = hand == CTB_PartType.Hand_L ? CTB_BoneType.Arm_L : CTB_BoneType.Arm_R;
        return boneParts.TryGetValue(arm, out var bone) ? bone.partRefs.Owner.Position - bone.restPosition : Vector3.Zero;
    }

    /// <summary>
    /// Moves a bone's end. The fingers' ends lie beside the hand rather than under it, so when an arm moves they are
    /// carried along with it, and their own place and push go with them.
    /// </summary>
    private void Place(CTB_BonePart bone, Vector3 position)
    {
        var moved = position - bone.partRefs.Owner.Position;
        bone.partRefs.Owner.Position = position;
        if (bone.BoneType is not (CTB_BoneType.Arm_L or CTB_BoneType.Arm_R) || moved == Vector3.Zero)
        {
            return;
        }

        var hand = bone.BoneType == CTB_BoneType.Arm_L ? CTB_PartType.Hand_L : CTB_PartType.Hand_R;
        foreach (var finger in boneParts.Values.Where(part => CTB_PainAreaController.GetPartType(part.BoneType) == hand))
        {
            finger.partRefs.Owner.Position += moved;
            finger.finalPosition += moved;
            finger.diplacePosition += moved;
            finger.currentPosition += moved;
        }
    }

    public SceneObject? GetBoneTransform(CTB_BoneType type) => boneParts.TryGetValue(type, out var bone) ? bone.partRefs.Owner : null;

    public static Vector3 CalculateBoneDisplacementDirection(Vector3 final, Vector3 displaced) => new Vector3(final.X - displaced.X, 0, final.Z - displaced.Z).Normalized;

    private void Animate(CTB_BonePart bone, float progress, float target, bool clamp, Action<CTB_BonePartRefs> done)
    {
        if (bone.partRefs.Collider is not null)
        {
            bone.partRefs.Collider.Enabled = false;
        }

        bone.partRefs.StartRoutine(Settle(bone, progress, target, clamp, done));
    }

    /// <summary>The snap or the break: the progress runs on to its end over the animation time, whatever the hand does.</summary>
    private IEnumerable<Wait> Settle(CTB_BonePart bone, float progress, float target, bool clamp, Action<CTB_BonePartRefs> done)
    {
        float timer = Config.BoneCrackAnimationTime;
        float step = timer > 0 ? (target - progress) / timer : 0;
        while (true)
        {
            if (timer <= 0)
            {
                done(bone.partRefs);
                yield break;
            }

            float t = boneMovementCurve.Evaluate(progress);
            t = clamp ? Math.Clamp(t, 0, 1) : t;
            Place(bone, bone.diplacePosition + (bone.finalPosition - bone.diplacePosition) * t);
            progress += step * Clock.Delta;
            timer -= Clock.Delta;
            CTB_Haptics.PlayBoneAutoMovement();
            yield return Wait.Step;
        }
    }
}
