using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Starts a level with as many swallowed things as there are spawn areas once the bench's room is up, and slides the
/// tablet in, so that the steps are measured with the lens at work.
/// </summary>
public sealed class XrayBenchLevel : Component
{
    public XrayController Game = null!;

    protected override void OnStart()
    {
        Game.LoadGame(new XrayLevelDataModel { LevelId = 99, ObjectsToScan = int.MaxValue });
        Game.PostLoadGame();
        Game.StartGame();
    }
}
