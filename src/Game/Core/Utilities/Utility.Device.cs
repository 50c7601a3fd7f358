namespace Bedside.Game;

/// <summary>What the game asks of the device it runs on: its screen's shape, the network and its folders.</summary>
public static partial class Utility
{
    public static bool IsIphoneX { get; private set; }

    public static bool IsOldIphone { get; private set; }

    public static void Initialize()
    {
        IsOldIphone = IsOlderIphone();
        IsIphoneX = IsiPhoneX();
    }

    public static bool IsiPhoneX() => (Screen.Width, Screen.Height) is (1125, 2436);

    public static bool IsOlderIphone() => true;

    public static float DeviceAspectRatio() => (float)Screen.Height / Screen.Width;

    public static bool IsInternetAvailable() => System.Net.NetworkInformation.NetworkInterface.GetIsNetworkAvailable();

    /// <summary>Does nothing: the game keeps no folders of its own.</summary>
    public static void RecreateDirectory(string path)
    {
    }
}
