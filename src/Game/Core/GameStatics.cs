using System.Reflection;

namespace Bedside.Game;

/// <summary>The one place where the game's static state is cleared, so that it can launch afresh in the same process.</summary>
public static class GameStatics
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly FieldInfo[] SubscriberLists =
    [
        .. typeof(GameStatics).Assembly.GetTypes()
            .Where(type => type.IsDefined(typeof(EventBusAttribute), inherit: false))
            .SelectMany(bus => bus.GetFields(AnyStatic))
            .Where(field => field.FieldType.IsSubclassOf(typeof(Delegate))),
    ];

    /// <summary>Clears the engine and then the game, with the random generator seeded anew, as before a launch afresh.</summary>
    public static void Restart(int? seed = null)
    {
        Runtime.Reset(seed);
        Reset();
    }

    public static void Reset()
    {
        foreach (var subscribers in SubscriberLists)
        {
            subscribers.SetValue(null, null);
        }

        // The tuning is loaded afresh at every launch; a table kept from the last one could point at forgotten resources.
        foreach (var config in typeof(Configs).GetFields(AnyStatic))
        {
            config.SetValue(null, null);
        }

        SizeMeRightEventManager.Hub.Clear();
        MakeMeFitEventManager.Hub.Clear();
        SMRConstants.Clear();
        PoolManager.Clear();
        AmbulanceRushGameConstants.Reset();
        PimplePopInputManager.MoveTouchPoint = default;
        PDConstants.Reset();
        DeliveryGameConstants.Reset();
        SRConstants.Reset();
        MopTheFloorController.ListIndex = 0;
        CTB_Haptics.Reset();
        CurrencyManager.Clear();
        MetaLoader.Clear();
        AdsManager.Clear();
        AbTestConfigsManager.Clear();
        ZeltMediationManager.Clear();
        ZeltMediationAnalytics.Clear();
        GdprZeltSdk.Clear();
        AttributionZeltSDK.Clear();
        Platform.PlatformServices.Reset();
    }
}
