using Bedside.Game;

namespace Bedside.Playtest;

/// <summary>
/// Plays a stretcher run as a person would: holds and drags the stick after the arrow until the stretcher is through the
/// open door. It pictures the start, a visitor knocked over and lying, a bump, the door coming up, the ending under
/// way and the ending once the camera has closed in.
/// </summary>
public abstract class LobbyPlayer<TGame, TRefs> : GamePlayer
    where TGame : LobbyGameController<TRefs>
    where TRefs : LobbyRefs
{
    private const int PlacingSteps = 30;
    private const int EndingSteps = 40;

    private readonly LobbyDriver _driver = new();
    private readonly HashSet<string> _seen = [];
    private int _placing;
    private int _ending;

    public override void Begin()
    {
        _driver.Begin();
        _seen.Clear();
        (_placing, _ending) = (0, 0);
    }

    public override void Act(Hand hand)
    {
        if (Playing() is not { } game)
        {
            return;
        }

        var refs = game.MiniGameRefs;
        var player = refs.PlayerController;
        var people = refs.CrowdController.People;
        Once("start", !IsCovered);
        Once("bump", people.Any(person => person.IsDown));
        Once("lying", people.Any(person => person.IsDown && Vector3.Dot(person.Owner.Up, Vector3.Up) < 0.5f));
        Once("wall", player.FxHit.IsPlaying);
        Once("door", DoorIsNear(game));
        Once("placing", player.IsGameEnd && ++_placing == PlacingSteps);
        _driver.Drive(hand, player, refs.NavigationArrow, player.JoyStick);
    }

    public override void Watch()
    {
        if (Playing() is { } game && game.MiniGameRefs.CameraController.IsGameOver)
        {
            Once("end", ++_ending == EndingSteps);
        }
    }

    /// <summary>The open exit door of the level.</summary>
    protected abstract SceneObject ExitDoor(TGame game);

    private bool DoorIsNear(TGame game) => Vector3.Distance(game.MiniGameRefs.PlayerController.Owner.Position, ExitDoor(game).Position) < 7;

    private TGame? Playing() => Scenes.FindAll<TGame>().FirstOrDefault(found => found.Owner.ActiveInHierarchy);

    private void Once(string moment, bool now)
    {
        if (now && _seen.Add(moment))
        {
            Snap(moment);
        }
    }
}
