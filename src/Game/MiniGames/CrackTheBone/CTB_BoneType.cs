namespace Bedside.Game;

/// <summary>The bones that can be displaced. Fingers alternate right and left, from the thumb on.</summary>
public enum CTB_BoneType
{
    Spine,
    Arm_R,
    Arm_L,
    Leg_R,
    Leg_L,
    HandThumb_R,
    HandThumb_L,
    HandIndexFinger_R,
    HandIndexFinger_L,
    HandMiddleFinger_R,
    HandMiddleFinger_L,
    HandRingFinger_R,
    HandRingFinger_L,
    HandBabyFinger_R,
    HandBabyFinger_L,
}
