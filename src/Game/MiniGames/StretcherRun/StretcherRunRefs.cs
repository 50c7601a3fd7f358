namespace Bedside.Game;

/// <summary>What the stretcher-run scene hands its controller; its doors' triggers are named by their index.</summary>
public sealed class StretcherRunRefs : LobbyRefs
{
    public SRMainEntranceController MainDoor = null!;
    public SRInteractiveDoor[] InteractiveDoors = [];
    public SRExitDoor[] Door = [];
}
