namespace Bedside.Game;

/// <summary>A level of the bone-setting game.</summary>
public sealed class CrackTheBoneLevelDataModel() : BaseLevelDataModel(MiniGameNames.CrackTheBone)
{
    /// <summary>The displaced bones, in the order in which they are set.</summary>
    public List<CTB_BoneType> LevelBones = [];
}
