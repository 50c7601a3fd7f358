namespace Bedside.Game;

/// <summary>The steps of a level.</summary>
public interface IGameBaseState
{
    void LoadGame(MiniGameType miniGameType);

    void PostLoadGame();

    void UnloadGame();

    void StartGame();

    void CompleteGame();

    void FailGame();
}
