namespace Bedside.Game;

/// <summary>The bone-setting patient: its look switch, its rig layers and the chains that bend it to its bones.</summary>
public sealed class CTB_CharacterRefs : CharacterRefs
{
    public CTB_CharacterSkeletonController SkeletonController = null!;
    public CTB_RigsBuilder RigsBuilder = null!;
    public CTB_ChainIKController ChainIKRigs = null!;
}
