namespace Bedside.Game;

/// <summary>The bone-setting game's tuning. Progress runs from 0 (displaced) to 1 (in place); times are in seconds.</summary>
public sealed class CrackTheBoneGameConfig : Asset
{
    public Curve BoneCrackCurve = Curve.Linear;
    public float BoneCrackAnimationPercentage = 0.7f;
    public float BoneCrackAnimationTime = 0.2f;
    public float NextBoneDelayTime = 0.2f;
    public float BoneMovementMultiplier = 1;
    public float BoneBreakAnimationPercentage = -0.5f;
    public BoneUvCell[] BoneUvGridOffsets = [];
    public float CameraMovementSpeed = 0.1f;
}
