namespace Bedside.Content;

/// <summary>Everything that the game finds by name: its tuning, its tables, its screens and its first scene.</summary>
public static class Catalogue
{
    public static void Register()
    {
        CoreConfigs.Register();
        MetaDataFiles.Register();
        Languages.Register();
        ViewTemplates.Register();
        PlatformScreens.Register();
        Scenes.Register(SceneNames.Loading, LoadingScene.Build);
        DentistScene.RegisterTuning();
    }

    /// <summary>The mini-games' scenes, by their names. They come after the gameplay scene, whose index is fixed.</summary>
    public static void RegisterMiniGameScenes() => Scenes.Register(MiniGameNames.Dentist, DentistScene.Build);
}
