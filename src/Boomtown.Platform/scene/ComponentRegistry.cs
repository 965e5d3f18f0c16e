using System.Reflection;

namespace Boomtown.Platform;

/// <summary>
/// Every component of a world, kept in the order it was added, and indexed so the frame never walks
/// them all: one list per kind that has been searched for (a class or interface, filled the first time
/// it is asked for, then kept up as components are added and destroyed), and one list per frame hook
/// of the components whose class actually runs that hook. Destroyed components leave the lists
/// together, once the frame's removals are done.
/// </summary>
internal sealed class ComponentRegistry
{
    private readonly List<Component> _all = new();
    private readonly Dictionary<Type, List<Component>> _kinds = new();
    private readonly Dictionary<Type, ClassEntry> _classes = new();
    private bool _hasDestroyed;

    /// <summary>What the registry knows about one concrete component class.</summary>
    private sealed class ClassEntry(bool updates, bool fixedUpdates, bool lateUpdates)
    {
        public readonly bool Updates = updates;
        public readonly bool FixedUpdates = fixedUpdates;
        public readonly bool LateUpdates = lateUpdates;

        /// <summary>The kind lists a component of this class belongs in.</summary>
        public readonly List<List<Component>> Kinds = new();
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
        foreach (var kind in entry.Kinds) kind.Add(component);
    }

    /// <summary>Every component that is a <paramref name="kind"/>, in the order added (destroyed ones until the frame's removals end).</summary>
    public List<Component> OfKind(Type kind)
    {
        if (_kinds.TryGetValue(kind, out var members)) return members;
        members = new List<Component>();
        foreach (var c in _all)
            if (kind.IsInstanceOfType(c)) members.Add(c);
        _kinds.Add(kind, members);
        foreach (var (type, entry) in _classes)
            if (kind.IsAssignableFrom(type)) entry.Kinds.Add(members);
        return members;
    }

    /// <summary>A component was destroyed: it leaves every list at <see cref="Sweep"/>.</summary>
    public void MarkDestroyed() => _hasDestroyed = true;

    /// <summary>Drops the destroyed components from every list; run once the frame's removals are done.</summary>
    public void Sweep()
    {
        if (!_hasDestroyed) return;
        _hasDestroyed = false;
        _all.RemoveAll(IsDestroyed);
        Updating.RemoveAll(IsDestroyed);
        FixedUpdating.RemoveAll(IsDestroyed);
        LateUpdating.RemoveAll(IsDestroyed);
        foreach (var members in _kinds.Values) members.RemoveAll(IsDestroyed);
    }

    private static readonly Predicate<Component> IsDestroyed = c => c.IsDestroyed;

    private ClassEntry EntryFor(Type type)
    {
        if (_classes.TryGetValue(type, out var entry)) return entry;
        entry = new ClassEntry(Overrides(type, "OnUpdate"), Overrides(type, "OnFixedUpdate"), Overrides(type, "OnLateUpdate"));
        foreach (var (kind, members) in _kinds)
            if (kind.IsAssignableFrom(type)) entry.Kinds.Add(members);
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
