namespace Boomtown.WindowTests;

/// <summary>
/// The gathering field played through the window: a grown tree or stone tapped to the end drops its
/// pickups, and a pickup tapped pays into the top bar.
/// </summary>
[Collection(WindowCollection.Name)]
public sealed class GatheringFieldTests(WindowFixture fixture)
{
    private const int Food = 0, Tree = 1, Stone = 2;
    private const int WoodId = 1, StoneId = 2;

    /// <summary>
    /// A tree takes three taps and a stone four; the last one drops the pickups where it stood and a new
    /// object grows elsewhere. One building stands, so no tutorial hands float over the field. The field
    /// is random: in the rare run whose three objects are all berry bushes, one is harvested to make room.
    /// </summary>
    [WindowFact]
    public void A_gatherable_tapped_to_the_end_drops_a_pickup_and_the_pickup_tapped_pays()
    {
        using var game = GameProcess.Start(fixture, Profiles.Town(fixture, "field", 1));
        var player = Player.Join(fixture, game);

        var (target, at) = GrownTreeOrStone(player);
        TapUntilOneLeft(player, target, at);
        var unpaid = game.Probe.Read();
        player.Click(at.x, at.y);
        var harvested = game.Probe.WaitFor("the harvest's pickups at rest", v =>
            v.Gatherables.All(g => g.Point != target.Point) && v.Pickups.Count > 0 && v.Pickups.All(p => p.Resting) && v.Has("pickup.0"));
        Assert.Equal(3, harvested.Gatherables.Count); // a new one took its place
        Assert.Contains(target.Kind == Tree ? "tree" : "stone", harvested.Sounds);
        var kind = target.Kind == Tree ? WoodId : StoneId;
        Assert.Equal(unpaid.Resource(kind), harvested.Resource(kind)); // a pickup pays when it is collected, not before

        // A tree may leave a sprout too, which goes to the inventory: take a pickup that pays into the bar,
        // preferably one no other object stands in front of.
        var candidates = Enumerable.Range(0, harvested.Pickups.Count).Where(i => harvested.Pickups[i].Type == kind).ToList();
        Assert.True(candidates.Count > 0, harvested.Raw);
        var n = candidates.OrderBy(i => Covered(harvested, harvested.Centre("pickup." + i), except: -1) ? 1 : 0).First();
        var pickup = harvested.Pickups[n];
        var (px, py, pw, ph) = harvested.Box("pickup." + n);
        var lying = game.Probe.Screenshot(TestOutput.Screenshot("field-pickup.png"));
        var count = harvested.Pickups.Count;
        player.Tap("pickup." + n);
        var collected = game.Probe.WaitFor("the pickup collected", v => v.Pickups.Count == count - 1);
        Assert.Equal(harvested.Resource(pickup.Type) + pickup.Price, collected.Resource(pickup.Type));
        Assert.Contains("drop", collected.Sounds);
        var gone = game.Probe.Screenshot(TestOutput.Screenshot("field-pickup-collected.png"));
        // Where the pickup lay the picture changed, while the House beside the field did not.
        var changed = lying.MeanDifference(px, py, gone, px, py, pw, ph);
        var (hx, hy, hw, hh) = collected.Box("house.0");
        var still = lying.MeanDifference(hx + hw / 4, hy + hh / 4, gone, hx + hw / 4, hy + hh / 4, hw / 2, hh / 2);
        Assert.True(changed > 4 * still + 5, $"the pickup's place should change when it is taken: {changed:F1} there, {still:F1} on the House");
    }

    /// <summary>A grown tree or stone and a point of it no other object covers; berry bushes are harvested out of the way.</summary>
    private static (ProbeGatherable target, (int x, int y) at) GrownTreeOrStone(Player player)
    {
        for (var attempt = 0; attempt < 4; attempt++)
        {
            var view = player.Probe.WaitFor("a grown tree or stone (or a field of berry bushes)", v =>
                v.Gatherables.Any(g => g is { Ready: true, Kind: Tree or Stone } && v.Has("gather." + g.Point))
                || v.Gatherables.All(g => g is { Ready: true, Kind: Food }), TimeSpan.FromSeconds(20));
            var grown = view.Gatherables.Where(g => g is { Ready: true } && view.Has("gather." + g.Point))
                .Select(g => (g, at: FreePoint(view, g))).ToList();
            var pick = grown.Where(c => c.g.Kind != Food).OrderBy(c => c.at is null ? 1 : 0).FirstOrDefault();
            if (pick.g is not null) return (pick.g, pick.at ?? view.Centre("gather." + pick.g.Point));
            var bush = grown.OrderBy(c => c.at is null ? 1 : 0).First();
            var where = bush.at ?? view.Centre("gather." + bush.g.Point);
            TapUntilOneLeft(player, bush.g, where);
            player.Click(where.x, where.y);
            player.Probe.WaitFor("the bush harvested", v => v.Gatherables.All(g => g.Point != bush.g.Point));
        }
        throw new Xunit.Sdk.XunitException("the field grew nothing but berry bushes four times over");
    }

    private static void TapUntilOneLeft(Player player, ProbeGatherable target, (int x, int y) at)
    {
        for (var left = target.Life; left > 1; left--)
        {
            player.Click(at.x, at.y);
            var life = left - 1;
            player.Probe.WaitFor($"gatherable {target.Point} to take the tap", v => v.Gatherables.Any(g => g.Point == target.Point && g.Life == life));
        }
    }

    /// <summary>
    /// A point of the object's box that no other object's box covers, the nearest to the middle; only the
    /// inner part of the box is tried, where the object itself is.
    /// </summary>
    private static (int x, int y)? FreePoint(ProbeView view, ProbeGatherable g)
    {
        var (x, y, w, h) = view.Box("gather." + g.Point);
        var inner = from i in Enumerable.Range(-2, 5)
                    from j in Enumerable.Range(-2, 5)
                    orderby i * i + j * j
                    select (x + w / 2 + i * w / 10, y + h / 2 + j * h / 10);
        foreach (var p in inner)
            if (!Covered(view, p, except: g.Point)) return p;
        return null;
    }

    /// <summary>Whether a point falls inside the box of a gatherable other than the one at <paramref name="except"/>.</summary>
    private static bool Covered(ProbeView view, (int x, int y) p, int except) =>
        view.Gatherables.Where(o => o.Point != except && view.Has("gather." + o.Point)).Any(o =>
        {
            var (x, y, w, h) = view.Box("gather." + o.Point);
            return p.x >= x && p.x < x + w && p.y >= y && p.y < y + h;
        });
}
