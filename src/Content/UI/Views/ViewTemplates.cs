namespace Bedside.Content;

/// <summary>
/// The screens of the game. <see cref="Register"/> makes the seven view templates loadable by their names; the gameplay
/// scene takes the rating prompt, and a mini-game its tutorial hand, from the builders here.
/// </summary>
public static class ViewTemplates
{
    public static void Register()
    {
        Register(Views.MainMenu, MainMenuTemplate.Build);
        Register(Views.LevelComplete, LevelCompleteTemplate.Build);
        Register(Views.LevelFail, LevelFailTemplate.Build);
        Register(Views.DayComplete, DayCompleteTemplate.Build);
        Register(Views.OfflineEarning, OfflineEarningTemplate.Build);
        Register(Views.Settings, SettingsTemplate.Build);
        Register(Views.AppRating, AppRatingTemplate.Build);
    }

    public static SceneObject BuildAppRating() => new SceneObject("App rating").With(new AppRatingController());

    public static SceneObject BuildTutorialHand() => TutorialHand.Build();

    private static void Register(Views view, Func<SceneObject> build) => Resources.Register(view.ToString(), build);
}
