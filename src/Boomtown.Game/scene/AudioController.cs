using Boomtown.Platform;

namespace Boomtown.Game;

/// <summary>One-shot sounds by name.</summary>
public sealed class AudioController : Component
{
    /// <summary>Raised with the name of every sound asked for.</summary>
    public event Action<string>? Played;

    public void CreateSound(string name) => Played?.Invoke(name);
}
