using System.Runtime.InteropServices;

namespace Bedside.Desktop;

/// <summary>
/// Finds out, before the window library tries, whether a window can be opened at all: that library ends the process
/// when it finds no display, where the game should say so in one line.
/// </summary>
internal static class Display
{
    /// <summary>Why no window can be opened, or null if one may be.</summary>
    public static string? Missing()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        string? name = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(name))
        {
            return "there is no display to open it on (DISPLAY is not set)";
        }

        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            return null;
        }

        try
        {
            var open = Marshal.GetDelegateForFunctionPointer<OpenDisplay>(NativeLibrary.GetExport(x11, "XOpenDisplay"));
            var close = Marshal.GetDelegateForFunctionPointer<CloseDisplay>(NativeLibrary.GetExport(x11, "XCloseDisplay"));
            nint display = open(0);
            if (display == 0)
            {
                return $"the display \"{name}\" cannot be reached";
            }

            string? missing = HasOpenGl(display) ? null : $"the display \"{name}\" offers no OpenGL";
            close(display);
            return missing;
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }

    private static unsafe bool HasOpenGl(nint display)
    {
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl))
        {
            return false;
        }

        try
        {
            var query = (delegate* unmanaged<nint, int*, int*, int>)NativeLibrary.GetExport(gl, "glXQueryExtension");
            int error = 0, firstEvent = 0;
            return query(display, &error, &firstEvent) != 0;
        }
        finally
        {
            NativeLibrary.Free(gl);
        }
    }

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate nint OpenDisplay(nint name);

    [UnmanagedFunctionPointer(CallingConvention.Cdecl)]
    private delegate int CloseDisplay(nint display);
}
