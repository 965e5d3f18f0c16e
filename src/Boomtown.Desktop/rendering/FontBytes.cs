using System.Buffers.Binary;

namespace Boomtown.Desktop;

/// <summary>Big-endian reads of a font file that fail as <see cref="FontMalformed"/> outside the file instead of running past it.</summary>
internal readonly struct FontBytes(byte[] data)
{
    public int Length => data.Length;

    public int U8(long at) => at >= 0 && at < data.Length ? data[at] : throw Short();
    public int U16(long at) => at >= 0 && at + 2 <= data.Length ? BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan((int)at)) : throw Short();
    public short I16(long at) => (short)U16(at);
    public uint U32(long at) => at >= 0 && at + 4 <= data.Length ? BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan((int)at)) : throw Short();

    public void Need(FontTable table, long bytes, string name)
    {
        if (table.Length < bytes) throw new FontMalformed($"its '{name}' table is too short");
    }

    private static FontMalformed Short() => new("it is cut short");
}

/// <summary>Where one table of a font file lies.</summary>
internal readonly record struct FontTable(int Offset, int Length);

/// <summary>A font file the native loader must not see; the message says why, for the log.</summary>
internal sealed class FontMalformed(string message) : Exception(message);
