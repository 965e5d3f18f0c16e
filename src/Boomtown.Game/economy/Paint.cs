using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>Colours given as fractions 0..1, the way the interface's tints are written.</summary>
internal static class Paint
{
    public static Rgba Rgb(float r, float g, float b, float a = 1f) =>
        new(ToByte(r), ToByte(g), ToByte(b), ToByte(a));

    private static byte ToByte(float f) => (byte)Math.Round(Math.Clamp(f, 0f, 1f) * 255f);
}
