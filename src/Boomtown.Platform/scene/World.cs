namespace Boomtown.Platform;

/// <summary>
/// The running scene: its root objects, the services every component reaches through it, and the
/// lifecycle bookkeeping (created / enabled / started, deferred destruction, routines).
/// </summary>
public sealed class World
{
    private readonly List<GameObject> _roots = new();
    private readonly ComponentRegistry _components = new();
    private readonly List<Component> _pendingStart = new();
    // Reused each frame: a phase walks a copy, as its hooks may add or remove components.
    private readonly List<Component> _phaseSnapshot = new();
    private readonly List<Component> _startBatch = new();
    private readonly List<(GameObject target, double at)> _timedDestroys = new();
    private readonly List<GameObject> _destroyAtEndOfFrame = new();

    public World(WorldServices services)
    {
        Services = services;
        Routines = new RoutineScheduler(this);
        Physics = new PhysicsWorld(this);
        Pointer = new PointerRouter(this);
        Scenes = new SceneManager(this);
        services.Ads.Attach(this);
    }

    public WorldServices Services { get; }
    public Clock Clock => Services.Clock;
    public GameRandom Random => Services.Random;
    public IStoredSettings Settings => Services.Settings;
    public IGameLog Log => Services.Log;
    public Assets Assets => Services.Assets;
    public RoutineScheduler Routines { get; }
    public PhysicsWorld Physics { get; }
    public SceneManager Scenes { get; }
    public Input Input => Services.Input;
    public Screen Screen => Services.Screen;

    /// <summary>Routes presses, releases and clicks to widgets and colliders; the host runs it each frame.</summary>
    public PointerRouter Pointer { get; }

    /// <summary>The first active, enabled camera marked as the main one (in the order cameras were added), or null.</summary>
    public Camera? mainCamera
    {
        get
        {
            foreach (var c in _components.OfKind(typeof(Camera)))
                if (c is Camera { isMainCamera: true } cam && cam.isActiveAndEnabled) return cam;
            return null;
        }
    }

    public IReadOnlyList<GameObject> Roots => _roots;

    internal List<GameObject> RootList => _roots;

    /// <summary>The lists the widget passes and the renderers' queries fill again every frame.</summary>
    internal FrameLists FrameLists { get; } = new();

    /// <summary>Frames run so far; the first frame is 1.</summary>
    public long FrameCount { get; private set; }

    /// <summary>Creates a live object: a scene root, or the last child of <paramref name="parent"/>.</summary>
    public GameObject CreateObject(string name, GameObject? parent = null)
    {
        var obj = new GameObject(this, name, live: true);
        if (parent is null) AddRoot(obj);
        else parent.AttachChild(obj);
        return obj;
    }

    /// <summary>Creates an object outside the scene; its components wake when it is attached.</summary>
    public GameObject CreateDetached(string name) => new(this, name, live: false);

    /// <summary>Builds the template at <paramref name="path"/> and attaches it as the last child of <paramref name="parent"/>.</summary>
    public GameObject Instantiate(string path, GameObject? parent = null)
    {
        var obj = Assets.BuildTemplate(this, path);
        return Attach(obj, parent);
    }

    /// <summary>Attaches a detached tree; its active objects' components are created and enabled now, in tree order.</summary>
    public GameObject Attach(GameObject detached, GameObject? parent)
    {
        if (detached.IsLive || detached.Parent is not null)
            throw new InvalidOperationException($"'{detached.name}' is already part of a scene tree");
        if (parent is null) detached.AttachAsRoot();
        else parent.AttachChild(detached);
        WakeTree(detached);
        return detached;
    }

    internal void AddRoot(GameObject obj)
    {
        obj.IsSceneRoot = true;
        _roots.Add(obj);
    }

    internal void RemoveRoot(GameObject obj)
    {
        obj.IsSceneRoot = false;
        _roots.Remove(obj);
    }

    internal int RootIndex(GameObject obj) => _roots.IndexOf(obj);

    internal void MoveRoot(GameObject obj, int index)
    {
        _roots.Remove(obj);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), obj);
    }

    /// <summary>
    /// The one component of a type, searched in the order components were added. By default only
    /// components on objects active in the scene count, whether or not their own switch is on (a
    /// switched-off component is still there to be found, as partners look each other up at creation);
    /// components on inactive objects, or on objects not yet attached, do not. With
    /// <paramref name="includeInactive"/> those on inactive scene objects count too. Objects removed
    /// this frame still count until the frame ends.
    /// </summary>
    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class
    {
        foreach (var c in _components.OfKind(typeof(T)))
            if (Findable(c, includeInactive))
                return (T)(object)c;
        return null;
    }

    /// <summary>Every component of a type, by the rules of <see cref="FindObjectOfType{T}"/>, in a new list.</summary>
    public List<T> FindObjectsOfType<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        FindObjectsOfType(found, includeInactive);
        return found;
    }

    /// <summary>As <see cref="FindObjectsOfType{T}(bool)"/>, into a list the caller keeps (cleared first), for searches made every frame.</summary>
    public void FindObjectsOfType<T>(List<T> into, bool includeInactive = false) where T : class
    {
        into.Clear();
        foreach (var c in _components.OfKind(typeof(T)))
            if (Findable(c, includeInactive))
                into.Add((T)(object)c);
    }

    private static bool Findable(Component c, bool includeInactive) =>
        !c.IsDestroyed && (includeInactive ? c.gameObject.IsLive : c.gameObject.activeInHierarchy);

    /// <summary>Removes an object (and its subtree) at the end of this frame; it stays readable until then.</summary>
    public void Destroy(GameObject? obj)
    {
        if (obj is null || obj.IsDestroyed) return;
        if (!_destroyAtEndOfFrame.Contains(obj)) _destroyAtEndOfFrame.Add(obj);
    }

    /// <summary>Removes an object once <paramref name="seconds"/> of game time have passed.</summary>
    public void Destroy(GameObject? obj, float seconds)
    {
        if (obj is null || obj.IsDestroyed) return;
        _timedDestroys.Add((obj, Clock.time + seconds));
    }

    // ---- lifecycle ---------------------------------------------------------------------------

    internal void OnComponentAdded(Component component)
    {
        _components.Add(component);
        if (component.gameObject.activeInHierarchy) WakeComponent(component);
    }

    internal void OnActivityChanged(GameObject obj, bool wasActive)
    {
        var isActive = obj.activeInHierarchy;
        if (isActive == wasActive) return;
        if (isActive) WakeTree(obj);
        else SleepTree(obj);
    }

    internal void RefreshComponent(Component component)
    {
        if (!component.IsCreated || component.IsDestroyed || !component.gameObject.activeInHierarchy) return;
        if (component.enabled && !component.IsEnabledCalled) EnableComponent(component);
        else if (!component.enabled && component.IsEnabledCalled)
        {
            component.IsEnabledCalled = false;
            component.InvokeDisabled();
        }
    }

    private void WakeTree(GameObject obj)
    {
        if (!obj.activeInHierarchy) return;
        // Snapshot: a hook may add components or children while we walk.
        foreach (var c in obj.Components.ToArray())
            if (c.gameObject == obj) WakeComponent(c);
        foreach (var child in obj.Children.ToArray())
            if (child.Parent == obj) WakeTree(child);
    }

    private void WakeComponent(Component component)
    {
        if (component.IsDestroyed || !component.gameObject.activeInHierarchy) return;
        if (!component.IsCreated)
        {
            component.IsCreated = true;
            component.InvokeCreated();
            // The hook may have switched its own object off.
            if (!component.gameObject.activeInHierarchy || component.IsDestroyed) return;
        }
        if (component.enabled && !component.IsEnabledCalled) EnableComponent(component);
    }

    private void EnableComponent(Component component)
    {
        component.IsEnabledCalled = true;
        component.InvokeEnabled();
        if (!component.IsStarted && !component.IsPendingStart)
        {
            component.IsPendingStart = true;
            _pendingStart.Add(component);
        }
    }

    private void SleepTree(GameObject obj)
    {
        foreach (var c in obj.Components.ToArray())
        {
            if (c.IsEnabledCalled)
            {
                c.IsEnabledCalled = false;
                c.InvokeDisabled();
            }
        }
        Routines.StopAllOn(obj);
        foreach (var child in obj.Children.ToArray())
            if (child.activeSelf) SleepTree(child);
    }

    // ---- frame phases, driven by Host ------------------------------------------------------

    internal void BeginFrame() => FrameCount++;

    internal void RunStarts()
    {
        // Components enabled while starting others start in the next frame, as any created mid-frame.
        if (_pendingStart.Count == 0) return;
        var batch = _startBatch;
        batch.AddRange(_pendingStart);
        _pendingStart.Clear();
        foreach (var c in batch) c.IsPendingStart = false;
        try
        {
            for (var i = 0; i < batch.Count; i++)
            {
                var c = batch[i];
                if (c.IsStarted || c.IsDestroyed) continue;
                if (!c.isActiveAndEnabled) continue; // starts when it is enabled again
                c.IsStarted = true;
                try
                {
                    c.InvokeStarted();
                }
                catch
                {
                    // One failing start must not cost the rest of the batch theirs: they start next frame.
                    var rest = batch.GetRange(i + 1, batch.Count - i - 1);
                    foreach (var r in rest) r.IsPendingStart = true;
                    _pendingStart.InsertRange(0, rest);
                    throw;
                }
            }
        }
        finally
        {
            batch.Clear();
        }
    }

    internal void RunUpdates() => RunPhase(_components.Updating, Phase.Update);

    internal void RunFixedUpdates() => RunPhase(_components.FixedUpdating, Phase.FixedUpdate);

    internal void RunLateUpdates() => RunPhase(_components.LateUpdating, Phase.LateUpdate);

    private enum Phase { Update, FixedUpdate, LateUpdate }

    /// <summary>
    /// Calls one hook on every started, running component whose class has it, in the order they were
    /// added. The list is copied first: components added during the phase wait for the next frame, and
    /// one switched off (or whose object is) before its turn is skipped.
    /// </summary>
    private void RunPhase(List<Component> members, Phase phase)
    {
        var snapshot = _phaseSnapshot;
        snapshot.AddRange(members);
        try
        {
            foreach (var c in snapshot)
            {
                if (!c.IsStarted || !c.isActiveAndEnabled) continue;
                switch (phase)
                {
                    case Phase.Update: c.InvokeUpdate(); break;
                    case Phase.FixedUpdate: c.InvokeFixedUpdate(); break;
                    default: c.InvokeLateUpdate(); break;
                }
            }
        }
        finally
        {
            snapshot.Clear();
        }
    }

    internal void RunDestroys()
    {
        var now = Clock.time;
        for (var i = _timedDestroys.Count - 1; i >= 0; i--)
        {
            if (_timedDestroys[i].at > now) continue;
            Destroy(_timedDestroys[i].target);
            _timedDestroys.RemoveAt(i);
        }
        while (_destroyAtEndOfFrame.Count > 0)
        {
            var batch = _destroyAtEndOfFrame.ToArray();
            _destroyAtEndOfFrame.Clear();
            foreach (var obj in batch) DestroyNow(obj);
        }
        _components.Sweep();
    }

    private void DestroyNow(GameObject obj)
    {
        if (obj.IsDestroyed) return;
        // Switch off while still in place, so disabled hooks can read their parents.
        if (obj.activeInHierarchy) SleepTreeForDestroy(obj);
        obj.DetachFromParent();
        DestroyTree(obj);
    }

    private void SleepTreeForDestroy(GameObject obj)
    {
        foreach (var c in obj.Components.ToArray())
        {
            if (!c.IsEnabledCalled) continue;
            c.IsEnabledCalled = false;
            c.InvokeDisabled();
        }
        foreach (var child in obj.Children.ToArray())
            if (child.activeSelf) SleepTreeForDestroy(child);
    }

    private void DestroyTree(GameObject obj)
    {
        obj.IsDestroyed = true;
        Routines.StopAllOn(obj);
        foreach (var c in obj.Components.ToArray())
        {
            if (c.IsDestroyed) continue;
            c.IsDestroyed = true;
            _components.MarkDestroyed(c);
            if (c.IsCreated) c.InvokeDestroyed();
            if (c.IsPendingStart)
            {
                c.IsPendingStart = false;
                _pendingStart.Remove(c);
            }
        }
        foreach (var child in obj.Children.ToArray()) DestroyTree(child);
    }
}
