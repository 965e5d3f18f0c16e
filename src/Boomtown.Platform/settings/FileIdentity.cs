using System.Runtime.InteropServices;
using System.Text;

namespace Boomtown.Platform;

/// <summary>
/// Which file a path leads to (links followed), from the kernel's own record: two paths with the same
/// device and inode are one file, however they are spelt. Known on Linux only; elsewhere every lookup
/// answers null and callers fall back to comparing paths.
/// </summary>
public readonly record struct FileIdentity(FileKind Kind, ulong Device, ulong Inode)
{
    // statx(2) has one layout on every Linux architecture, unlike stat(2).
    private const int AtCurrentFolder = -100;
    private const uint WantTypeAndInode = 0x1 | 0x100;
    private const int StatxSize = 256;
    private const int NoSuchEntry = 2, NotAFolder = 20;

    public bool IsSameFileAs(FileIdentity other) => Device == other.Device && Inode == other.Inode;

    /// <summary>The file at <paramref name="path"/>, or null when there is none or it cannot be told.</summary>
    public static FileIdentity? Of(string path) => Of(ZeroTerminated(path));

    /// <summary>As <see cref="Of(string)"/> for a path kept as <see cref="ZeroTerminated"/> bytes, without allocating.</summary>
    public static FileIdentity? Of(byte[] zeroTerminatedPath) => Of(zeroTerminatedPath, out _);

    /// <summary>As <see cref="Of(byte[])"/>; <paramref name="missing"/> tells a path that leads nowhere from one that cannot be looked at.</summary>
    public static FileIdentity? Of(byte[] zeroTerminatedPath, out bool missing)
    {
        missing = false;
        if (!OperatingSystem.IsLinux()) return null;
        Span<byte> buffer = stackalloc byte[StatxSize];
        try
        {
            if (Statx(AtCurrentFolder, ref zeroTerminatedPath[0], 0, WantTypeAndInode, ref buffer[0]) != 0)
            {
                missing = Marshal.GetLastPInvokeError() is NoSuchEntry or NotAFolder;
                return null;
            }
        }
        catch (Exception e) when (e is EntryPointNotFoundException or DllNotFoundException)
        {
            return null; // a C library from before statx
        }
        var mode = MemoryMarshal.Read<ushort>(buffer[28..]);
        var inode = MemoryMarshal.Read<ulong>(buffer[32..]);
        var device = (ulong)MemoryMarshal.Read<uint>(buffer[136..]) << 32 | MemoryMarshal.Read<uint>(buffer[140..]);
        var kind = (mode & 0xF000) switch
        {
            0x8000 => FileKind.Regular,
            0x4000 => FileKind.Folder,
            0x1000 => FileKind.Pipe,
            0x2000 or 0x6000 => FileKind.Device,
            0xC000 => FileKind.Socket,
            _ => FileKind.Other,
        };
        return new FileIdentity(kind, device, inode);
    }

    /// <summary>The path as the C library takes it, made once so that repeated lookups allocate nothing.</summary>
    public static byte[] ZeroTerminated(string path) => Encoding.UTF8.GetBytes(path + "\0");

    [DllImport("libc", EntryPoint = "statx", SetLastError = true)]
    private static extern int Statx(int folder, ref byte path, int flags, uint mask, ref byte result);
}
