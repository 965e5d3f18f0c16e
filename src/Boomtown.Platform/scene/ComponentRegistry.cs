using System.Reflection;

namespace Boomtown.Platform;

/// <summary>
/// Every component of a world, kept in the order it was added, and indexed so the frame never walks
/// them all: one list per kind that has been searched for (a class or interface, filled the first time
/// it is asked for, then kept up as components are added and destroyed), and one list per frame hook
/// of the components whose class actually runs that hook. Destroyed components leave the lists they
/// were in once the frame's removals are done; the list of all components, read only to fill a new
/// kind, is swept when half of it, or <see cref="AllSweepAfter"/> of it, has gone: a large town that
/// makes and drops small things all the time (sounds, labels) must not keep the dropped ones alive.
/// </summary>
internal sealed class ComponentRegistry
{
    /// <summary>Destroyed components the list of all may hold at most, however large the world.</summary>
    private const int AllSweepAfter = 1024;

    private readonly List<Component> _all = new();
    private readonly Dictionary<Type, Kind> _kinds = new();
    private readonly Dictionary<Type, ClassEntry> _classes = new();
    private readonly List<Kind> _kindsToSweep = new();
    private int _destroyedInAll;
    private bool _sweepHooks;

    private sealed class Kind
    {
        public readonly List<Component> Members = new();
        public bool HasDestroyed;
    }

    /// <summary>What the registry knows about one concrete component class.</summary>
    private sealed class ClassEntry(bool updates, bool fixedUpdates, bool lateUpdates)
    {
        public readonly bool Updates = updates;
        public readonly bool FixedUpdates = fixedUpdates;
        public readonly bool LateUpdates = lateUpdates;

        /// <summary>The kinds a component of this class belongs to.</summary>
        public readonly List<Kind> Kinds = new();
    }

    /// <summary>Components whose class has its own per-frame update, in the order they were added.</summary>
    public List<Component> Updating { get; } = new();

    /// <summary>Components whose class has its own physics-step update.</summary>
    public List<Component> FixedUpdating { get; } = new();

    /// <summary>Components whose class has its own late update.</summary>
    public List<Component> LateUpdating { get; } = new();

    public void Add(Component component)
    {
        _all.Add(component);
        var entry = EntryFor(component.GetType());
        if (entry.Updates) Updating.Add(component);
        if (entry.FixedUpdates) FixedUpdating.Add(component);
        if (entry.LateUpdates) LateUpdating.Add(component);
        foreach (var kind in entry.Kinds) kind.Members.Add(component);
    }

    /// <summary>Every component that is a <paramref name="kind"/>, in the order added (destroyed ones until the frame's removals end).</summary>
    public List<Component> OfKind(Type kindType)
    {
        if (_kinds.TryGetValue(kindType, out var kind)) return kind.Members;
        kind = new Kind();
        foreach (var c in _all)
            if (!c.IsDestroyed && kindType.IsInstanceOfType(c)) kind.Members.Add(c);
        _kinds.Add(kindType, kind);
        foreach (var (type, entry) in _classes)
            if (kindType.IsAssignableFrom(type)) entry.Kinds.Add(kind);
        return kind.Members;
    }

    /// <summary>A component was destroyed: it leaves the lists it is in at <see cref="Sweep"/>.</summary>
    public void MarkDestroyed(Component component)
    {
        var entry = _classes[component.GetType()];
        foreach (var kind in entry.Kinds)
        {
            if (kind.HasDestroyed) continue;
            kind.HasDestroyed = true;
            _kindsToSweep.Add(kind);
        }
        _sweepHooks |= entry.Updates || entry.FixedUpdates || entry.LateUpdates;
        _destroyedInAll++;
    }

    /// <summary>Drops the destroyed components from the lists they were in; run once the frame's removals are done.</summary>
    public void Sweep()
    {
        foreach (var kind in _kindsToSweep)
        {
            kind.Members.RemoveAll(IsDestroyed);
            kind.HasDestroyed = false;
        }
        _kindsToSweep.Clear();
        if (_sweepHooks)
        {
            _sweepHooks = false;
            Updating.RemoveAll(IsDestroyed);
            FixedUpdating.RemoveAll(IsDestroyed);
            LateUpdating.RemoveAll(IsDestroyed);
        }
        if (_destroyedInAll > Math.Min(_all.Count / 2, AllSweepAfter))
        {
            _all.RemoveAll(IsDestroyed);
            _destroyedInAll = 0;
        }
    }

    private static readonly Predicate<Component> IsDestroyed = c => c.IsDestroyed;

    private ClassEntry EntryFor(Type type)
    {
        if (_classes.TryGetValue(type, out var entry)) return entry;
        entry = new ClassEntry(Overrides(type, "OnUpdate"), Overrides(type, "OnFixedUpdate"), Overrides(type, "OnLateUpdate"));
        foreach (var (kindType, kind) in _kinds)
            if (kindType.IsAssignableFrom(type)) entry.Kinds.Add(kind);
        _classes.Add(type, entry);
        return entry;
    }

    /// <summary>Whether the class (or a base below <see cref="Component"/>) overrides a frame hook; one that does not need never be called.</summary>
    private static bool Overrides(Type type, string hook)
    {
        foreach (var method in type.GetMethods(BindingFlags.Instance | BindingFlags.NonPublic))
            if (method.Name == hook && method.GetParameters().Length == 0 &&
                method.DeclaringType != typeof(Component) && method.GetBaseDefinition().DeclaringType == typeof(Component))
                return true;
        return false;
    }
}
