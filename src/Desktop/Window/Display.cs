using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Bedside.Desktop;

/// <summary>
/// Finds out, before the window library tries, whether a window can be opened at all: that library ends the process
/// when it finds no display, and crashes when the display cannot give it the OpenGL that the renderer asks for, where
/// the game should say so in one line.
/// </summary>
internal static unsafe class Display
{
    /// <summary>
    /// How long a display that does not answer yet is waited for: a virtual screen started just before the game takes a
    /// moment to listen.
    /// </summary>
    private static readonly TimeSpan Wait = TimeSpan.FromSeconds(3);

    private const int GlxRenderType = 0x8011;
    private const int GlxDrawableType = 0x8010;
    private const int GlxDoubleBuffer = 5;
    private const int GlxContextMajor = 0x2091;
    private const int GlxContextMinor = 0x2092;
    private const int GlxContextProfile = 0x9126;
    private const int GlxCoreProfile = 1;

    private static volatile bool _refused;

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
            var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
            var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
            var waited = Stopwatch.StartNew();
            nint display;
            while ((display = open(0)) == 0 && waited.Elapsed < Wait)
            {
                Thread.Sleep(100);
            }

            if (display == 0)
            {
                return $"the display \"{name}\" cannot be reached";
            }

            // The display is closed before the graphics library is let go, since closing it calls back into that library.
            nint gl = NativeLibrary.TryLoad("libGL.so.1", out var loaded) ? loaded : 0;
            try
            {
                return gl == 0 ? $"the display \"{name}\" offers no OpenGL"
                    : OffersCoreContext(x11, gl, display) is { } lack ? $"the display \"{name}\" {lack}" : null;
            }
            finally
            {
                close(display);
                if (gl != 0)
                {
                    NativeLibrary.Free(gl);
                }
            }
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }

    /// <summary>
    /// Makes and drops the kind of context the renderer draws with, OpenGL 3.3 core, as the window library would. Returns
    /// what the display lacks, or null.
    /// </summary>
    private static string? OffersCoreContext(nint x11, nint gl, nint display)
    {
        var query = (delegate* unmanaged<nint, int*, int*, int>)NativeLibrary.GetExport(gl, "glXQueryExtension");
        int error = 0, firstEvent = 0;
        if (query(display, &error, &firstEvent) == 0)
        {
            return "offers no OpenGL";
        }

        var defaultScreen = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XDefaultScreen");
        var setErrorHandler = (delegate* unmanaged<delegate* unmanaged<nint, nint, int>, delegate* unmanaged<nint, nint, int>>)NativeLibrary.GetExport(x11, "XSetErrorHandler");
        var sync = (delegate* unmanaged<nint, int, int>)NativeLibrary.GetExport(x11, "XSync");
        var free = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XFree");
        var chooseConfig = (delegate* unmanaged<nint, int, int*, int*, nint*>)NativeLibrary.GetExport(gl, "glXChooseFBConfig");
        var destroyContext = (delegate* unmanaged<nint, nint, void>)NativeLibrary.GetExport(gl, "glXDestroyContext");
        var procAddress = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(gl, "glXGetProcAddressARB");

        int* wanted = stackalloc int[] { GlxRenderType, 1, GlxDrawableType, 1, GlxDoubleBuffer, 1, 0 };
        int count = 0;
        nint* configs = chooseConfig(display, defaultScreen(display), wanted, &count);
        if (configs is null || count == 0)
        {
            return "offers no OpenGL window";
        }

        nint createAddress;
        fixed (byte* name = "glXCreateContextAttribsARB\0"u8)
        {
            createAddress = procAddress(name);
        }

        if (createAddress == 0)
        {
            free((nint)configs);
            return "offers no OpenGL 3.3";
        }

        // A refusal comes as an X error, which by default ends the process; it is caught here for the moment instead.
        var create = (delegate* unmanaged<nint, nint, nint, int, int*, nint>)createAddress;
        int* version = stackalloc int[] { GlxContextMajor, 3, GlxContextMinor, 3, GlxContextProfile, GlxCoreProfile, 0 };
        _refused = false;
        var previous = setErrorHandler(&Refuse);
        nint context = create(display, configs[0], 0, 1, version);
        sync(display, 0);
        setErrorHandler(previous);
        free((nint)configs);
        if (context != 0)
        {
            destroyContext(display, context);
        }

        return context == 0 || _refused ? "cannot give the OpenGL 3.3 that the game draws with" : null;
    }

    [UnmanagedCallersOnly]
    private static int Refuse(nint display, nint error)
    {
        _refused = true;
        return 0;
    }
}
