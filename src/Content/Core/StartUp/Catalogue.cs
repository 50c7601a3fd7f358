namespace Bedside.Content;

/// <summary>Everything that the game finds by name: its tuning, its tables, its screens and its first scene.</summary>
public static class Catalogue
{
    /// <param name="gameplay">What stands in for the hospital, for a test that only needs the start-up.</param>
    public static void Register(Func<IEnumerable<SceneObject>>? gameplay = null)
    {
        CoreConfigs.Register();
        MetaDataFiles.Register();
        Languages.Register();
        PlatformScreens.Register();
        Scenes.Register(SceneNames.Loading, LoadingScene.Build);
        Scenes.Register(SceneNames.Gameplay, gameplay ?? GameplayScene.Build);
        MainMenuStandIn.RegisterUnlessBuilt();
    }
}
