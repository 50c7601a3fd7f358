using System.Runtime.InteropServices;

namespace Bedside.Platform;

/// <summary>This computer, described in the words that a phone would use and the tier scorer reads.</summary>
public sealed record DeviceInfo(
    string GraphicsVersion, int GraphicsMemoryMb, bool GraphicsMultiThreaded, int ShaderLevel, string OperatingSystem,
    int SystemMemoryMb)
{
    private const string UserIdKey = "LocalUserId";

    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "swiftshader", "software", "basic render", "gdi generic"];

    /// <summary>Until a window says what draws it, there is no graphics card to count on.</summary>
    public static DeviceInfo Current { get; private set; } = Describe(hasGraphicsCard: false);

    /// <summary>Random and kept with the save: it says nothing about the machine.</summary>
    public static string UserId
    {
        get
        {
            if (!Preferences.HasKey(UserIdKey))
            {
                Preferences.SetString(UserIdKey, Guid.NewGuid().ToString("N"));
            }

            return Preferences.GetString(UserIdKey);
        }
    }

    public static void DescribeGraphics(string rendererName) => Current = ForRenderer(rendererName);

    public static DeviceInfo ForRenderer(string rendererName) =>
        Describe(!SoftwareRenderers.Any(name => rendererName.Contains(name, StringComparison.OrdinalIgnoreCase)));

    private static DeviceInfo Describe(bool hasGraphicsCard)
    {
        var memory = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
        // OpenGL does not tell a card's memory; a quarter of the system's is what integrated graphics may borrow.
        return new DeviceInfo(
            GraphicsVersion: "OpenGL GL 3.3 core",
            GraphicsMemoryMb: hasGraphicsCard ? memory / 4 : 0,
            GraphicsMultiThreaded: hasGraphicsCard,
            ShaderLevel: hasGraphicsCard ? 50 : 35,
            OperatingSystem: $"Desktop / API-33 ({RuntimeInformation.OSDescription})",
            SystemMemoryMb: memory);
    }
}
