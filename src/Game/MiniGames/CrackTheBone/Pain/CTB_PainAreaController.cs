namespace Bedside.Game;

/// <summary>
/// Places one pulsing red spot over each body part that has bones to set, where that part's bones mark it, and takes
/// each away when its part is done.
/// </summary>
public sealed class CTB_PainAreaController : Component
{
    private const float PulseAlpha = 0.5f;
    private const float PulseTime = 0.5f;

    public CTB_PainAreaRefs Refs = null!;

    private Vector3[]? _points;
    private CTB_PainPointRefs?[] levelPoints = [];
    private Vector3[] _shifts = [];
    private int currentPoolNumber;

    public static CTB_PartType GetPartType(CTB_BoneType bone) => bone switch
    {
        CTB_BoneType.Arm_R => CTB_PartType.Arm_R,
        CTB_BoneType.Arm_L => CTB_PartType.Arm_L,
        CTB_BoneType.Leg_R => CTB_PartType.Leg_R,
        CTB_BoneType.Leg_L => CTB_PartType.Leg_L,
        CTB_BoneType.HandThumb_R or CTB_BoneType.HandIndexFinger_R or CTB_BoneType.HandMiddleFinger_R
            or CTB_BoneType.HandRingFinger_R or CTB_BoneType.HandBabyFinger_R => CTB_PartType.Hand_R,
        CTB_BoneType.HandThumb_L or CTB_BoneType.HandIndexFinger_L or CTB_BoneType.HandMiddleFinger_L
            or CTB_BoneType.HandRingFinger_L or CTB_BoneType.HandBabyFinger_L => CTB_PartType.Hand_L,
        _ => CTB_PartType.Spine,
    };

    /// <summary>The spots placed this level, by part; empty where a part has nothing to set.</summary>
    public IReadOnlyList<CTB_PainPointRefs?> LevelPoints => levelPoints;

    public void Init(SceneObject character)
    {
        currentPoolNumber = 0;
        HidePainPoints();
        LoadAreaPositions(character);
        HoldLevelPoints(_points!.Length);
    }

    public void LoadAreaPositions(SceneObject character)
    {
        if (_points is not null)
        {
            return;
        }

        var byPart = character.GetAllInChildren<CTB_BonePartRefs>(includeInactive: true)
            .GroupBy(bone => GetPartType(bone.BoneType))
            .ToDictionary(group => group.Key, group => group.Select(bone => bone.CrackParticlesPoint.Position).ToList());
        _points = [.. Enum.GetValues<CTB_PartType>().Select(part => byPart.TryGetValue(part, out var points)
            ? points.Aggregate(Vector3.Zero, (sum, point) => sum + point) / points.Count
            : Vector3.Zero)];
    }

    public void HoldLevelPoints(int count) => (levelPoints, _shifts) = (new CTB_PainPointRefs?[count], new Vector3[count]);

    /// <summary>
    /// A part carried off by another, as a hand by its pushed arm, takes its spot and the camera's aim along with it.
    /// </summary>
    public void Follow(CTB_PartType part, Vector3 shift)
    {
        _shifts[(int)part] = shift;
        if (levelPoints[(int)part] is { } point)
        {
            point.Owner.Position = GetPainPointPosition(part);
        }
    }

    public void LoadPainPoints(List<CTB_BoneType> bones)
    {
        foreach (var bone in bones)
        {
            var part = GetPartType(bone);
            if (levelPoints[(int)part] is null && currentPoolNumber < Refs.PainAreaPool.Length)
            {
                var point = CreatePainPoint(_points![(int)part]);
                point.PartType = part;
                levelPoints[(int)part] = point;
            }
        }
    }

    public CTB_PainPointRefs CreatePainPoint(Vector3 position)
    {
        var point = Refs.PainAreaPool[currentPoolNumber++];
        point.Owner.Active = true;
        point.Owner.Position = position;
        AnimatePainPoint(point);
        return point;
    }

    /// <summary>A spot used again in a later level starts its pulse afresh, from full red.</summary>
    public void AnimatePainPoint(CTB_PainPointRefs point)
    {
        var spot = point.RedSpotSpriteRenderer.OwnMaterial;
        Tween.KillAll(spot);
        spot.Color = spot.Color.WithAlpha(1);
        spot.TweenColor(spot.Color.WithAlpha(PulseAlpha), PulseTime).Looped(Tween.Forever, LoopKind.Yoyo).For(spot);
    }

    public Vector3 GetPainPointPosition(CTB_PartType part) => _points![(int)part] + _shifts[(int)part];

    public Vector3 GetPainPointPosition(CTB_BoneType bone) => GetPainPointPosition(GetPartType(bone));

    public void HidePainPoint(CTB_PartType part)
    {
        if (levelPoints.Length > (int)part && levelPoints[(int)part] is { } point)
        {
            point.Owner.Active = false;
        }
    }

    public void HidePainPoints() => Refs.Owner.Active = false;

    public void ShowPainPoints() => Refs.Owner.Active = true;

    public void UnloadPainPoints()
    {
        foreach (var point in Refs.PainAreaPool)
        {
            point.Owner.Active = false;
        }
    }
}
