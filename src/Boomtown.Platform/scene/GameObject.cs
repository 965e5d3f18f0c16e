namespace Boomtown.Platform;

/// <summary>
/// One node of the scene tree: a name, an ordered child list, an active switch, a transform and
/// components. Objects belong to one world; a detached object (being built from a template) is not
/// live until it is attached under a live parent.
/// </summary>
public sealed class GameObject
{
    private readonly List<GameObject> _children = new();
    private readonly List<Component> _components = new();
    private bool _activeSelf = true;

    internal GameObject(World world, string name, bool live)
    {
        World = world;
        this.name = name;
        transform = new Transform(this);
        IsLive = live;
    }

    public string name { get; set; }
    public World World { get; }
    public Transform transform { get; }
    public GameObject? Parent { get; private set; }
    public int childCount => _children.Count;
    public IReadOnlyList<Component> Components => _components;

    /// <summary>Marked for removal at the end of this frame; still readable until then.</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Part of the running scene (a root, or under a live parent).</summary>
    internal bool IsLive { get; private set; }

    internal bool IsSceneRoot { get; set; }

    public bool activeSelf => _activeSelf;
    public bool activeInHierarchy => IsLive && _activeSelf && (Parent?.activeInHierarchy ?? true);

    public GameObject GetChild(int index)
    {
        if (index < 0 || index >= _children.Count)
            throw new ArgumentOutOfRangeException(nameof(index), $"'{name}' has {_children.Count} children, asked for child {index}");
        return _children[index];
    }

    public IReadOnlyList<GameObject> Children => _children;

    // The lists themselves, for the platform's walks: iterating them needs no boxed enumerator.
    internal List<GameObject> ChildList => _children;
    internal List<Component> ComponentList => _components;

    /// <summary>Finds a descendant by child indexes ("0/2/0/0") or by names ("Panel/Title").</summary>
    public GameObject? Find(string path)
    {
        GameObject? node = this;
        foreach (var part in path.Split('/', StringSplitOptions.RemoveEmptyEntries))
        {
            if (node is null) return null;
            node = int.TryParse(part, out var index)
                ? (index >= 0 && index < node._children.Count ? node._children[index] : null)
                : node._children.FirstOrDefault(c => c.name == part);
        }
        return node;
    }

    public int GetSiblingIndex() => Parent?._children.IndexOf(this) ?? World.RootIndex(this);

    /// <summary>Moves this object to a place among its siblings (or among the scene roots); later ones draw on top.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is not null)
        {
            Parent._children.Remove(this);
            Parent._children.Insert(Math.Clamp(index, 0, Parent._children.Count), this);
        }
        else if (IsSceneRoot) World.MoveRoot(this, index);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    public void SetActive(bool value)
    {
        if (_activeSelf == value) return;
        var wasActive = activeInHierarchy;
        _activeSelf = value;
        World.OnActivityChanged(this, wasActive);
    }

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent(Component component)
    {
        if (component is INeedsRectTransform && component is not RectTransform && GetComponent<RectTransform>() is null)
            AddComponent(new RectTransform());
        component.gameObject = this;
        _components.Add(component);
        World.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) return t;
        return null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var found = new List<T>();
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) found.Add(t);
        return found;
    }

    public T? GetComponentInParent<T>() where T : class
    {
        for (var node = this; node is not null; node = node.Parent)
            if (node.GetComponent<T>() is { } found) return found;
        return null;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if ((includeInactive || activeInHierarchy) && GetComponent<T>() is { } own) return own;
        foreach (var child in _children)
            if (child.GetComponentInChildren<T>(includeInactive) is { } found) return found;
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeInactive);
        return found;
    }

    private void CollectComponents<T>(List<T> into, bool includeInactive) where T : class
    {
        if (!includeInactive && !activeInHierarchy) return;
        foreach (var c in _components)
            if (c is T t && !c.IsDestroyed) into.Add(t);
        foreach (var child in _children) child.CollectComponents(into, includeInactive);
    }

    /// <summary>Moves under a new parent (null: a scene root), keeping the world pose unless told not to.</summary>
    public void SetParent(GameObject? newParent, bool worldPositionStays = true)
    {
        if (newParent == Parent && (newParent is not null || IsSceneRoot)) return;
        if (newParent is not null && (newParent == this || newParent.IsDescendantOf(this)))
            throw new InvalidOperationException($"'{name}' cannot become a child of its own descendant '{newParent.name}'");

        var wasActive = activeInHierarchy;
        var worldPosition = transform.position;
        var worldRotation = transform.rotation;
        var worldScale = transform.lossyScale;

        if (Parent is not null) Parent._children.Remove(this);
        else if (IsSceneRoot) World.RemoveRoot(this);

        Parent = newParent;
        if (newParent is not null) newParent._children.Add(this);
        else World.AddRoot(this);

        if (worldPositionStays) transform.KeepWorldPose(worldPosition, worldRotation, worldScale);
        SetLive(newParent?.IsLive ?? true);
        World.OnActivityChanged(this, wasActive);
    }

    /// <summary>Adds a child while building a template or a scene (no world-pose correction).</summary>
    internal void AttachChild(GameObject child)
    {
        child.Parent = this;
        _children.Add(child);
        child.SetLive(IsLive);
    }

    internal void DetachFromParent()
    {
        if (Parent is not null) Parent._children.Remove(this);
        else if (IsSceneRoot) World.RemoveRoot(this);
        Parent = null;
    }

    /// <summary>Joins the running scene as a root (a template copy placed at the top).</summary>
    internal void AttachAsRoot()
    {
        World.AddRoot(this);
        SetLive(true);
    }

    private void SetLive(bool live)
    {
        if (IsLive == live) return;
        IsLive = live;
        foreach (var child in _children) child.SetLive(live);
    }

    public bool IsDescendantOf(GameObject ancestor)
    {
        for (var node = Parent; node is not null; node = node.Parent)
            if (node == ancestor) return true;
        return false;
    }

    internal void RemoveComponent(Component component) => _components.Remove(component);

    public override string ToString() => name;
}
