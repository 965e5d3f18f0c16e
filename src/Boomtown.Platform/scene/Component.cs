using System.Collections;

namespace Boomtown.Platform;

/// <summary>
/// Behaviour attached to an object. The world calls the hooks in this order: created (the first time
/// the object is active in the hierarchy), enabled (right after, and on each re-enable), started (once,
/// at the start of the next frame, before its first update), then update / fixed update / late update,
/// disabled and destroyed.
/// </summary>
public abstract class Component
{
    private bool _enabled = true;

    public GameObject gameObject { get; internal set; } = null!;
    public Transform transform => gameObject.transform;
    public World world => gameObject.World;

    internal bool IsCreated { get; set; }
    internal bool IsStarted { get; set; }
    internal bool IsEnabledCalled { get; set; }
    internal bool IsDestroyed { get; set; }

    /// <summary>Waiting in the world's list of components to start next frame.</summary>
    internal bool IsPendingStart { get; set; }

    /// <summary>Removed (at the end of the frame its object was destroyed in).</summary>
    public bool isDestroyed => IsDestroyed;

    /// <summary>Whether the component's own switch is on (it also needs an active object to run).</summary>
    public bool enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            // A component not yet added to an object just keeps the setting.
            if (gameObject is not null) world.RefreshComponent(this);
        }
    }

    public bool isActiveAndEnabled => _enabled && gameObject is not null && gameObject.activeInHierarchy && !IsDestroyed;

    protected virtual void OnCreated() { }
    protected virtual void OnEnabled() { }
    protected virtual void OnStarted() { }
    protected virtual void OnUpdate() { }
    protected virtual void OnFixedUpdate() { }
    protected virtual void OnLateUpdate() { }
    protected virtual void OnDisabled() { }
    protected virtual void OnDestroyed() { }

    internal void InvokeCreated() => OnCreated();
    internal void InvokeEnabled() => OnEnabled();
    internal void InvokeStarted() => OnStarted();
    internal void InvokeUpdate() => OnUpdate();
    internal void InvokeFixedUpdate() => OnFixedUpdate();
    internal void InvokeLateUpdate() => OnLateUpdate();
    internal void InvokeDisabled() => OnDisabled();
    internal void InvokeDestroyed() => OnDestroyed();

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();

    /// <summary>The first component of a type on this object or the nearest ancestor that has one.</summary>
    public T? GetComponentInParent<T>() where T : class => gameObject.GetComponentInParent<T>();

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        gameObject.GetComponentInChildren<T>(includeInactive);

    /// <summary>The one component of a type on an active object (see <see cref="World.FindObjectOfType{T}"/>).</summary>
    public T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        world.FindObjectOfType<T>(includeInactive);

    public Routine StartRoutine(IEnumerator steps) => world.Routines.Start(this, steps);
    public void StopRoutine(Routine? routine) => world.Routines.Stop(routine);
    public void StopAllRoutines() => world.Routines.StopAll(this);
}
