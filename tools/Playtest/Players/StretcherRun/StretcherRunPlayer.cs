using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>Runs the patient to the open door as a person would: holds and drags the stick after the arrow until the stretcher is in.</summary>
public sealed class StretcherRunPlayer : LobbyPlayer<StretcherRunController, StretcherRunRefs>
{
    public override string Game => MiniGameNames.StretcherRun;

    protected override SceneObject ExitDoor(StretcherRunController game) => game.MiniGameRefs.Door[game.DoorIndex].Owner;
}
