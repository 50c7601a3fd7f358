namespace Bedside.Game;

/// <summary>Identifiers for the outside services, and the loading times.</summary>
public sealed class AppConfig : Asset
{
    public string RewardedAdUnitIdAndroid = "";
    public string RewardedAdUnitIdIos = "";
    public string _attributionD3RetainedAndroidEventId = "";
    public string _attributionD7RetainedAndroidEventId = "";
    public string _attributionWatchedRewarded5AndroidEventId = "";
    public string _attributionWatchedRewarded15AndroidEventId = "";

    /// <summary>Seconds of the loading bar's last stretch. The camera's opening glide is timed by it too.</summary>
    public float AppLoadingTime;

    /// <summary>The longest wait for the remote values, in seconds.</summary>
    public float RemoteConfigsRecieveTimeout = 5;
}
