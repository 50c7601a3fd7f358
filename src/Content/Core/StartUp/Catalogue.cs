namespace Bedside.Content;

/// <summary>Everything that the game finds by name: its tuning, its tables, its screens and its scenes.</summary>
public static class Catalogue
{
    /// <param name="gameplay">What stands in for the hospital, for a test or a player that only needs the start-up.</param>
    /// <param name="unbuilt">A mini-game whose scene is left out, as it was before the game was built.</param>
    public static void Register(Func<IEnumerable<SceneObject>>? gameplay = null, string? unbuilt = null)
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
        DeliveryGameScene.RegisterTuning();
        StretcherRunScene.RegisterTuning();
        MopTheFloorScene.RegisterTuning();
        EmotionsSortScene.RegisterTuning();
        SortMedicineScene.RegisterTuning();
        RegisterMiniGameScenes(unbuilt);
    }

    /// <summary>The mini-games' scenes, by their names. They come after the gameplay scene, whose index is fixed.</summary>
    public static void RegisterMiniGameScenes(string? unbuilt = null)
    {
        void Register(string name, Func<IEnumerable<SceneObject>> build)
        {
            if (name != unbuilt)
            {
                Scenes.Register(name, build);
            }
        }

        Register(MiniGameNames.Dentist, DentistScene.Build);
        Register(MiniGameNames.CrackTheBone, CrackTheBoneScene.Build);
        Register(MiniGameNames.MakeMeFit, MakeMeFitScene.Build);
        Register(MiniGameNames.Xray, XrayScene.Build);
        Register(MiniGameNames.AmbulanceRush, AmbulanceRushScene.Build);
        Register(MiniGameNames.PimplePop, PimplePopScene.Build);
        Register(MiniGameNames.PatientDetector, PatientDetectorScene.Build);
        Register(MiniGameNames.SizeMeRight, SizeMeRightScene.Build);
        Register(MiniGameNames.DeliveryGame, DeliveryGameScene.Build);
        Register(MiniGameNames.StretcherRun, StretcherRunScene.Build);
        Register(MiniGameNames.MopTheFloor, MopTheFloorScene.Build);
        Register(MiniGameNames.EmotionsSort, EmotionsSortScene.Build);
        Register(MiniGameNames.SortMedicine, SortMedicineScene.Build);
    }
}
