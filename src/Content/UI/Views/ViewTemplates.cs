namespace Bedside.Content;

/// <summary>
/// The screens of the game and what holds them. <see cref="Register"/> makes the seven view templates loadable by their
/// names; the gameplay scene takes its view manager, fades, language and rating prompt from the builders here.
/// </summary>
public static class ViewTemplates
{
    /// <summary>Views lie in front of the world and behind the fades.</summary>
    public const int ViewsOrder = 10;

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

    /// <summary>The screen canvas that the views are placed in, with the light for the 3D objects inside them.</summary>
    public static SceneObject BuildViewManager()
    {
        var refs = new UIViewRefs();
        var light = new Light { Kind = LightKind.Point, Layers = 1 << Interface.Layer, Range = 40, Intensity = 1.2f, Color = new(0.5f, 0.45f, 0.35f), CastsShadows = false };
        refs.UIDirectionalLight = light;
        var container = Ui.Page("Views");
        refs.ViewContainer = container;
        return Ui.Overlay("View manager", ViewsOrder,
                container,
                new SceneObject("Interface light").With(light).At(-300, 500, -900).Hidden())
            .With(refs).With(new UIViewController { _viewRefs = refs });
    }

    public static SceneObject BuildFades() => FadeLayers.Build();

    public static SceneObject BuildLanguage() => Languages.Controller();

    public static SceneObject BuildAppRating() => new SceneObject("App rating").With(new AppRatingController());

    public static SceneObject BuildTutorialHand() => TutorialHand.Build();

    private static void Register(Views view, Func<SceneObject> build) => Resources.Register(view.ToString(), build);
}
