using System.Runtime.InteropServices;

namespace Boomtown.Desktop;

/// <summary>
/// Asks the X server for a connection before raylib does: raylib crashes outright when DISPLAY names
/// a server that is not there, where the player should be told what is wrong.
/// </summary>
public static class DisplayCheck
{
    /// <summary>Throws naming the display when no window could be opened on it; quiet where it cannot tell.</summary>
    public static void EnsureReachable()
    {
        if (!OperatingSystem.IsLinux()) return;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        var wayland = Environment.GetEnvironmentVariable("WAYLAND_DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            if (!string.IsNullOrEmpty(wayland)) return; // raylib's GLFW then goes through XWayland or Wayland itself
            throw new InvalidOperationException("could not open a window: no display (DISPLAY is not set)");
        }
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11)) return;
        try
        {
            if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open) || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close)) return;
            unsafe
            {
                var connection = ((delegate* unmanaged<IntPtr, IntPtr>)open)(IntPtr.Zero);
                if (connection == IntPtr.Zero)
                    throw new InvalidOperationException($"could not open a window: no X server answers on DISPLAY {display}");
                ((delegate* unmanaged<IntPtr, int>)close)(connection);
            }
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }
}
