namespace Bedside.Game;

/// <summary>The full-screen views. A member's name is also the name of its template resource.</summary>
public enum Views
{
    MainMenu = 0,
    LevelComplete = 1,
    LevelFail = 2,
    DayComplete = 3,
    OfflineEarning = 4,
    Settings = 6,
    AppRating = 7,
}
