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
    }
}
