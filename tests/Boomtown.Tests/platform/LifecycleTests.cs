/*
 * Checks the life of objects and components from creation to removal, along with the object tree,
 * templates and searches that depend on it. Probe logs its hooks into a list that several probes
 * can share, so the order across objects can be compared. Tests of hooks and removal use a
 * HeadlessHost, whose frames run starts, then updates, then the pending removals. Tests of tree,
 * pose and search need no frames and use a bare World.
 */
using System.Numerics;
using Boomtown.Platform;

namespace Boomtown.Tests.Platform;

public class LifecycleTests
{
    /// <summary>Writes every hook it gets into a shared log as "name:hook".</summary>
    private sealed class Probe : Component
    {
        public List<string> Log { get; set; } = new();
        public string Tag { get; set; } = "";
        /// <summary>
        /// Lets a test change the scene in the middle of the update phase.
        /// </summary>
        public Action<Probe>? OnUpdateDo { get; set; }
        protected override void OnCreated() => Log.Add(Tag + ":created");
        protected override void OnEnabled() => Log.Add(Tag + ":enabled");
        protected override void OnStarted() => Log.Add(Tag + ":started");
        protected override void OnUpdate()
        {
            Log.Add(Tag + ":update");
            OnUpdateDo?.Invoke(this);
        }
        protected override void OnDisabled() => Log.Add(Tag + ":disabled");
        protected override void OnDestroyed() => Log.Add(Tag + ":destroyed");
    }

    private static Probe AddProbe(GameObject obj, string tag, List<string> log)
    {
        // Filled in before it is added, so its first hooks are logged.
        return (Probe)obj.AddComponent(new Probe { Tag = tag, Log = log });
    }

    [Fact]
    public void Objects_activated_together_are_created_and_enabled_in_tree_order_then_started_next_frame()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var root = host.World.CreateObject("root");
        // Switched off before the probes are added, so none of them gets a hook until the whole
        // tree is switched on at once.
        root.SetActive(false);
        AddProbe(root, "root", log);
        AddProbe(host.World.CreateObject("a", root), "a", log);
        var b = host.World.CreateObject("b", root);
        AddProbe(b, "b", log);
        AddProbe(host.World.CreateObject("b0", b), "b0", log);
        host.Frame();
        Assert.Empty(log); // dormant while inactive

        root.SetActive(true);
        // Depth first, parent before child: each component gets created and enabled as a pair
        // before the next one gets either. In the next frame, by contrast, all the starts come
        // before the first update.
        Assert.Equal(new[]
        {
            "root:created", "root:enabled", "a:created", "a:enabled",
            "b:created", "b:enabled", "b0:created", "b0:enabled",
        }, log);

        log.Clear();
        host.Frame();
        Assert.Equal(new[]
        {
            "root:started", "a:started", "b:started", "b0:started",
            "root:update", "a:update", "b:update", "b0:update",
        }, log);
    }

    [Fact]
    public void An_object_made_during_an_update_is_created_at_once_and_starts_and_updates_from_the_next_frame()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var maker = AddProbe(host.World.CreateObject("maker"), "maker", log);
        maker.OnUpdateDo = self =>
        {
            // Cleared first, so the maker makes one object, not another one on each later update.
            self.OnUpdateDo = null;
            AddProbe(self.world.CreateObject("made"), "made", log);
        };
        host.Frame();
        // The new object is created and enabled inside the update that makes it, but its start
        // waits. The second frame runs starts before updates, so "made:started" then comes ahead
        // of "maker:update".
        Assert.Equal(new[] { "maker:created", "maker:enabled", "maker:started", "maker:update", "made:created", "made:enabled" }, log);
        log.Clear();
        host.Frame();
        Assert.Equal(new[] { "made:started", "maker:update", "made:update" }, log);
    }

    [Fact]
    public void An_inactive_child_stays_dormant_until_it_is_switched_on_and_a_deactivated_one_is_disabled()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var parent = host.World.CreateObject("parent");
        var child = host.World.CreateObject("child", parent);
        child.SetActive(false);
        AddProbe(child, "child", log);
        host.Frames(3);
        Assert.Empty(log);

        child.SetActive(true);
        host.Frame();
        // This disables the child's component although the child's own switch stays on, which is
        // why switching the parent on again is enough to bring it back.
        parent.SetActive(false);
        host.Frame();
        Assert.Equal(new[] { "child:created", "child:enabled", "child:started", "child:update", "child:disabled" }, log);

        log.Clear();
        parent.SetActive(true); // re-enabled, not created or started again
        host.Frame();
        Assert.Equal(new[] { "child:enabled", "child:update" }, log);
    }

    [Fact]
    public void A_removed_object_stays_readable_and_findable_until_the_frame_ends()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        var parent = host.World.CreateObject("parent");
        var card = host.World.CreateObject("card", parent);
        var probe = AddProbe(card, "card", log);
        host.Frame();

        // Destroy takes effect at the end of the frame; until then the parent link, the child
        // count and the search still include the card.
        host.World.Destroy(card);
        Assert.False(card.IsDestroyed);
        Assert.Same(parent, card.Parent);
        Assert.Equal(1, parent.childCount);
        Assert.Same(probe, host.World.FindObjectOfType<Probe>());

        host.Frame();
        Assert.True(card.IsDestroyed);
        Assert.True(probe.isDestroyed);
        Assert.Equal(0, parent.childCount);
        Assert.Null(host.World.FindObjectOfType<Probe>());
        // Looks at what follows the card's first update and leaves out further updates, so what is
        // checked is that disabled comes before destroyed and each comes once.
        Assert.Equal(new[] { "card:disabled", "card:destroyed" }, log.Skip(log.IndexOf("card:update") + 1).Where(e => e != "card:update"));
    }

    [Fact]
    public void A_timed_removal_waits_its_seconds()
    {
        var host = new HeadlessHost(frameSeconds: 0.1f);
        var obj = host.World.CreateObject("label");
        // Four frames make 0.4 s and six make 0.6 s, so neither check rests on 0.1 adding up to
        // exactly 0.5.
        host.World.Destroy(obj, 0.5f);
        host.Frames(4);
        Assert.False(obj.IsDestroyed);
        host.Frames(2);
        Assert.True(obj.IsDestroyed);
    }

    /// <summary>
    /// The first argument only labels the case. The object's active state and includeInactive
    /// decide the result; the component's own switch does not change it.
    /// </summary>
    [Theory]
    [InlineData("active object, component on", true, true, false, true)]
    [InlineData("active object, component switched off", true, false, false, true)]
    [InlineData("inactive object", false, true, false, false)]
    [InlineData("inactive object, inactive included", false, true, true, true)]
    public void FindObjectOfType_counts_active_objects_whatever_the_component_switch(string _, bool objectActive, bool componentOn, bool includeInactive, bool found)
    {
        var world = new World(new WorldServices());
        var obj = world.CreateObject("x");
        var probe = obj.AddComponent<Probe>();
        probe.enabled = componentOn;
        obj.SetActive(objectActive);
        Assert.Equal(found, world.FindObjectOfType<Probe>(includeInactive) is not null);
    }

    [Fact]
    public void FindObjectOfType_ignores_a_template_copy_not_yet_attached()
    {
        var world = new World(new WorldServices());
        world.CreateDetached("loose").AddComponent<Probe>();
        Assert.Null(world.FindObjectOfType<Probe>(includeInactive: true));
    }

    [Fact]
    public void A_template_builds_children_in_order_and_lands_as_the_last_child_of_its_parent()
    {
        var world = new World(new WorldServices());
        // The builder fills the root it is handed, and that root is named "card" after the last
        // part of the template's path.
        world.Assets.RegisterTemplate("menu/card", root =>
        {
            foreach (var name in new[] { "icon", "title", "button" })
                world.CreateObject(name, root);
            // Children are numbered from 0 in the order made, so child 2 is the button and the
            // label can be reached as "2/0" or "button/label".
            world.CreateObject("label", root.GetChild(2));
        });
        var list = world.CreateObject("list");
        world.CreateObject("header", list);
        var first = world.Instantiate("menu/card", list);
        var second = world.Instantiate("menu/card", list);

        Assert.Equal(new[] { "header", "card", "card" }, list.Children.Select(c => c.name));
        Assert.Same(first, list.GetChild(1));
        Assert.Same(second, list.GetChild(2));
        Assert.Equal(new[] { "icon", "title", "button" }, first.Children.Select(c => c.name));
        Assert.Equal("label", first.Find("2/0")!.name);
        Assert.Same(first.Find("button/label"), first.Find("2/0"));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_unless_told_otherwise()
    {
        var world = new World(new WorldServices());
        var a = world.CreateObject("a");
        a.transform.position = new Vector3(3, 0, 1);
        a.transform.rotation = Rotations.Euler(0, 90, 0);
        a.transform.localScale = new Vector3(2, 2, 2);
        var b = world.CreateObject("b");
        b.transform.position = new Vector3(-1, 2, 5);
        b.transform.rotation = Rotations.Euler(10, -30, 5);

        var pos = b.transform.position;
        var rot = b.transform.rotation;
        // The world pose is kept by changing the local values: under a parent scaled by 2, b needs
        // a local scale of 0.5 for its world scale to stay 1.
        b.SetParent(a);
        Assert.True(Mathf.Approximately(pos, b.transform.position) || Vector3.Distance(pos, b.transform.position) < 1e-4f);
        Assert.True(Rotations.Angle(rot, b.transform.rotation) < 0.01f);
        Assert.Equal(1f, b.transform.lossyScale.X, 4);

        var c = world.CreateObject("c");
        c.transform.localPosition = new Vector3(1, 0, 0);
        c.SetParent(a, worldPositionStays: false);
        Assert.Equal(new Vector3(1, 0, 0), c.transform.localPosition);
        // Local (1, 0, 0) is scaled by 2 to (2, 0, 0), turned 90 degrees about Y to (0, 0, -2),
        // then moved by a's position (3, 0, 1), which gives (3, 0, -1).
        Assert.True(Vector3.Distance(new Vector3(3, 0, -1), c.transform.position) < 1e-4f, c.transform.position.ToString());
    }

    [Fact]
    public void Sibling_order_can_be_changed_and_a_hand_moved_to_the_top()
    {
        var world = new World(new WorldServices());
        var parent = world.CreateObject("p");
        var hand = world.CreateObject("hand", parent);
        world.CreateObject("x", parent);
        // The hand starts at index 0; moving it last shifts "x" down to 0 and adds no child.
        hand.SetAsLastSibling();
        Assert.Equal(new[] { "x", "hand" }, parent.Children.Select(c => c.name));
        Assert.Equal(1, hand.GetSiblingIndex());
    }

    [Fact]
    public void A_template_made_at_the_top_of_the_scene_wakes_like_one_made_under_a_parent()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        host.World.Assets.RegisterTemplate("sound/AudioPrefab", root => AddProbe(root, "sound", log));
        // Without a parent the copy becomes a root of the scene, and its hooks come in the same
        // order as for a component added by hand.
        var top = host.World.Instantiate("sound/AudioPrefab");
        Assert.Contains(top, host.World.Roots);
        Assert.True(top.activeInHierarchy);
        host.Frame();
        Assert.Equal(new[] { "sound:created", "sound:enabled", "sound:started", "sound:update" }, log);
    }

    private sealed class Faulty : Component
    {
        protected override void OnStarted() => throw new InvalidOperationException("broken");
    }

    [Fact]
    public void A_start_that_throws_does_not_cost_the_components_after_it_their_start()
    {
        var host = new HeadlessHost();
        var log = new List<string>();
        // Added first, so its start comes before that of "good" and throws ahead of it.
        host.World.CreateObject("bad").AddComponent<Faulty>();
        AddProbe(host.World.CreateObject("good"), "good", log);
        Assert.Throws<InvalidOperationException>(() => host.Frame());
        // The exception came out of the first frame. This one must complete, so the failed start
        // is not tried again, and by its end "good" has started exactly once.
        host.Frame();
        Assert.Contains("good:started", log);
        Assert.Equal(1, log.Count(e => e == "good:started"));
    }
}
