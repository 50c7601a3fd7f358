using System.ComponentModel;
using System.Diagnostics;

namespace Bedside.Platform;

/// <summary>The game's page in a store, if this copy has one.</summary>
public static class StorePage
{
    public const string AddressSetting = "BEDSIDE_STORE_URL";

    /// <summary>Null unless the setting holds an https address: the system would just as gladly run a program.</summary>
    public static Uri? Address =>
        Uri.TryCreate(Environment.GetEnvironmentVariable(AddressSetting), UriKind.Absolute, out var address) &&
        address.Scheme == Uri.UriSchemeHttps ? address : null;

    public static void Open()
    {
        if (Address is not { } address)
        {
            Log.Info($"No store page is opened: {AddressSetting} holds no https address.");
            return;
        }

        try
        {
            Process.Start(new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true })?.Dispose();
        }
        catch (Win32Exception problem)
        {
            Log.Warn($"The store page could not be opened: {problem.Message}");
        }
    }
}
