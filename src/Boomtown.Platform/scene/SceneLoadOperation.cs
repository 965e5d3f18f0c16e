namespace Boomtown.Platform;

/// <summary>
/// A scene being loaded in the background. Its progress climbs to 0.9 while loading and stays there
/// while activation is held back (<see cref="allowSceneActivation"/> false); once allowed, the scene
/// replaces the current one at the end of a frame and the operation is done (progress 1).
/// </summary>
public sealed class SceneLoadOperation
{
    internal SceneLoadOperation(int buildIndex, double startedAt, float loadSeconds)
    {
        this.buildIndex = buildIndex;
        StartedAt = startedAt;
        LoadSeconds = loadSeconds;
    }

    public int buildIndex { get; }

    /// <summary>True at the start; set it false to hold the loaded scene back until allowed.</summary>
    public bool allowSceneActivation { get; set; } = true;

    /// <summary>0..0.9 while loading, 0.9 when loaded and held back, 1 when done.</summary>
    public float progress { get; internal set; }

    public bool isDone { get; internal set; }

    internal double StartedAt { get; }
    internal float LoadSeconds { get; }
    internal bool Loaded => progress >= 0.9f;
}
