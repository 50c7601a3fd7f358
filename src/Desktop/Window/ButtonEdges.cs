using System.Runtime.InteropServices;

namespace Bedside.Desktop;

/// <summary>
/// Every press and release of the left button, in order, heard straight from the X server. The window library only
/// tells whether the button is down when it is asked, once a frame, so a quick click within one slow frame would be
/// lost. Where this cannot listen (no X server, no input extension) the window asks the library instead.
/// </summary>
internal sealed unsafe class ButtonEdges : IDisposable
{
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;

    private readonly nint _x11;
    private readonly nint _xi;
    private readonly nint _display;
    private readonly int _opcode;
    private readonly delegate* unmanaged<nint, int> _pending;
    private readonly delegate* unmanaged<nint, byte*, int> _nextEvent;
    private readonly delegate* unmanaged<nint, byte*, int> _getEventData;
    private readonly delegate* unmanaged<nint, byte*, void> _freeEventData;
    private readonly delegate* unmanaged<nint, int> _closeDisplay;

    private ButtonEdges(nint x11, nint xi, nint display, int opcode)
    {
        (_x11, _xi, _display, _opcode) = (x11, xi, display, opcode);
        _pending = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XPending");
        _nextEvent = (delegate* unmanaged<nint, byte*, int>)NativeLibrary.GetExport(x11, "XNextEvent");
        _getEventData = (delegate* unmanaged<nint, byte*, int>)NativeLibrary.GetExport(x11, "XGetEventData");
        _freeEventData = (delegate* unmanaged<nint, byte*, void>)NativeLibrary.GetExport(x11, "XFreeEventData");
        _closeDisplay = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
    }

    /// <summary>Starts listening, or returns null where it cannot.</summary>
    public static ButtonEdges? Listen()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            return null;
        }

        if (!NativeLibrary.TryLoad("libXi.so.6", out var xi))
        {
            NativeLibrary.Free(x11);
            return null;
        }

        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay");
        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XCloseDisplay");
        var queryExtension = (delegate* unmanaged<nint, byte*, int*, int*, int*, int>)NativeLibrary.GetExport(x11, "XQueryExtension");
        var root = (delegate* unmanaged<nint, nuint>)NativeLibrary.GetExport(x11, "XDefaultRootWindow");
        var flush = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XFlush");
        var queryVersion = (delegate* unmanaged<nint, int*, int*, int>)NativeLibrary.GetExport(xi, "XIQueryVersion");
        var selectEvents = (delegate* unmanaged<nint, nuint, EventMask*, int, int>)NativeLibrary.GetExport(xi, "XISelectEvents");

        nint display = open(0);
        int opcode = 0, firstEvent = 0, firstError = 0, major = 2, minor = 2;
        // Version 2.1 or later, to hear the release too while the window holds the implicit grab of a press.
        var name = "XInputExtension\0"u8;
        bool found = false;
        if (display != 0)
        {
            fixed (byte* text = name)
            {
                found = queryExtension(display, text, &opcode, &firstEvent, &firstError) != 0 && queryVersion(display, &major, &minor) == 0
                    && (major, minor).CompareTo((2, 1)) >= 0;
            }
        }

        if (!found)
        {
            if (display != 0)
            {
                close(display);
            }

            NativeLibrary.Free(xi);
            NativeLibrary.Free(x11);
            return null;
        }

        byte* bits = stackalloc byte[4];
        new Span<byte>(bits, 4).Clear();
        bits[RawButtonPress >> 3] |= 1 << (RawButtonPress & 7);
        bits[RawButtonRelease >> 3] |= 1 << (RawButtonRelease & 7);
        var mask = new EventMask { DeviceId = AllMasterDevices, Length = 4, Bits = bits };
        selectEvents(display, root(display), &mask, 1);
        flush(display);
        return new ButtonEdges(x11, xi, display, opcode);
    }

    /// <summary>Hands over the edges of the left button since the last call, oldest first: true for a press.</summary>
    public void Take(List<bool> edges)
    {
        // Room for the largest event the server sends.
        byte* buffer = stackalloc byte[256];
        while (_pending(_display) > 0)
        {
            _nextEvent(_display, buffer);
            if (*(int*)buffer != GenericEvent || *(int*)(buffer + 32) != _opcode || _getEventData(_display, buffer) == 0)
            {
                continue;
            }

            int kind = *(int*)(buffer + 36);
            byte* data = *(byte**)(buffer + 48);
            if ((kind == RawButtonPress || kind == RawButtonRelease) && *(int*)(data + 56) == 1)
            {
                edges.Add(kind == RawButtonPress);
            }

            _freeEventData(_display, buffer);
        }
    }

    public void Dispose()
    {
        _closeDisplay(_display);
        NativeLibrary.Free(_xi);
        NativeLibrary.Free(_x11);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct EventMask
    {
        public int DeviceId;
        public int Length;
        public byte* Bits;
    }
}
