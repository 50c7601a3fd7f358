/*
 * Relays the steps of a level to MiniGameController and keeps no level state of its own. Both
 * properties start out null, so they must be assigned before Initialize or a step is called.
 * PreLoadGame is not in IGameBaseState, so code holding only the interface cannot reach it.
 */
namespace Bedside.Game;

/// <summary>Holds the mini-game host and passes the steps of a level on to it.</summary>
public sealed class GamePlayController : Component, IGameBaseState
{
    public MiniGameController MiniGameController { get; set; } = null!;

    public GamePlayViewController GamePlayViewController { get; set; } = null!;

    public void Initialize() => GamePlayViewController.Initialize();

    public void PreLoadGame(MiniGameType miniGameType) => MiniGameController.PreloadGame(miniGameType);

    public void LoadGame(MiniGameType miniGameType) => MiniGameController.LoadGame(miniGameType);

    public void PostLoadGame() => MiniGameController.PostLoadGame();

    public void UnloadGame() => MiniGameController.UnLoadGame();

    public void StartGame() => MiniGameController.StartGame();

    public void CompleteGame() => MiniGameController.CompleteGame();

    public void FailGame() => MiniGameController.FailGame();
}
