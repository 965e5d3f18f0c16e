namespace Boomtown.Platform;

/// <summary>
/// Scenes by build index. A scene is built by code into the world; loading one replaces every root
/// object of the current scene (removed as in a deferred destroy) with the new scene's objects, at the
/// end of the frame in which its load is finished and allowed. Services (settings, clock, audio,
/// adverts) live on. A load "takes" <see cref="LoadSeconds"/> of game time so a loading screen has
/// something to show; at least one frame.
/// </summary>
public sealed class SceneManager
{
    private readonly World _world;
    private readonly Dictionary<int, (string name, Action<World> build)> _scenes = new();
    private readonly List<SceneLoadOperation> _loading = new();

    internal SceneManager(World world) => _world = world;

    /// <summary>Game seconds a background load takes.</summary>
    public float LoadSeconds { get; set; } = 0.5f;

    /// <summary>The build index of the scene now shown; -1 before any.</summary>
    public int activeSceneIndex { get; private set; } = -1;

    public string activeSceneName => _scenes.TryGetValue(activeSceneIndex, out var s) ? s.name : "";

    public void Register(int buildIndex, string name, Action<World> build) => _scenes[buildIndex] = (name, build);

    /// <summary>Builds a scene at once, replacing nothing (the first scene at start-up).</summary>
    public void Load(int buildIndex)
    {
        var scene = Scene(buildIndex);
        activeSceneIndex = buildIndex;
        scene.build(_world);
    }

    public SceneLoadOperation LoadAsync(int buildIndex)
    {
        Scene(buildIndex); // fail now, not in a later frame
        var op = new SceneLoadOperation(buildIndex, _world.Clock.time, LoadSeconds);
        _loading.Add(op);
        return op;
    }

    private (string name, Action<World> build) Scene(int buildIndex) =>
        _scenes.TryGetValue(buildIndex, out var scene)
            ? scene
            : throw new ArgumentOutOfRangeException(nameof(buildIndex), $"No scene with build index {buildIndex}");

    /// <summary>Advances loads; run by the host at the end of each frame, after deferred destroys.</summary>
    internal void EndOfFrame()
    {
        foreach (var op in _loading.ToArray())
        {
            var elapsed = _world.Clock.time - op.StartedAt;
            var loaded = elapsed >= op.LoadSeconds - 1e-9 && _world.FrameCount > 0;
            op.progress = loaded ? 0.9f : (float)Math.Min(0.89, 0.9 * elapsed / Math.Max(1e-6, op.LoadSeconds));
            if (!loaded || !op.allowSceneActivation) continue;
            _loading.Remove(op);
            Replace(op);
            return; // one switch per frame
        }
    }

    private void Replace(SceneLoadOperation op)
    {
        foreach (var root in _world.Roots.ToArray()) _world.Destroy(root);
        _world.RunDestroys();
        // Loads begun by the old scene die with it.
        _loading.Clear();
        activeSceneIndex = op.buildIndex;
        _scenes[op.buildIndex].build(_world);
        op.progress = 1f;
        op.isDone = true;
    }
}
