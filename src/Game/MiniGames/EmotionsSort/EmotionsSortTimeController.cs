namespace Bedside.Game;

/// <summary>Keeps the level's time for the clock on the screen. The clock never runs down: sorting feelings is not a race.</summary>
public sealed class EmotionsSortTimeController : Component
{
    private int _levelDuration;
    private float _levelStartTime;
    private bool _isTimerRunning;

    public int LevelDuration => _levelDuration;

    public bool IsTimerRunning => _isTimerRunning;

    public float LevelStartTime => _levelStartTime;

    public void LoadGame(EmotionsSortLevelDataModel levelData)
    {
        _isTimerRunning = false;
        _levelDuration = levelData.LevelTime;
    }

    public void RegisterEvents()
    {
        UnRegisterEvents();
        EventManager.OnStartGame += StartGame;
        EventManager.OnCompleteGame += CompleteGame;
    }

    public void UnRegisterEvents()
    {
        EventManager.OnStartGame -= StartGame;
        EventManager.OnCompleteGame -= CompleteGame;
    }

    private void StartGame() => _levelStartTime = Clock.Time;

    private void CompleteGame() => _isTimerRunning = false;
}
