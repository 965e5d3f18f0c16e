using System.Numerics;
using System.Runtime.InteropServices;

namespace Boomtown.Desktop;

/// <summary>
/// Every press and release of the left mouse button, in order, read from the X server on a connection
/// of our own. Raylib only compares the button between two frames, so a click whose press and release
/// arrive between two frames (a touchpad tap, a fast mouse) never shows there. The X input extension's
/// raw button events reach any client that asks for them on the root window, beside the window's own
/// events, so nothing is taken from the window. Raw events carry the physical button, so they are
/// mapped to logical buttons as the server maps them; and they carry no position, so the pointer is
/// queried in the same round trip that brings them in.
/// </summary>
public sealed unsafe class X11ButtonEvents : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string Xi = "libXi.so.6";
    private const int GenericEvent = 35;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const uint Button1Mask = 1u << 8;
    private const int XEventSize = 192;

    private IntPtr _display;
    private readonly ulong _root;
    private readonly int _opcode;
    private readonly byte[] _buttonMap = new byte[256];
    private readonly int _mappedButtons;
    private readonly IntPtr _event = Marshal.AllocHGlobal(XEventSize);

    private X11ButtonEvents(IntPtr display, ulong root, int opcode)
    {
        _display = display;
        _root = root;
        _opcode = opcode;
        fixed (byte* map = _buttonMap) _mappedButtons = XGetPointerMapping(display, map, _buttonMap.Length);
    }

    /// <summary>Listens on the display the window is on; null when there is no X server or it lacks raw events.</summary>
    public static X11ButtonEvents? TryOpen(DesktopLog log)
    {
        if (!OperatingSystem.IsLinux() || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        try
        {
            var display = XOpenDisplay(null);
            if (display == IntPtr.Zero) return null;
            int opcode, firstEvent, firstError, major = 2, minor = 2;
            // Raw events reach the root window even while a button is held (an implicit grab) only from 2.1 on.
            if (XQueryExtension(display, "XInputExtension", &opcode, &firstEvent, &firstError) == 0
                || XIQueryVersion(display, &major, &minor) != 0 || major < 2 || (major == 2 && minor < 1))
            {
                XCloseDisplay(display);
                log.Info("input: no raw button events from the X server; clicks are polled once a frame");
                return null;
            }
            var root = XDefaultRootWindow(display);
            var bits = stackalloc byte[4];
            bits[RawButtonPress >> 3] |= (byte)(1 << (RawButtonPress & 7));
            bits[RawButtonRelease >> 3] |= (byte)(1 << (RawButtonRelease & 7));
            var mask = new XIEventMask { deviceid = AllMasterDevices, mask_len = 4, mask = bits };
            XISelectEvents(display, root, &mask, 1);
            XFlush(display);
            return new X11ButtonEvents(display, root, opcode);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            log.Info($"input: X libraries not usable ({e.GetType().Name}); clicks are polled once a frame");
            return null;
        }
    }

    /// <summary>
    /// Appends the left button's changes since the last read (true: pressed) and gives where the pointer
    /// is on the screen and whether the left button is down now.
    /// </summary>
    public void Read(List<bool> changes, out Vector2 rootPosition, out bool downNow)
    {
        ulong rootReturn, child;
        int rootX, rootY, windowX, windowY;
        uint state;
        // The query is a round trip: every event the server sent before answering is queued by now.
        XQueryPointer(_display, _root, &rootReturn, &child, &rootX, &rootY, &windowX, &windowY, &state);
        rootPosition = new Vector2(rootX, rootY);
        downNow = (state & Button1Mask) != 0;

        var e = (byte*)_event;
        while (XPending(_display) > 0)
        {
            XNextEvent(_display, e);
            if (*(int*)e != GenericEvent || *(int*)(e + 32) != _opcode) continue;
            var type = *(int*)(e + 36);
            if ((type != RawButtonPress && type != RawButtonRelease) || XGetEventData(_display, e) == 0) continue;
            var physical = *(int*)(*(byte**)(e + 48) + 56);
            XFreeEventData(_display, e);
            var logical = physical >= 1 && physical <= _mappedButtons ? _buttonMap[physical - 1] : physical;
            if (logical == 1) changes.Add(type == RawButtonPress);
        }
    }

    public void Dispose()
    {
        if (_display == IntPtr.Zero) return;
        XCloseDisplay(_display);
        _display = IntPtr.Zero;
        Marshal.FreeHGlobal(_event);
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct XIEventMask
    {
        public int deviceid;
        public int mask_len;
        public byte* mask;
    }

    [DllImport(X11)] private static extern IntPtr XOpenDisplay(string? name);
    [DllImport(X11)] private static extern int XCloseDisplay(IntPtr display);
    [DllImport(X11)] private static extern int XQueryExtension(IntPtr display, string name, int* opcode, int* firstEvent, int* firstError);
    [DllImport(X11)] private static extern ulong XDefaultRootWindow(IntPtr display);
    [DllImport(X11)] private static extern int XFlush(IntPtr display);
    [DllImport(X11)] private static extern int XPending(IntPtr display);
    [DllImport(X11)] private static extern int XNextEvent(IntPtr display, byte* e);
    [DllImport(X11)] private static extern int XGetEventData(IntPtr display, byte* cookie);
    [DllImport(X11)] private static extern void XFreeEventData(IntPtr display, byte* cookie);
    [DllImport(X11)] private static extern int XGetPointerMapping(IntPtr display, byte* map, int count);
    [DllImport(X11)] private static extern int XQueryPointer(IntPtr display, ulong window, ulong* root, ulong* child, int* rootX, int* rootY, int* windowX, int* windowY, uint* mask);
    [DllImport(Xi)] private static extern int XIQueryVersion(IntPtr display, int* major, int* minor);
    [DllImport(Xi)] private static extern int XISelectEvents(IntPtr display, ulong window, XIEventMask* masks, int count);
}
