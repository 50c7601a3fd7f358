namespace Bedside.Game;

/// <summary>What a lobby scene hands its controller: the crowd, the stretcher, the camera, the props, the arrow and the plan.</summary>
public abstract class LobbyRefs : BaseMiniGameRefs
{
    public LobbyCrowd CrowdController = null!;
    public StretcherCamera CameraController = null!;
    public StretcherPlayer PlayerController = null!;
    public LobbyProps PropController = null!;

    /// <summary>Template of the receptionist.</summary>
    public LobbyPerson Receptionist = null!;

    public LobbyArrow NavigationArrow = null!;
    public SceneObject SecondLobbyPointer = null!;

    /// <summary>Played at completion.</summary>
    public Particles PRLevelEnd = null!;

    /// <summary>The touch hint.</summary>
    public SceneObject Tutorial = null!;

    public Animator NpcAnimator = null!;

    /// <summary>The player's possible start positions.</summary>
    public SceneObject[] Spot = [];

    /// <summary>The lobby's regions: position and scale of each, on the ground plane.</summary>
    public SceneObject[] Cubes = [];

    /// <summary>Points the arrow leads through on the way round walls.</summary>
    public SceneObject[] Guide = [];

    public void SetPlayerPosition(SceneObject player) => player.Position = Spot[Rng.Range(0, Spot.Length)].Position;
}
