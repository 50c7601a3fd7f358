using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>Delivers the item as a person would: holds and drags the stick after the arrow until the stretcher is through its door.</summary>
public sealed class DeliveryGamePlayer : GamePlayer
{
    private readonly LobbyDriver _driver = new();
    private bool _sawStart;
    private bool _sawBump;
    private bool _sawDoor;
    private bool _sawLying;
    private bool _sawWall;
    private int _placing;
    private int _ending;
    private bool _sawEnd;

    public override string Game => MiniGameNames.DeliveryGame;

    public override void Begin()
    {
        _driver.Begin();
        (_sawStart, _sawBump, _sawDoor, _sawLying, _sawWall, _placing, _ending, _sawEnd) = (false, false, false, false, false, 0, 0, false);
    }

    public override void Act(Hand hand)
    {
        var game = Scenes.FindAll<DeliveryGameController>().FirstOrDefault(found => found.Owner.ActiveInHierarchy);
        if (game?.Owner.Get<DeliveryGameRefs>() is not { } refs)
        {
            return;
        }

        var player = refs.PlayerController;
        if (!_sawStart)
        {
            Snap("start");
            _sawStart = true;
        }

        if (!_sawBump && refs.CrowdController.People.Any(person => person.IsDown))
        {
            Snap("bump");
            _sawBump = true;
        }

        if (!_sawDoor && Vector3.Distance(player.Owner.Position, refs.Door[game.DoorIndex].Owner.Position) < 7)
        {
            Snap("door");
            _sawDoor = true;
        }

        // Someone knocked flat on the floor, and the puff of a bump against a wall or a prop.
        if (!_sawLying && refs.CrowdController.People.Any(person => person.IsDown && Vector3.Dot(person.Owner.Up, Vector3.Up) < 0.5f))
        {
            Snap("lying");
            _sawLying = true;
        }

        if (!_sawWall && player.FxHit.IsPlaying)
        {
            Snap("wall");
            _sawWall = true;
        }

        // Half a second into the ending, while it plays out.
        if (player.IsGameEnd && ++_placing == 30)
        {
            Snap("placing");
        }

        _driver.Drive(hand, player, refs.NavigationArrow, player.JoyStick);
    }

    /// <summary>Pictures the ending once the camera has closed in and the confetti is in the air.</summary>
    public override void Watch()
    {
        var game = Scenes.FindAll<DeliveryGameController>().FirstOrDefault(found => found.Owner.ActiveInHierarchy);
        if (!_sawEnd && game?.Owner.Get<DeliveryGameRefs>() is { } refs && refs.CameraController.IsGameOver && ++_ending == 40)
        {
            Snap("end");
            _sawEnd = true;
        }
    }
}
