namespace Boomtown.Platform;

/// <summary>
/// The profile cannot be used as it stands. The message is a sentence for the player: it names the
/// folder and what is wrong, and nothing has been changed on disk.
/// </summary>
public sealed class ProfileUnavailableException : IOException
{
    public ProfileUnavailableException(string message, Exception? inner = null) : base(message, inner) { }
}
