namespace Boomtown.Platform;

/// <summary>An 8-bit-per-channel colour.</summary>
public readonly record struct Rgba(byte r, byte g, byte b, byte a = 255)
{
    public static readonly Rgba White = new(255, 255, 255);
    public static readonly Rgba Black = new(0, 0, 0);
    public static readonly Rgba Clear = new(0, 0, 0, 0);

    /// <summary>From a hex text "#rrggbb" or "#rrggbbaa".</summary>
    public static Rgba Hex(string hex)
    {
        var s = hex.TrimStart('#');
        byte At(int i) => Convert.ToByte(s.Substring(i, 2), 16);
        return new Rgba(At(0), At(2), At(4), s.Length >= 8 ? At(6) : (byte)255);
    }

    public Rgba WithAlpha(byte alpha) => this with { a = alpha };

    /// <summary>From channels in 0..1 (clamped, rounded to the nearest step).</summary>
    public static Rgba FromFloats(float r, float g, float b, float a = 1f)
    {
        static byte B(float v) => (byte)Math.Round(Math.Clamp(v, 0f, 1f) * 255f);
        return new Rgba(B(r), B(g), B(b), B(a));
    }

    /// <summary>The same colour with alpha in 0..1.</summary>
    public Rgba WithAlpha(float alpha) => this with { a = (byte)Math.Round(Math.Clamp(alpha, 0f, 1f) * 255f) };

    /// <summary>Linear blend towards <paramref name="other"/> by t in 0..1.</summary>
    public Rgba Lerp(Rgba other, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        byte L(byte x, byte y) => (byte)Math.Round(x + (y - x) * t);
        return new Rgba(L(r, other.r), L(g, other.g), L(b, other.b), L(a, other.a));
    }

    /// <summary>Multiplies two colours channel by channel (a tint).</summary>
    public Rgba Tint(Rgba other) =>
        new((byte)(r * other.r / 255), (byte)(g * other.g / 255), (byte)(b * other.b / 255), (byte)(a * other.a / 255));
}
