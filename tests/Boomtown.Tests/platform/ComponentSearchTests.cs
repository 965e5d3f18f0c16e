/*
 * Pins down what the world's type searches return: which components match, in what order, and at
 * what moment a change shows. The helpers put one component on each new named object and turn
 * search results back into object names, so most tests compare short name lists. Several tests
 * search once before changing the world, so that later answers must stay right after an earlier
 * search and not only on a first one. Removal and release depend on frames, so those tests drive a
 * headless host, while the others use a bare world and never run a frame.
 */
using Boomtown.Platform;

namespace Boomtown.Tests.Platform;

/// <summary>Searches by type: which components count and in what order, as objects come, go and switch.</summary>
public class ComponentSearchTests
{
    /// <summary>
    /// Carried by both the Shape family and Plain, which share no base class below Component, so a
    /// search for it has to match by interface.
    /// </summary>
    private interface ITagged;

    private abstract class Shape : Component, ITagged;

    private sealed class Square : Shape;

    private sealed class Circle : Shape;

    private sealed class Plain : Component, ITagged;

    /// <summary>
    /// Each call makes a fresh object, so the order of calls is the order the searches are expected
    /// to report.
    /// </summary>
    private static T Add<T>(World world, string name, GameObject? parent = null) where T : Component, new() =>
        world.CreateObject(name, parent).AddComponent<T>();

    /// <summary>
    /// The cast goes through object because T may be an interface such as ITagged, which the
    /// compiler will not convert straight to Component. Order and duplicates are kept, so the
    /// comparisons catch both.
    /// </summary>
    private static string[] Names<T>(World world, bool includeInactive = false) where T : class =>
        world.FindObjectsOfType<T>(includeInactive).Select(c => ((Component)(object)c).gameObject.name).ToArray();

    [Fact]
    public void An_object_switched_off_and_on_again_is_found_again_in_its_first_place()
    {
        var world = new World(new WorldServices());
        var first = Add<Square>(world, "first");
        Add<Square>(world, "second");
        Assert.Same(first, world.FindObjectOfType<Square>()); // the search list exists before the switching

        first.gameObject.SetActive(false);
        Assert.Equal("second", world.FindObjectOfType<Square>()!.gameObject.name);
        Assert.Equal(new[] { "second" }, Names<Square>(world));
        Assert.Equal(new[] { "first", "second" }, Names<Square>(world, includeInactive: true));

        // Switching back on must restore the place before "second"; a list that merely appended
        // returning objects would give second, first.
        first.gameObject.SetActive(true);
        Assert.Same(first, world.FindObjectOfType<Square>());
        Assert.Equal(new[] { "first", "second" }, Names<Square>(world));

        first.enabled = false; // a switched-off component still counts, and keeps its place
        first.enabled = true;
        Assert.Equal(new[] { "first", "second" }, Names<Square>(world));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_search_by_base_class_or_interface_lists_every_kind_in_the_order_added(bool searchedBeforeAnyWasAdded)
    {
        var world = new World(new WorldServices());
        // Both runs expect the same answers, whether the Shape and ITagged searches were first
        // made on an empty world or only after four components existed.
        if (searchedBeforeAnyWasAdded)
        {
            Assert.Empty(world.FindObjectsOfType<Shape>());
            Assert.Null(world.FindObjectOfType<ITagged>());
        }
        Add<Square>(world, "s1");
        Add<Circle>(world, "c1");
        Add<Plain>(world, "p1");
        Add<Square>(world, "s2");

        // Plain is no Shape, so "p1" drops out here yet keeps its third place in the interface
        // search; results are not grouped by class, or "s2" would come before "c1".
        Assert.Equal(new[] { "s1", "c1", "s2" }, Names<Shape>(world));
        Assert.Equal(new[] { "s1", "c1", "p1", "s2" }, Names<ITagged>(world));
        Assert.Equal(new[] { "c1" }, Names<Circle>(world));
        Assert.Equal("s1", world.FindObjectOfType<ITagged>() is Component c ? c.gameObject.name : null);
        // Components added after the searches were made join them, of a class seen before or not.
        Add<Square>(world, "s3");
        // No LateShape exists before this line, so searches already made for Shape and ITagged
        // must take in a class they have not met.
        world.CreateObject("late").AddComponent<LateShape>();
        Assert.Equal(new[] { "s1", "c1", "s2", "s3", "late" }, Names<Shape>(world));
        Assert.Equal(new[] { "s1", "c1", "p1", "s2", "s3", "late" }, Names<ITagged>(world));
    }

    private sealed class LateShape : Shape;

    [Fact]
    public void A_removed_component_is_found_until_the_frame_ends_and_by_no_search_after()
    {
        var host = new HeadlessHost();
        var world = host.World;
        var list = world.CreateObject("list");
        Add<Square>(world, "a", list);
        var removed = Add<Square>(world, "b", list);
        Add<Circle>(world, "c", list);
        Assert.Equal(new[] { "a", "b", "c" }, Names<Shape>(world));

        // The object stays in search results until the frame ends, so "b" is still expected next
        // to the newly added "d" below.
        world.Destroy(removed.gameObject);
        Add<Square>(world, "d", list); // made in the same frame, found at once
        Assert.Equal(new[] { "a", "b", "c", "d" }, Names<Shape>(world));
        // This is the first search for Square, made while the removal is pending: it must still
        // list "b" now and lose it after the frame.
        Assert.Equal(new[] { "a", "b", "d" }, Names<Square>(world, includeInactive: true));

        host.Frame();
        Assert.Equal(new[] { "a", "c", "d" }, Names<Shape>(world));
        Assert.Equal(new[] { "a", "d" }, Names<Square>(world, includeInactive: true));
        Assert.Equal(new[] { "a", "c", "d" }, Names<ITagged>(world)); // a search first made after the removal
    }

    [Theory]
    // where the component sits -> found by the plain search, found when inactive ones count
    [InlineData("active object", true, true)]
    [InlineData("object switched off", false, true)]
    [InlineData("active object under a switched-off parent", false, true)]
    [InlineData("loose template copy", false, false)]
    [InlineData("template copy once attached", true, true)]
    [InlineData("template copy attached under a switched-off parent", false, true)]
    public void Inactive_objects_count_only_when_asked_for_and_loose_copies_never(string where, bool plain, bool withInactive)
    {
        var world = new World(new WorldServices());
        Assert.Null(world.FindObjectOfType<Square>(includeInactive: true)); // the search list exists before the object
        var parent = world.CreateObject("parent");
        switch (where)
        {
            case "active object":
                Add<Square>(world, "x");
                break;
            case "object switched off":
                Add<Square>(world, "x").gameObject.SetActive(false);
                break;
            case "active object under a switched-off parent":
                Add<Square>(world, "x", parent);
                parent.SetActive(false);
                break;
            case "loose template copy":
                // A detached object belongs to no place in the world yet, so even a search that
                // includes inactive objects must miss it.
                world.CreateDetached("x").AddComponent<Square>();
                break;
            case "template copy once attached":
                var copy = world.CreateDetached("x");
                copy.AddComponent<Square>();
                world.Attach(copy, parent);
                break;
            case "template copy attached under a switched-off parent":
                // The parent goes off before the copy is attached, so the copy must count as
                // inactive from its place alone, with no later switch to signal it.
                parent.SetActive(false);
                var hidden = world.CreateDetached("x");
                hidden.AddComponent<Square>();
                world.Attach(hidden, parent);
                break;
        }
        Assert.Equal(plain, world.FindObjectOfType<Square>() is not null);
        Assert.Equal(withInactive, world.FindObjectOfType<Square>(includeInactive: true) is not null);
        // The count also catches a double entry, such as a copy listed once when made and again
        // when attached.
        Assert.Equal(withInactive ? 1 : 0, world.FindObjectsOfType<Square>(includeInactive: true).Count);
    }

    [Fact]
    public void A_search_into_a_kept_list_clears_it_first_and_gives_what_the_new_list_gives()
    {
        var world = new World(new WorldServices());
        Add<Square>(world, "s1");
        Add<Circle>(world, "c1").gameObject.SetActive(false);
        // The null entry is leftover content: if the search did not clear the list, the first
        // comparison would see two entries instead of one.
        var kept = new List<Shape> { null! };
        world.FindObjectsOfType(kept);
        Assert.Equal(world.FindObjectsOfType<Shape>(), kept);
        // The list now holds "s1" from the search before, so without clearing it would end as s1,
        // s1, c1 instead of s1, c1.
        world.FindObjectsOfType(kept, includeInactive: true);
        Assert.Equal(world.FindObjectsOfType<Shape>(includeInactive: true), kept);
    }

    /// <summary>
    /// Long play makes and drops small things one at a time (a sound, a label) in a large town: each is
    /// let go soon after it goes, not held until half the town has gone too.
    /// </summary>
    [Fact]
    public void Objects_dropped_one_at_a_time_in_a_large_world_are_let_go()
    {
        var host = new HeadlessHost();
        for (var i = 0; i < 10000; i++) Add<Plain>(host.World, "town");
        var first = MadeAndDropped(host);
        // With the first one, 2,001 objects are dropped beside 10,000 that stay, about a fifth, so
        // a clean-up that waits for half the town would still hold the first.
        for (var i = 0; i < 2000; i++) MadeAndDropped(host);

        // The second collection reclaims what was only kept alive by finalizers waiting to run in
        // the first.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(first.IsAlive, "the first dropped object is still held");
        GC.KeepAlive(host); // the town plays on
    }

    /// <summary>One short-lived object, made, started and dropped; only a weak handle on it comes back.</summary>
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.NoInlining)]
    private static WeakReference MadeAndDropped(HeadlessHost host)
    {
        // The strong reference lives only in this method's own stack frame; inlined into the test,
        // it could keep the object alive there and fail the check.
        var sound = Add<Square>(host.World, "sound");
        host.Frame();
        host.World.Destroy(sound.gameObject);
        // The removal completes at the end of this frame, so the object has left the searches
        // before the weak handle is returned.
        host.Frame();
        return new WeakReference(sound);
    }
}
