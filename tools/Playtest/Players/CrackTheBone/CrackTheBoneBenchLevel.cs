using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Starts the hardest level there can be once the bench's ward is up, every bone out of place and every limb bent to
/// it, and turns the patient to its x-ray look, so that the steps are measured with the chains at work.
/// </summary>
public sealed class CrackTheBoneBenchLevel : Component
{
    public CrackTheBoneController Game = null!;

    protected override void OnStart()
    {
        var level = new CrackTheBoneLevelDataModel { LevelId = 99 };
        level.LevelBones.AddRange(Enum.GetValues<CTB_BoneType>());
        Game.LoadGame(level);
        Game.PostLoadGame();
        Game.StartGame();
        Game.ShowXRayView();
    }
}
