namespace Boomtown.Platform;

/// <summary>What sort of thing a path names on disk.</summary>
public enum FileKind
{
    Regular,
    Folder,
    Pipe,
    Device,
    Socket,
    Other,
}
