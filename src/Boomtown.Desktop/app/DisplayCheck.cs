using System.Runtime.InteropServices;

namespace Boomtown.Desktop;

/// <summary>
/// Asks the X server for a connection before raylib does: raylib crashes outright when DISPLAY names
/// a server that is not there, or when asked for a window larger than the server can make, where the
/// player should be told what is wrong.
/// </summary>
public static class DisplayCheck
{
    /// <summary>
    /// Throws naming the display when no window could be opened on it; otherwise answers the size of its
    /// default screen in pixels, or null where it cannot tell (no X11 library, a Wayland-only session).
    /// </summary>
    public static (int width, int height)? EnsureReachable()
    {
        if (!OperatingSystem.IsLinux()) return null;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            if (!string.IsNullOrEmpty(wayland)) return null; // raylib's GLFW then goes through XWayland or Wayland itself
            throw new InvalidOperationException("could not open a window: no display (DISPLAY is not set); start the game from a desktop session");
        }
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return null;
        try
        {
            if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close)) return null;
            unsafe
            {
                var connection = ((delegate* unmanaged<IntPtr, IntPtr>)open)(IntPtr.Zero);
                if (connection == IntPtr.Zero)
                    throw new InvalidOperationException($"could not open a window: no X server answers on DISPLAY {display}");
                try
                {
                    return ScreenSize(x11, connection);
                }
                finally
                {
                    ((delegate* unmanaged<IntPtr, int>)close)(connection);
                }
            }
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }

    private static unsafe (int, int)? ScreenSize(IntPtr x11, IntPtr connection)
    {
        if (!NativeLibrary.TryGetExport(x11, "XDefaultScreen", out var defaultScreen)
            || !NativeLibrary.TryGetExport(x11, "XDisplayWidth", out var width)
            || !NativeLibrary.TryGetExport(x11, "XDisplayHeight", out var height)) return null;
        var screen = ((delegate* unmanaged<IntPtr, int>)defaultScreen)(connection);
        var w = ((delegate* unmanaged<IntPtr, int, int>)width)(connection, screen);
        var h = ((delegate* unmanaged<IntPtr, int, int>)height)(connection, screen);
        return w > 0 && h > 0 ? (w, h) : null;
    }
}
