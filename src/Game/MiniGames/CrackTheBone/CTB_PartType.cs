namespace Bedside.Game;

/// <summary>The body parts: arms and legs of one bone each, the spine, and each hand with its fingers.</summary>
public enum CTB_PartType
{
    Spine,
    Arm_L,
    Arm_R,
    Leg_L,
    Leg_R,
    Hand_L,
    Hand_R,
}
