namespace Bedside.Content;

/// <summary>Everything that the game finds by name: its tuning, its tables, its screens and its scenes.</summary>
public static class Catalogue
{
    /// <param name="gameplay">What stands in for the hospital, for a test or a player that only needs the start-up.</param>
    public static void Register(Func<IEnumerable<SceneObject>>? gameplay = null)
    {
        CoreConfigs.Register();
        MetaDataFiles.Register();
        Languages.Register();
        ViewTemplates.Register();
        PlatformScreens.Register();
        Scenes.Register(SceneNames.Loading, LoadingScene.Build);
        Scenes.Register(SceneNames.Gameplay, gameplay ?? GameplayScene.Build);
        DentistScene.RegisterTuning();
        CrackTheBoneScene.RegisterTuning();
        MakeMeFitScene.RegisterTuning();
        XrayScene.RegisterTuning();
        PimplePopScene.RegisterTuning();
        PatientDetectorScene.RegisterTuning();
        SizeMeRightScene.RegisterTuning();
        MiniGameTunings.Register();
        ViewStandIn.RegisterForScreensNotBuilt();
        RegisterMiniGameScenes();
    }

    /// <summary>The mini-games' scenes, by their names. They come after the gameplay scene, whose index is fixed.</summary>
    public static void RegisterMiniGameScenes()
    {
        Scenes.Register(MiniGameNames.Dentist, DentistScene.Build);
        Scenes.Register(MiniGameNames.CrackTheBone, CrackTheBoneScene.Build);
        Scenes.Register(MiniGameNames.MakeMeFit, MakeMeFitScene.Build);
        Scenes.Register(MiniGameNames.Xray, XrayScene.Build);
        Scenes.Register(MiniGameNames.PimplePop, PimplePopScene.Build);
        Scenes.Register(MiniGameNames.PatientDetector, PatientDetectorScene.Build);
        Scenes.Register(MiniGameNames.SizeMeRight, SizeMeRightScene.Build);
    }
}
