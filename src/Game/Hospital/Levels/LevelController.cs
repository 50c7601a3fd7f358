namespace Bedside.Game;

/// <summary>The game controller's handle on level counters, level records and the choice of game.</summary>
public sealed class LevelController
{
    private readonly LevelProgressController _levelProgressController = new();
    private readonly LevelDataController _levelDataController = new();
    private readonly LevelGenerationController _levelGenerationController = new();

    public void InitializeUnlockedGames() => _levelGenerationController.InitializeUnlockedGames();

    public DepartmentAssociatedData GetCurrentGame() => _levelGenerationController.GetCurrentMiniGame();

    public void RemoveLastGame() => _levelGenerationController.RemoveLastGame();

    public void SkipGame() => _levelProgressController.SkipGame();
}
