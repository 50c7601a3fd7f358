using static Bedside.Content.Shapes;

namespace Bedside.Content;

/// <summary>
/// The one lobby scene that both stretcher runs play in, named like the game: the shared floor plan with its crowd and
/// loose props, the game's own doors with every other doorway shut, the stretcher, the follow camera, the arrow and the
/// screen with its stick and hint. Each game says only what is its own: its stretcher and load, its doors, its types.
/// </summary>
public static class LobbyScene
{
    public static SceneObject Build<TRefs, TController, TCamera, TArrow, TCrowd, TPoint, TEntrance, TPerson>(LobbySceneParts<TRefs> game)
        where TRefs : LobbyRefs
        where TController : Component, new()
        where TCamera : StretcherCamera, new()
        where TArrow : LobbyArrow, new()
        where TCrowd : LobbyCrowd, new()
        where TPoint : LobbySpawnPoint, new()
        where TEntrance : Component, new()
        where TPerson : LobbyPerson, new()
    {
        var screen = LobbyScreen.Build(LanguageConstants.STRETCHER_PUSH_HINT, out var joystick, out var hint);
        var player = game.Stretcher(joystick, out var movement, out var pushers);
        var camera = LobbyRig.Camera<TCamera>(player);
        var arrow = LobbyPieces.Arrow().With(new TArrow());
        var doors = game.Doors();
        var closed = Enumerable.Range(0, LobbyPlan.Doorways.Length).Where(slot => !game.ExitSlots.Contains(slot)).Select(LobbyRig.ClosedDoor);
        var loose = LobbyPieces.LooseProps();
        var sun = LobbyRig.Sun();
        var lobbyProps = Group(game.PropsName, [LobbyBuilding.Build(), .. loose, .. closed]);
        var props = game.Props(lobbyProps, sun.Require<Light>());
        (props.PropsInteractable, props.OriginalProps, props.Environment) = (loose, lobbyProps, lobbyProps);
        var crowd = LobbyRig.Crowd<TCrowd, TPoint>(out var crowdObject);
        var regions = LobbyPieces.Regions();
        var guides = LobbyPieces.Guides();
        var spots = LobbyPieces.Spots();
        var puff = Group("Bump puff").With(LobbyPieces.Puff());
        var entrance = Group("Main entrance").With(new TEntrance());

        var root = Group(game.Name, [camera.Owner, sun, lobbyProps, .. doors, player, arrow, crowdObject,
            puff, entrance, Group("Plan", [.. regions, .. guides, .. spots]), screen]);
        root.Add(props);
        movement.FxHit = puff.Require<Particles>();
        var refs = game.Refs(entrance.Require<TEntrance>());
        (refs.CrowdController, refs.CameraController, refs.PlayerController, refs.PropController) = (crowd, camera, movement, props);
        (refs.Receptionist, refs.NavigationArrow, refs.SecondLobbyPointer) = (LobbyPieces.Visitor<TPerson>("Receptionist"), arrow.Require<TArrow>(), guides[1]);
        (refs.PRLevelEnd, refs.Tutorial, refs.NpcAnimator) = (player.Child("Confetti").Require<Particles>(), hint, pushers);
        (refs.Spot, refs.Cubes, refs.Guide) = (spots, regions, guides);
        root.Add(refs);
        root.Add(new TController());
        return root;
    }
}
