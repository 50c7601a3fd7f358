namespace Bedside.Content;

/// <summary>
/// What a new launch finds before its first scene: no static state left from a run before, the save opened, every scene,
/// table and screen catalogued, the tuning loaded and the people's wardrobe filled. Whatever starts the game anew without
/// the executable (a test, an automatic run, a benchmark) starts it here, so that none of them forgets a piece.
/// </summary>
public static class FreshGame
{
    /// <param name="saveFolder">The save's folder, or null to leave the save closed.</param>
    /// <param name="gameplay">What stands in for the hospital, for a run that only needs the start-up.</param>
    /// <param name="unbuilt">A mini-game whose scene is left out, as it was before the game was built.</param>
    /// <returns>Whether the save could be opened; false also when another copy holds it.</returns>
    public static bool Start(string? saveFolder, Func<IEnumerable<SceneObject>>? gameplay = null, string? unbuilt = null)
    {
        SdkInitializer.Initialize();
        GameStatics.Reset();
        bool opened = saveFolder is null || Preferences.Open(saveFolder);
        Catalogue.Register(gameplay, unbuilt);
        ConfigsInjector.LoadConfigs();
        DentistPatientLooks.EnsureWardrobe(Configs.GameConfigs);
        return opened;
    }
}
