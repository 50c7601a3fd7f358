namespace Bedside.Content;

/// <summary>
/// The tuning of the mini-games whose scenes are not built yet, so that the registry is whole from the first launch. A game's
/// scene takes its own over when it is built.
/// </summary>
public static class MiniGameTunings
{
    public static void Register()
    {
        Register(SortMedicineTuning.Game, SortMedicineTuning.View);
        Register(EmotionsSortTuning.Game, EmotionsSortTuning.View);
        Register(MopTheFloorTuning.Game, MopTheFloorTuning.View);
        Register(DeliveryGameTuning.Game, DeliveryGameTuning.View);
        Register(StretcherRunTuning.Game, StretcherRunTuning.View);
    }

    private static void Register(params Asset[] assets)
    {
        foreach (var asset in assets)
        {
            Resources.Register(ConfigsInjector.Folder + asset.Name, () => asset);
        }
    }
}
